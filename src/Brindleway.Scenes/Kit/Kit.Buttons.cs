using static cButton;

namespace Brindleway.Scenes;

// A button with an id acts through the action table. One without is bound by OnClick, or by a script of its own.
public static partial class Kit
{
    private const float ButtonWidth = 400;

    /// <summary>The one thing that the page would like the player to press.</summary>
    public static Node PrimaryButton(Words words, eButton id = eButton.NOT_SET, Sprite? icon = null) =>
        TextButton(words, Palette.Accent, id, icon, height: 104);

    public static Node QuietButton(Words words, eButton id = eButton.NOT_SET, Sprite? icon = null) =>
        TextButton(words, Palette.Mist, id, icon);

    /// <summary>A pill of any colour and size. Without an id its node is named after its words.</summary>
    public static Node TextButton(
        Words words,
        Color color,
        eButton id = eButton.NOT_SET,
        Sprite? icon = null,
        float width = ButtonWidth,
        float height = 88)
    {
        float lip = MathF.Round(height * 0.085f);
        float margin = height * 0.3f;
        float iconRoom = icon is null ? 0 : height * 0.52f;
        Node face = Layer("Label", Lettering(words, height * 0.4f, color).Stretched(margin + iconRoom, 0, margin, 0));
        if (icon is not null)
        {
            face.AddChild(IconOn(color, icon, height * 0.46f).At(Anchor.Left, height * 0.54f));
        }

        Node button = Pressable(id, width, height, Slab(color, lip: lip).Stretched(), face.Stretched(0, 0, 0, lip));
        return id == eButton.NOT_SET ? button.Named(words.Text) : button;
    }

    /// <summary>A rounded square with an icon; paper unless a colour is given.</summary>
    public static Node IconButton(Sprite icon, eButton id = eButton.NOT_SET, Color? color = null, float size = 96) =>
        IconBlock(icon, id, color ?? Palette.Paper, size, radius: size * 0.3f);

    public static Node RoundButton(Sprite icon, eButton id = eButton.NOT_SET, Color? color = null, float size = 96) =>
        IconBlock(icon, id, color ?? Palette.Paper, size, UiImage.FullyRound);

    /// <summary>The cross on a card's corner. With an id it answers the back key too.</summary>
    public static Node CloseButton(eButton id = eButton.NOT_SET)
    {
        Node button = RoundButton(Icons.Cross, id, Palette.Berry, 72).At(Anchor.TopRight, -22, -6).OutsideLayout();
        return id == eButton.NOT_SET ? button.Named("Close") : button.AnswersBackKey();
    }

    /// <summary>Makes a button of any picture.</summary>
    public static Node Pressable(eButton id, float width, float height, params IEnumerable<Node> picture)
    {
        Node body = Layer("Body", picture);
        Node button = Box("Button", width, height, body).With(new UiButton { Body = body });
        return id == eButton.NOT_SET
            ? button
            : button.Named(id.ToString()).With(new cButton { m_Button = id, m_bAccessButtonGlobally = true });
    }

    /// <summary>A row with a switch that shows as on until <paramref name="offMarker"/> is made active.</summary>
    public static Node Toggle(Sprite icon, Words words, eButton id, out Node offMarker) =>
        Pressable(id, ContentWidth, 76,
            Plate(Palette.Mist, 0, 0, 26).Stretched(),
            Picture(icon, 42, Palette.Sea).At(Anchor.Left, 42),
            Caption(words, 30).Aligned(Anchor.Left).Stretched(80, 0, 120, 0),
            Switch(isOn: true).At(Anchor.Right, -62).Containing(Switch(isOn: false).Hidden().As(out offMarker)));

    /// <summary>An icon button that is struck through while <paramref name="offMarker"/> is active.</summary>
    public static Node IconToggle(Sprite icon, eButton id, out Node offMarker, Color? color = null, float size = 96)
    {
        Node button = IconButton(icon, id, color, size);
        offMarker = button.Children[0].AddChild(Picture(Icons.Strike, size * 0.72f).At(0, size * 0.04f).Hidden());
        return button;
    }

    public static Node AnswersBackKey(this Node button)
    {
        button.Get<cButton>().m_RespondToBackButton = true;
        return button;
    }

    public static Node OnClick(this Node button, Action action)
    {
        button.Get<UiButton>().Clicked += action;
        return button;
    }

    public static Node OnClickOrBackKey(this Node button, Action action) =>
        button.OnClick(action).With(new BackKeyAction(action));

    private static Node IconBlock(Sprite icon, eButton id, Color color, float size, float radius)
    {
        float lip = MathF.Round(size * 0.08f);
        return Pressable(id, size, size,
            Slab(color, radius, lip).Stretched(0, 0, 0, -lip / 2), IconOn(color, icon, size * 0.56f).At(0, lip / 4));
    }

    /// <summary>Ink on a pale surface, and white with a shadow on a colour. A picture keeps its own colours.</summary>
    private static Node IconOn(Color surface, Sprite icon, float size)
    {
        if (icon.Shapes.Any(shape => shape.Color != Color.White))
        {
            return Picture(icon, size * 1.15f);
        }

        return surface.IsPale()
            ? Picture(icon, size, Palette.Ink)
            : Box("Icon", size, size, Picture(icon, size, surface.Darker()).At(0, -size * 0.06f), Picture(icon, size));
    }

    private static Node Switch(bool isOn) =>
        Plate(isOn ? Palette.Leaf : Palette.Fog, isOn ? 88 : 90, isOn ? 48 : 50).Named(isOn ? "On" : "Off")
            .Containing(Plate(Palette.Paper, 38, 38).At(isOn ? 20 : -20, 0));
}
