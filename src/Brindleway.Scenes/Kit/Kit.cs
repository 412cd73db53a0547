namespace Brindleway.Scenes;

/// <summary>
/// The pieces from which every page is put together. Each method makes a node or changes the one it is given, so a
/// template is one expression; <c>Giving</c> and <c>As</c> hand out the parts that a script needs.
/// </summary>
public static partial class Kit
{
    public const float CardWidth = 544;

    /// <summary>The width of what lies on a card.</summary>
    public const float ContentWidth = 472;

    private const float CardRadius = 48;
    private const float HeadingHeight = 92;

    /// <summary>
    /// A page's root and its content, which covers the screen. Give it its scripts with <see cref="RunBy"/>.
    /// </summary>
    public static Node Page(cPage.ePage id, params IEnumerable<Node> content) =>
        Layer(id.ToString(), Layer("Content", content).With(new UiCanvas(), new UiGroup { Opacity = 0 }))
            .With(new cPage { m_Page = id, m_AnimatorController = PageFade.Controller });

    /// <summary>Puts scripts on a page's content, where they are enabled each time the page is shown.</summary>
    public static Node RunBy(this Node page, params ReadOnlySpan<Component> scripts)
    {
        page.Children[0].With(scripts);
        return page;
    }

    /// <summary>
    /// A canvas of its own over the whole screen, for UI that is not a page. Pages sort from 0 to about 50.
    /// </summary>
    public static Node ScreenCanvas(string name, int sortingOrder, params IEnumerable<Node> content) =>
        Box(name, 0, 0, content).With(new UiScaler(), new UiCanvas { SortingOrder = sortingOrder });

    /// <summary>A modal card for <see cref="UiOverlay.Show"/>.</summary>
    public static Node Sheet(params Node[] content) => Layer("Sheet", Dimmer(), Card(content)).FadesIn();

    /// <summary>Darkens what is behind the page, and keeps touches from it.</summary>
    public static Node Dimmer(float strength = 0.8f) =>
        Layer("Dimmer").With(new UiImage { Color = Palette.Night.Faded(strength), CatchesTouches = true });

    /// <summary>Hides what is behind the page with a sky that shades from top to bottom.</summary>
    public static Node Backdrop(Color? top = null, Color? bottom = null) => Layer("Backdrop").With(
        new UiImage { Color = top ?? Palette.Sea, LowerColor = bottom ?? Palette.Sky, CatchesTouches = true });

    /// <summary>A sheet of paper with its items in a column. A heading that comes first sits on its top edge.</summary>
    public static Node Card(params Node[] items)
    {
        Node card = Box("Card", CardWidth, 0,
            Slab(Palette.Paper, CardRadius, lip: 12).Stretched(0, 0, 0, -12).OutsideLayout());
        if (items is [{ Name: nameof(Heading) } heading, ..])
        {
            heading.At(Anchor.Top).OutsideLayout();
            card.AddChild(Gap(16));
        }

        return card.Containing(items)
            .With(new UiImage { Color = Color.Clear, CatchesTouches = true })
            .With(new UiLine { Spacing = 20, Padding = new(40) })
            .PopsIn();
    }

    /// <summary>A page's title on a coloured plaque.</summary>
    public static Node Heading(Words words, Color? color = null) =>
        Slab(color ?? Palette.Sea, 34).Named(nameof(Heading)).Sized(388, HeadingHeight)
            .Containing(Lettering(words, 46, color ?? Palette.Sea).Stretched(24, 4, 24, 12));

    /// <summary>A flat rounded shape; a disc or a pill unless a radius is given.</summary>
    public static Node Plate(Color color, float width, float height, float radius = UiImage.FullyRound) =>
        Box("Plate", width, height).With(new UiImage { Color = color, CornerRadius = radius });

    /// <summary>The outline of a rounded shape.</summary>
    public static Node Ring(Color color, float width, float height, float line, float radius = UiImage.FullyRound) =>
        Box("Ring", width, height).With(new UiImage { Color = color, CornerRadius = radius, OutlineWidth = line });

    /// <summary>A rounded block with a darker lower edge and a shadow. It needs a size.</summary>
    public static Node Slab(Color color, float radius = UiImage.FullyRound, float lip = 8) => Box("Slab", 0, 0,
        Plate(Palette.Night.Faded(0.13f), 0, 0, radius).Named("Shadow").Stretched(0, lip, 0, -0.6f * lip),
        Plate(color.Darker(), 0, 0, radius).Named("Lip").Stretched(0, lip, 0, 0),
        Box("Face", 0, 0).Stretched(0, 0, 0, lip).With(color.IsPale()
            ? new UiImage { Color = color, CornerRadius = radius }
            : new UiImage { Color = color.Lighter(0.15f), LowerColor = color, CornerRadius = radius }));

    /// <summary>One of the <see cref="Icons"/> or any other sprite, in a square.</summary>
    public static Node Picture(Sprite? sprite, float size, Color? tint = null) =>
        Box("Picture", size, size).With(new UiImage { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A frame for a texture that code puts in.</summary>
    public static Node Photo(float width, float height, float radius = 24) =>
        Plate(Color.White, width, height, radius).Named("Photo");

    /// <summary>A round badge with an icon, to illustrate a card.</summary>
    public static Node Emblem(Sprite icon, Color color, float size = 148) =>
        Plate(color.Lighter(0.8f), size, size).Named("Emblem").Containing(
            Plate(color, size * 0.8f, size * 0.8f), Picture(icon, size * 0.5f));

    /// <summary>A dark pill with a picture at its left end and a number that code writes, such as the coins.</summary>
    public static Node Counter(Sprite picture, float width = 170) =>
        Plate(Palette.Glass, width, 56).Named("Counter").Containing(
            Picture(picture, 64).At(Anchor.Left, 26),
            Label(Plain("0"), 34).Stretched(62, 0, 18, 0));

    /// <summary>Recolours the first image or text on or under the node.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Giving(out UiGraphic graphic);
        graphic.Color = color;
        return node;
    }
}
