/// <summary>Draws the stretch of a level path between two of its stops.</summary>
public sealed class cScrollLinePath : Component
{
    private const float Depth = -5;

    public required LineRenderer m_LineRenderer;
    public required Node a;
    public required Node b;
    public int m_nLineSteps = 10;

    /// <summary>
    /// Runs from y1 at t = 0 to y2 at t = 1. The outer values y0 and y3 only bend the course
    /// between them.
    /// </summary>
    public static Vector2 CubicInterpolate(Vector2 y0, Vector2 y1, Vector2 y2, Vector2 y3, float t)
    {
        Vector2 a0 = y3 - y2 - y0 + y1;
        return (a0 * t * t * t) + ((y0 - y1 - a0) * t * t) + ((y2 - y0) * t) + y1;
    }

    public static float CosineInterpolate(float y1, float y2, float t) => float.Lerp(y1, y2, (1 - float.CosPi(t)) / 2);

    protected override void OnCreate()
    {
        // The points are measured from a, so this node moves there first. It needs the same parent
        // as a and b, whose local positions are used.
        Node.LocalPosition = a.LocalPosition with { Z = Depth };
        Vector2 delta = (b.LocalPosition - a.LocalPosition).AsVector2();
        // With 10 steps, t runs from 0/9 to 9/9, so both ends lie exactly on the stops.
        m_LineRenderer.Points =
        [
            .. Enumerable.Range(0, m_nLineSteps)
                .Select(step => Maths.InverseLerp(0, m_nLineSteps - 1, step))
                .Select(t => new Vector3(CubicInterpolate(2 * delta, Vector2.Zero, delta, 2 * delta, t), 0)),
        ];
    }
}
