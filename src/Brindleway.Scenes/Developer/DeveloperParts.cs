using static cButton;

namespace Brindleway.Scenes;

/// <summary>What the developer pages share. They are denser than a player's, in plain English, and plum.</summary>
internal static class DeveloperParts
{
    /// <summary>Stands for a value that nothing has reported.</summary>
    public const string NoValue = "–";

    private const float ToolGap = 12;
    private const float TextSize = 24;

    public static Node ToolHeading(string title) => Heading(Plain(title), Palette.Plum);

    /// <param name="perRow">How many buttons of its size fill the width of a card.</param>
    public static Node ToolButton(string text, eButton id = eButton.NOT_SET, Sprite? icon = null, int perRow = 2) =>
        TextButton(Plain(text), Palette.Mist, id, icon, ((ContentWidth + ToolGap) / perRow) - ToolGap, height: 62);

    /// <summary>Buttons of one size, in as many rows as they need.</summary>
    public static Node Tools(params Node[] buttons)
    {
        Vector2 size = buttons[0].Get<UiRect>().Size;
        return Grid((int)MathF.Round(ContentWidth / size.X), size, ToolGap, buttons);
    }

    public static Node Section(string title) =>
        Box("Section", ContentWidth, 30, Note(title).Tinted(Palette.Plum).Aligned(Anchor.Left).Stretched(6, 0, 6, 0));

    public static Node Note(string text) => Caption(Plain(text), TextSize).Tinted(Palette.SoftInk);

    /// <summary>A pale area that holds a list.</summary>
    public static Node Well(float height, params IEnumerable<Node> content) =>
        Plate(Palette.Mist, ContentWidth, height, 18).Named("Well").Containing(content);

    public static Node Readout(string name, string value, out UiText nameText, out UiText valueText) =>
        Well(44,
            Note(name).Aligned(Anchor.Left).Stretched(18, 0, ContentWidth / 2, 0).Giving(out nameText),
            Caption(Plain(value), TextSize).Aligned(Anchor.Right).Stretched(ContentWidth / 2, 0, 18, 0)
                .Giving(out valueText));

    public static Node OverlayItem(string name, string value) =>
        Readout(name, value, out UiText label, out UiText shown)
            .With(new cDebugFPSScreenItem { m_Label = label, m_Value = shown });

    /// <summary>Wraps the scroll view on the node for the lists that work through it.</summary>
    public static Node Scrolled(this Node area, out cScrollViewScroller scroller) =>
        area.With(scroller = new cScrollViewScroller { m_ScrollRect = area.Get<UiScrollView>() });
}
