namespace Brindleway.Scenes;

// Boxes and where they go. Lengths are UI units, of which at least 640 by 1136 are in view, and y is up.
public static partial class Kit
{
    /// <summary>An invisible rectangle in the middle of its parent.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name) { Layer = Layers.UI }.With(new UiRect { SizeDelta = new(width, height) }).Containing(children);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => Box(name, 0, 0, children).Stretched();

    /// <summary>Covers the page but for screen cut-outs and the advert banner.</summary>
    public static Node SafeArea(params IEnumerable<Node> children) =>
        Layer("SafeArea", children).With(new cSafeRegionHelper());

    /// <summary>Its active children from the top down; as tall as they are.</summary>
    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        Box("Column", ContentWidth, 0, children).With(new UiLine { Spacing = spacing });

    /// <summary>Its active children from left to right; as wide as they are, and as tall as the tallest.</summary>
    public static Node Row(float spacing, params Node[] children) =>
        Box("Row", 0, children.Select(child => child.Get<UiRect>().Size.Y).DefaultIfEmpty().Max(), children)
            .With(new UiLine { IsRow = true, Spacing = spacing });

    public static Node Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<Node> children) =>
        Box("Grid", (columns * (cellSize.X + spacing)) - spacing, 0, children)
            .With(new UiGrid { Columns = columns, CellSize = cellSize, Spacing = spacing });

    /// <summary>Extra room in a row or column.</summary>
    public static Node Gap(float size) => Box("Gap", size, size);

    public static Node Sized(this Node node, float width, float height)
    {
        node.Get<UiRect>().SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts the node's middle at an offset from the middle of its parent.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>
    /// Puts the node's middle at an offset from a point of its parent, such as <see cref="Anchor.Top"/>.
    /// </summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        UiRect rect = node.Get<UiRect>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Makes <see cref="At(Node, Vector2, float, float)"/> place this point of the node instead of its middle.
    /// </summary>
    public static Node HeldBy(this Node node, Vector2 pivot)
    {
        node.Get<UiRect>().Pivot = pivot;
        return node;
    }

    public static Node Stretched(this Node node, float inset = 0) => node.Stretched(inset, inset, inset, inset);

    /// <summary>Covers the parent but for a margin on each side.</summary>
    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        UiRect rect = node.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return node;
    }

    /// <summary>A band from side to side, lying against <see cref="Anchor.Top"/>, the bottom or the middle.</summary>
    public static Node Across(this Node node, Vector2 edge, float height, float y = 0)
    {
        UiRect rect = node.Sized(0, height).Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
        rect.AnchoredPosition = new Vector2(0, y);
        return node;
    }

    /// <summary>Keeps its own place in a card, row or column.</summary>
    public static Node OutsideLayout(this Node node) => node.With(new UiOutsideLayout());

    /// <summary>Turned anticlockwise.</summary>
    public static Node Tilted(this Node node, float degrees) => node.Turned(0, 0, degrees);
}
