namespace Brindleway.Platform;

/// <summary>
/// Places its node's active children and fits the node around them, when it is enabled and after every frame.
/// </summary>
public abstract class UiLayout : Component
{
    private readonly List<UiRect> _items = [];

    /// <summary>Between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Left free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Places the children now, for code that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        _items.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.Active && child.Find<UiRect>() is { } item && child.Find<UiOutsideLayout>() is null)
            {
                if (child.Find<UiLayout>() is { Enabled: true } inner)
                {
                    inner.Arrange();
                }

                _items.Add(item);
            }
        }

        Arrange(Node.Get<UiRect>(), _items);
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    private protected abstract void Arrange(UiRect frame, List<UiRect> items);

    /// <summary>Puts the middle of an item at a point of the layout's own space.</summary>
    private protected static void Place(UiRect item, Vector2 center) =>
        item.Node.LocalPosition = new Vector3(center - item.Area.Center, 0);
}

/// <summary>Marks a child that keeps its own anchors in a layout, such as a backdrop or a corner button.</summary>
public sealed class UiOutsideLayout : Component;
