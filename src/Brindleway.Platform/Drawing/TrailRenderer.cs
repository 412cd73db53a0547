namespace Brindleway.Platform;

/// <summary>A level ribbon along the way its node has come, which narrows and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MostPoints = 40;

    private readonly List<(Vector3 Place, double Time)> _points = new(MostPoints);
    private readonly Mesh _ribbon = NewRibbon();

    /// <summary>Seconds that a point stays. With 0 or less there is no trail.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>The width at the head, at scale 1.</summary>
    public float Width { get; init; } = 0.5f;

    public void Clear() => _points.Clear();

    protected internal override void OnLateFrame()
    {
        while (_points.Count > 0 && (_points.Count == MostPoints || Time.Now - _points[^1].Time >= Duration))
        {
            _points.RemoveAt(_points.Count - 1);
        }

        if (Duration > 0 && (_points.Count == 0 || Vector3.DistanceSquared(_points[0].Place, Node.Position) > 1e-4f))
        {
            _points.Insert(0, (Node.Position, Time.Now));
        }
    }

    internal override void Draw(DrawList list)
    {
        if (_points.Count < 2 || Duration <= 0)
        {
            return;
        }

        float halfWidth = Width * Node.WorldMatrix.X.Length() / 2;
        Vector3 head = _points[0].Place;
        for (int slot = 0; slot < MostPoints; slot++)
        {
            // Slots beyond the last point repeat it, which gives triangles of no size.
            int i = Math.Min(slot, _points.Count - 1);
            Vector3 heading = _points[Math.Max(i - 1, 0)].Place - _points[Math.Min(i + 1, _points.Count - 1)].Place;
            float life =
                i == _points.Count - 1 ? 0 : Maths.Clamp01(1 - ((float)(Time.Now - _points[i].Time) / Duration));
            Vector3 side = Vector3.Cross(Vector3.UnitY, heading).Direction() * halfWidth * life;
            Color color = Color.White with { A = life };
            _ribbon.Vertices[slot * 2] = new Vertex(_points[i].Place - head - side, Vector3.UnitY, color);
            _ribbon.Vertices[(slot * 2) + 1] = new Vertex(_points[i].Place - head + side, Vector3.UnitY, color);
        }

        _ribbon.MarkChanged();
        list.Add(this, _ribbon, Matrix4x4.CreateTranslation(head), Color.White);
    }

    private static Mesh NewRibbon()
    {
        int[] quad = [0, 1, 2, 1, 3, 2];
        return new Mesh(
            new Vertex[MostPoints * 2],
            [.. Enumerable.Range(0, MostPoints - 1)
                .SelectMany(i => quad.Select(corner => (ushort)((i * 2) + corner)))]);
    }
}
