namespace Brindleway.Platform;

/// <summary>Draws a round rod through a row of points.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Mesh s_rod = new MeshBuilder().Lathe(Color.White, 8, (0.5f, 0), (0.5f, 1)).Build();

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>The points are in world space; otherwise in the node's.</summary>
    public bool UsesWorldSpace { get; init; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>Added to every point, in world space.</summary>
    public Vector3 Offset { get; set; }

    internal override void Draw(DrawList list)
    {
        for (int i = 1; i < Points.Length; i++)
        {
            Vector3 from = Place(Points[i - 1]);
            Vector3 span = Place(Points[i]) - from;
            Quaternion along = Angles.Facing(span) * Angles.ToRotation(new Vector3(90, 0, 0));
            list.AddIfSeen(
                this, s_rod, Maths.Compose(from, along, new Vector3(Width, span.Length(), Width)), Color.White);
            if (ShadowRadius > 0)
            {
                list.AddShadow(
                    from + (span / 2), Angles.Facing(span), new Vector3(ShadowRadius, 1, span.Length() * 0.6f));
            }
        }
    }

    private Vector3 Place(Vector3 point) => (UsesWorldSpace ? point : Node.ToWorld(point)) + Offset;
}
