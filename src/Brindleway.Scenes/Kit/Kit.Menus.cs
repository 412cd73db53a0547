namespace Brindleway.Scenes;

// Pieces that the title, the results and the menus have in common.
public static partial class Kit
{
    /// <summary>Deepens toward the bottom edge, so that buttons stand out without hiding the world.</summary>
    public static Node Shade(Color color, float height) =>
        Box("Shade", 0, 0, Wash(color).Tilted(180)).Across(Anchor.Bottom, height);

    /// <summary>Covers its parent with a colour that thins to nothing from the top down.</summary>
    public static Node Wash(Color color) =>
        Layer("Wash").With(new UiImage { Color = color, LowerColor = color.Faded(0) });

    /// <summary>A <see cref="Counter"/> on paper.</summary>
    public static Node Chip(Sprite picture, float width = 190) =>
        Slab(Palette.Paper, lip: 5).Named("Chip").Sized(width, 62).Containing(
            Picture(picture, 46).At(Anchor.Left, 33, 2),
            Caption(Plain("0"), 34).Stretched(62, 0, 20, 5));

    /// <summary>Makes a counter or a chip show the player's coins.</summary>
    public static Node Coins(Node counter)
    {
        counter.Giving(out UiText amount);
        amount.Node.Add(new cCurrencyDisplay());
        return counter.Named(nameof(Coins));
    }

    public static Node NeedsGameService(this Node node) =>
        node.With(new cDisableWithoutNativeSocial { m_DisableWithoutAny = true });
}
