namespace Brindleway.Platform;

/// <summary>A vector picture: shapes painted in order on a sheet whose origin is the top left, with y down.</summary>
public sealed class Sprite(float width, float height, params IEnumerable<Shape> shapes)
{
    /// <summary>A picture on a sheet of 100 by 100.</summary>
    public Sprite(params IEnumerable<Shape> shapes)
        : this(100, 100, shapes)
    {
    }

    public Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<Shape> Shapes { get; } = [.. shapes];
}
