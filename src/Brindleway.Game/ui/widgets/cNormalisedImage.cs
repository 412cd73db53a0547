/// <summary>An image that can say where in its own bounds each corner lies, for effects that sweep across it.</summary>
public sealed class cNormalisedImage : UiImage
{
    /// <summary>
    /// The second texture coordinate of each vertex: 0..1 across the box around them all, 0 on a flat axis.
    /// </summary>
    public static Vector2[] Normalise(IReadOnlyList<Vector2> vertices)
    {
        if (vertices.Count == 0)
        {
            return [];
        }

        (Vector2 min, Vector2 max) = (vertices.Aggregate(Vector2.Min), vertices.Aggregate(Vector2.Max));
        return [.. vertices.Select(vertex => new Vector2(
            Maths.InverseLerp(min.X, max.X, vertex.X), Maths.InverseLerp(min.Y, max.Y, vertex.Y)))];
    }

    public Vector2[] GetSecondCoordinates()
    {
        Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        return Normalise(Array.ConvertAll(corners, Rect.Area.PointAt));
    }
}
