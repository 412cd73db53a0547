namespace Brindleway.Platform;

/// <summary>An upright rectangle from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public static Rect At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The point at fractions of the width and height from the lower left corner.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + (Size * fractions);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
