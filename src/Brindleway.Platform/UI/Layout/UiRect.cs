namespace Brindleway.Platform;

/// <summary>
/// The rectangle of a UI node, pinned to its parent's by two anchors. The node's origin is the pivot, so its position,
/// rotation and scale work as on any node. A UI node's world position is in UI units from the middle of the screen.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorPoint;
    private Vector2 _positionBeforeAttaching;

    /// <summary>
    /// The lower left anchor, in fractions of the parent's rectangle. Anchors that lie apart stretch.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node is null ? _positionBeforeAttaching : Node.LocalPosition.AsVector2() - _anchorPoint;
        set
        {
            if (Node is null)
            {
                _positionBeforeAttaching = value;
            }
            else
            {
                Node.LocalPosition = new Vector3(_anchorPoint + value, Node.LocalPosition.Z);
            }
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta += value - Area.Size;
    }

    /// <summary>Whatever lies under the node is neither drawn nor hit outside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pixel at the rectangle's middle.</summary>
    public Vector2 ScreenCenter => ToScreen(Area.Center);

    private UiScaler Scaler =>
        Node.FindInParents<UiScaler>() ?? throw new InvalidOperationException($"'{Node.Name}' is on no canvas.");

    public Vector2 ToScreen(Vector2 localPoint) =>
        Scaler.ToScreen(Node.ToWorld(new Vector3(localPoint, 0)).AsVector2());

    /// <summary>A pixel in the node's own space; far outside when the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Matrix3x2.Invert(FlatWorldMatrix(Node), out Matrix3x2 inverse)
        ? Vector2.Transform(Scaler.FromScreen(pixel), inverse)
        : new Vector2(float.MaxValue);

    public bool ContainsScreenPoint(Vector2 pixel) => Area.Contains(FromScreen(pixel));

    /// <summary>A node's world matrix as seen from the front.</summary>
    public static Matrix3x2 FlatWorldMatrix(Node node)
    {
        ref readonly Matrix4x4 world = ref node.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    internal override void OnAttached()
    {
        Node.LocalPosition += new Vector3(_positionBeforeAttaching, 0);
        _positionBeforeAttaching = Vector2.Zero;
        FollowParent();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (Node is not null)
            {
                FollowParent();
            }
        }
    }

    private void FollowParent()
    {
        Rect parent = Node.Parent?.Find<UiRect>()?.Area ?? default;
        var anchors = new Rect(parent.PointAt(AnchorMin), parent.PointAt(AnchorMax));
        Vector2 position = AnchoredPosition;
        _anchorPoint = anchors.PointAt(Pivot);
        AnchoredPosition = position;

        Vector2 size = anchors.Size + SizeDelta;
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (area != Area)
        {
            Area = area;
            foreach (Node child in Node.Children)
            {
                child.Find<UiRect>()?.FollowParent();
            }
        }
    }
}
