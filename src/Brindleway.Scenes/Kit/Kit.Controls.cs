namespace Brindleway.Scenes;

public static partial class Kit
{
    /// <summary>A knob on a groove that stops at whole numbers. Its node carries the <see cref="UiSlider"/>.</summary>
    public static Node Slider(int min, int max, float width = ContentWidth)
    {
        const float Knob = 52;
        Node knob = Slab(Palette.Accent, lip: 5).Sized(Knob, Knob + 4)
            .Containing(Plate(Palette.Paper, 20, 20).At(0, 2));
        return Box("Slider", width, 64,
                Groove(Palette.Fog, Palette.Accent, 20, out UiRect fill).Across(Anchor.Center, 20),
                Layer("Range", knob).Stretched(Knob / 2, 0, Knob / 2, 0))
            .With(new UiSlider { Min = min, Max = max, WholeNumbers = true, Fill = fill, Handle = knob.Get<UiRect>() });
    }

    /// <summary>A bar that code fills from 0 to 1 through the <see cref="UiSlider"/> on its node.</summary>
    public static Node ProgressBar(float width = ContentWidth, float height = 36) =>
        Plate(Palette.Paper, width, height).Named("ProgressBar")
            .Containing(Groove(Palette.Mist, Palette.Accent, height - 12, out UiRect fill).Stretched(6))
            .With(new UiSlider { Fill = fill, Interactable = false });

    /// <summary>A box to type in. Its node carries the <see cref="UiTextField"/>.</summary>
    public static Node Field(Words placeholder, float width = ContentWidth, float height = 64) =>
        Plate(Palette.Paper, width, height, 18).Named("Field")
            .Containing(
                Ring(Palette.Fog, 0, 0, line: 3, radius: 18).Stretched(),
                Caption(Plain(), 28).Aligned(Anchor.Left).Stretched(18, 0, 18, 0).Giving(out UiText typed),
                Caption(placeholder, 28).Tinted(Palette.Fog).Aligned(Anchor.Left).Stretched(18, 0, 18, 0)
                    .As(out Node hint))
            .With(new UiTextField { Label = typed, Placeholder = hint });

    /// <summary>A column that scrolls. Its node carries the <see cref="UiScrollView"/>.</summary>
    public static Node ScrollList(float width, float height, float spacing, params IEnumerable<Node> items) =>
        ScrollArea(width, height, Column(spacing, items));

    /// <summary>A window onto any content, which hangs from its top or, sideways, from its left.</summary>
    public static Node ScrollArea(float width, float height, Node content, bool sideways = false)
    {
        Vector2 start = sideways ? Anchor.Left : Anchor.Top;
        return Box("ScrollArea", width, height, content.HeldBy(start).At(start))
            .With(new UiScrollView { Content = content.Get<UiRect>(), IsHorizontal = sideways });
    }

    /// <summary>The filled part is never narrower than it is tall, so that its ends stay round.</summary>
    private static Node Groove(Color empty, Color full, float height, out UiRect fill) =>
        Plate(empty, 0, 0).Named("Groove").Containing(
            Layer("Span", Plate(full, 0, 0).Stretched(-height, 0, 0, 0).Giving(out fill)).Stretched(height, 0, 0, 0));
}
