namespace Brindleway.Scenes;

/// <summary>
/// The one-unit pieces that an island is made of. The first part of each is turf, the second the earth under it. The
/// turf's lip juts out just below the top, where a neighbouring piece hides it, so that only the shore shows one.
/// </summary>
internal static class ChunkMeshes
{
    private const float Half = 0.5f;
    private const int ArcSteps = 5;

    // From the bottom up: how far out, how high, how much the surface looks upward, and how bright it is.
    private static readonly Ring[] s_lip =
        [new(0.05f, 0.33f, -0.1f, 0.8f), new(0.06f, 0.44f, 0.3f, 0.93f), new(0, Half, 3, 1)];
    private static readonly Ring[] s_earth =
        [new(0.04f, -0.02f, 0.2f, 0.92f), new(0.01f, 0.2f, 0.2f, 1.1f), new(0, 0.36f, 0, 0.8f)];

    [Flags]
    private enum Corners
    {
        None = 0,
        NorthEast = 1,
        NorthWest = 2,
        SouthWest = 4,
        SouthEast = 8,
    }

    public static Mesh NotRounded { get; } = Convex(Corners.None);

    public static Mesh OneRoundedCorner { get; } = Convex(Corners.NorthEast);

    public static Mesh AdjacentCornersRounded { get; } = Convex(Corners.NorthEast | Corners.SouthEast);

    public static Mesh OppositeCornersRounded { get; } = Convex(Corners.NorthEast | Corners.SouthWest);

    public static Mesh ThreeRoundedCorners { get; } = Convex(Corners.NorthEast | Corners.SouthEast | Corners.SouthWest);

    public static Mesh FullyRounded { get; } = Convex(~Corners.None);

    /// <summary>Fills the south-west corner of a water cell.</summary>
    public static Mesh ConcaveQuadrant { get; } = Concave();

    /// <summary>Floating leaves and a pebble at the waterline: plainly nothing to stand on.</summary>
    public static Mesh ChunkEnd { get; } = new MeshBuilder()
        .FloatingLeaf(-0.16f, -0.14f, radius: 0.36f, turn: 20)
        .FloatingLeaf(0.34f, 0.02f, radius: 0.22f, turn: 160)
        .NextPart()
        .At(new Vector3(0, 0, 0.34f), scale: new Vector3(1, 0.9f, 0.85f)).Sphere(0.16f, Shades.Grey(1.12f), 10)
        .Build();

    /// <summary>A round leaf with a notch.</summary>
    private static MeshBuilder FloatingLeaf(this MeshBuilder mesh, float x, float z, float radius, float turn)
    {
        const int Sides = 16;
        return mesh.At(new Vector3(x, 0.02f, z), new Vector3(0, turn, 0)).Sheet(Sides - 1, 2, (side, row) => row == 0
            ? new Vertex(MeshBuilder.Spoke(side, Sides) * radius, Vector3.UnitY, Shades.Grey(0.84f))
            : new Vertex(Vector3.Zero, Vector3.UnitY, Color.White));
    }

    private static Mesh Convex(Corners rounded)
    {
        bool IsRounded(int quadrant) => rounded.HasFlag((Corners)(1 << (quadrant % 4)));

        List<Edge[]> sides = [];
        for (int quadrant = 0; quadrant < 4; quadrant++)
        {
            if (IsRounded(quadrant))
            {
                sides.Add([.. Arc(quadrant).Select(outward => new Edge(outward * Half, outward))]);
            }

            // The straight side that follows the quadrant reaches as far as each corner that is not rounded.
            Vector3 facing = MeshBuilder.Spoke(quadrant + 1, 4);
            Vector3 along = MeshBuilder.Spoke(quadrant + 2, 4) * Half;
            sides.Add([
                new Edge((facing * Half) - (IsRounded(quadrant) ? Vector3.Zero : along), facing),
                new Edge((facing * Half) + (IsRounded(quadrant + 1) ? Vector3.Zero : along), facing)]);
        }

        Vector3[] top = [.. sides.SelectMany(side => side[..^1]).Select(edge => edge.Place).Reverse()];
        return Piece(top, sides, new Footprint(Half * MathF.Sqrt(2), point =>
        {
            float radius = IsRounded(point.Y >= 0 ? (point.X >= 0 ? 0 : 1) : (point.X < 0 ? 2 : 3)) ? Half : 0;
            Vector2 beyond = Vector2.Abs(point) - new Vector2(Half - radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        }));
    }

    private static Mesh Concave()
    {
        Edge[] side = [.. Arc(quadrant: 2).Reverse().Select(outward => new Edge(outward * Half, -outward))];
        Vector3[] top = [new(-Half, 0, -Half), .. side.Select(edge => edge.Place).Reverse()];

        // Beyond its own quarter, the land that this piece joins is always nearer.
        return Piece(top, [side], new Footprint(Half * MathF.Sqrt(2), point =>
            point is { X: <= 0 and >= -Half, Y: <= 0 and >= -Half } ? Half - point.Length() : float.MaxValue));
    }

    private static IEnumerable<Vector3> Arc(int quadrant) =>
        Enumerable.Range(quadrant * ArcSteps, ArcSteps + 1).Select(step => MeshBuilder.Spoke(step, ArcSteps * 4));

    private static Mesh Piece(Vector3[] top, List<Edge[]> sides, Footprint footprint)
    {
        var mesh = new MeshBuilder();
        mesh.Face([.. top.Select(corner => new Vertex(corner with { Y = Half }, Vector3.UnitY, Color.White))]);
        sides.ForEach(side => AddWall(mesh, side, s_lip));
        mesh.NextPart();
        sides.ForEach(side => AddWall(mesh, side, s_earth));
        return mesh.Build(footprint);
    }

    private static void AddWall(MeshBuilder mesh, Edge[] side, Ring[] profile) =>
        mesh.Sheet(side.Length, profile.Length, (column, row) => new Vertex(
            (side[column].Place + (side[column].Facing * profile[row].Out)) with { Y = profile[row].Y },
            side[column].Facing with { Y = profile[row].Upward },
            Shades.Grey(profile[row].Brightness)));

    private readonly record struct Edge(Vector3 Place, Vector3 Facing);

    private readonly record struct Ring(float Out, float Y, float Upward, float Brightness);
}
