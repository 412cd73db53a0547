namespace Brindleway.Platform;

/// <summary>Puts a mesh together from simple shapes, each placed by the last <see cref="At"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<ushort>> _parts = [[]];
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Matrix4x4 _normalPose = Matrix4x4.Identity;

    /// <summary>What follows goes into the next part, which takes the renderer's next material.</summary>
    public MeshBuilder NextPart()
    {
        _parts.Add([]);
        return this;
    }

    /// <summary>Places what follows. Angles are in degrees.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        Quaternion rotation = Angles.ToRotation(angles);
        _pose = Maths.Compose(position, rotation, scale ?? Vector3.One);
        _normalPose = Maths.Compose(Vector3.Zero, rotation, Vector3.One / (scale ?? Vector3.One));
        return this;
    }

    /// <summary>A convex face, its corners clockwise seen from outside, with the normals and colours given.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vertex> corners)
    {
        int first = _vertices.Count;
        foreach (Vertex corner in corners)
        {
            AddVertex(corner);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A flat convex face of one colour, its corners clockwise seen from outside.</summary>
    public MeshBuilder Face(Color color, params Vector3[] corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction();
        return Face([.. corners.Select(corner => new Vertex(corner, normal, color))]);
    }

    /// <summary>
    /// A smooth sheet of vertices. Seen from outside, columns run to the right and rows run upward.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int first = _vertices.Count;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                AddVertex(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    int upperRight = first + (row * columns) + column;
                    AddTriangle(upperRight - columns - 1, upperRight - 1, upperRight);
                    AddTriangle(upperRight - columns - 1, upperRight, upperRight - columns);
                }
            }
        }

        return this;
    }

    /// <summary>
    /// A smooth solid of revolution about y. The profile runs from the bottom up and, over a top, inward.
    /// </summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Sheet(sides + 1, profile.Length, (side, ring) =>
        {
            Vector3 outward = Spoke(side, sides);
            (float Radius, float Y) below = profile[Math.Max(ring - 1, 0)];
            (float Radius, float Y) above = profile[Math.Min(ring + 1, profile.Length - 1)];
            Vector3 normal = (outward * (above.Y - below.Y)) + (Vector3.UnitY * (below.Radius - above.Radius));
            return new Vertex((outward * profile[ring].Radius) + (Vector3.UnitY * profile[ring].Y), normal, color);
        });

    public MeshBuilder Sphere(float radius, Color color, int sides = 12)
    {
        int rings = Math.Max(sides / 2, 2);
        return Sheet(sides + 1, rings + 1, (side, ring) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * ring / rings);
            Vector3 normal = (Spoke(side, sides) * sin) - (Vector3.UnitY * cos);
            return new Vertex(normal * radius, normal, color);
        });
    }

    /// <summary>A level ring that faces up, or a disc when the inner radius is 0.</summary>
    public MeshBuilder Disc(float inner, float outer, Color innerColor, Color outerColor, int sides = 32) =>
        Sheet(sides + 1, 2, (side, ring) => ring == 0
            ? new Vertex(Spoke(side, sides) * outer, Vector3.UnitY, outerColor)
            : new Vertex(Spoke(side, sides) * inner, Vector3.UnitY, innerColor));

    /// <summary>A box that stands on the origin.</summary>
    public MeshBuilder Box(Vector3 size, Color color)
    {
        (float x, float z) = (size.X / 2, size.Z / 2);
        Vector3[] foot = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        var up = new Vector3(0, size.Y, 0);
        for (int i = 0; i < 4; i++)
        {
            Vector3 left = foot[(i + 1) % 4];
            Face(color, left, left + up, foot[i] + up, foot[i]);
        }

        return Face(color, [.. foot.Select(corner => corner + up)]);
    }

    public Mesh Build(Footprint? footprint = null) =>
        new([.. _vertices], [.. _parts.Select(part => part.ToArray())]) { Footprint = footprint };

    /// <summary>
    /// The level unit vector at one of so many even steps, counted against the clock seen from above.
    /// </summary>
    public static Vector3 Spoke(float step, int steps)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * step / steps);
        return new Vector3(cos, 0, sin);
    }

    private void AddVertex(Vertex vertex) => _vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, _pose),
        Normal = Vector3.TransformNormal(vertex.Normal, _normalPose).Direction(),
    });

    private void AddTriangle(int a, int b, int c)
    {
        (Vector3 first, Vector3 second, Vector3 third) =
            (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        bool hasArea = Vector3.Cross(second - first, third - first).LengthSquared() > 1e-12f;
        if (hasArea)
        {
            _parts[^1].AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
        }
    }
}
