namespace Brindleway.Platform;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles, wound clockwise seen from outside, in parts that each take one of a renderer's materials.
/// </summary>
public sealed class Mesh(Vertex[] vertices, params ushort[][] parts)
{
    public Vertex[] Vertices => vertices;

    /// <summary>The vertex indices of each part, three to a triangle.</summary>
    public IReadOnlyList<ushort[]> Parts => parts;

    /// <summary>How far the mesh reaches from its origin.</summary>
    public float Radius { get; } = vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();

    /// <summary>Where the mesh stands in the water, when it does; the water draws its foam around that.</summary>
    public Footprint? Footprint { get; init; }

    /// <summary>
    /// Rises with every <see cref="MarkChanged"/>, so that whoever keeps a copy knows when to take another.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>The vertices were changed in place.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>An outline on the water, in a mesh's own x and z.</summary>
/// <param name="Radius">How far the outline reaches from the mesh's origin.</param>
/// <param name="Distance">From a point to the outline; negative inside it.</param>
public sealed record Footprint(float Radius, Func<Vector2, float> Distance);
