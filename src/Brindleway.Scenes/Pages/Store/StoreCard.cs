/*
 * Builds one store card as a node tree and attaches a cStoreItemCard that holds the parts which
 * change from theme to theme. Buy, watch, visit, wear and the worn sign lie on the same spot, so
 * the script has to choose which of them is seen. The pictures, the name and the prices start
 * empty for it to fill. Clicks go straight to the script's methods, which is why they are bound
 * after it has been made.
 */
using static cButton;

namespace Brindleway.Scenes;

/// <summary>
/// A card of the store: a picture, a name, and under them the one thing that can be done with the theme.
/// </summary>
internal static class StoreCard
{
    private const float PictureSize = 164;
    /// <summary>
    /// How far the picture's middle lies below the card's top. Half of 164 is 82, which leaves a
    /// margin of 10, the same as at the sides of a card 184 wide.
    /// </summary>
    private const float PictureDepth = 92;
    /// <summary>
    /// The glow adds 6 to this because it also sticks out by 6, which keeps the border even around
    /// the corners.
    /// </summary>
    private const float Radius = 28;

    public static Vector2 Size { get; } = new(184, 292);

    public static Node Build()
    {
        // Order decides what covers what: the glow lies under the slab, the spotlight under the
        // pictures, and the locked layer over them. Unlock spans the whole card but comes before
        // the action buttons, so they lie above it.
        Node node = Box("Card", Size.X, Size.Y,
            Plate(Palette.Gold, 0, 0, Radius + 6).Stretched(-6).As(out Node glow),
            Slab(Palette.Paper, Radius, lip: 6).Stretched(),
            Plate(Palette.Mist, PictureSize, PictureSize, 20).At(Anchor.Top, 0, -PictureDepth).Containing(
                Plate(Palette.Gold.Lighter(0.45f), PictureSize, PictureSize, 20).As(out Node spotlight)
                    .Containing(Picture(Icons.Rays, PictureSize).Spinning(seconds: 20)),
                Plate(Color.White, PictureSize, PictureSize, 20).Giving(out UiImage full),
                Picture(null, PictureSize - 8).Giving(out UiImage outline),
                Picture(null, PictureSize - 8).Giving(out UiImage icon),
                Layer("Locked",
                    Picture(null, PictureSize, Color.White.Faded(0.85f)).Giving(out UiImage preview),
                    Plate(Palette.Ink, 42, 42).At(Anchor.BottomRight, -25, 25).Containing(Picture(Icons.Lock, 26)))
                    .As(out Node locked),
                Plate(Palette.Berry, 88, 32).At(Anchor.TopLeft, 40, -14).Tilted(10)
                    .Containing(Label("UI/Store/Free", 20).Stretched(8, 0, 8, 0)).As(out Node free)),
            Caption(Plain(), 26).Sized(PictureSize, 34).At(Anchor.Bottom, 0, 96).Giving(out UiText name),
            Pressable(eButton.NOT_SET, Size.X, Size.Y).Named("Unlock").As(out Node panel),
            Action(Plain(), Palette.Leaf, Icons.Coin).Named("Buy").As(out Node buy),
            Action(Plain(), Palette.Plum, Icons.Video).Named("Watch").As(out Node watch),
            Action("UI/Store/Visit", Palette.Plum).Named("Visit").As(out Node visit),
            Action("UI/Store/Wear", Palette.Sea).Named("Wear").As(out Node wear),
            Box("Worn", PictureSize, 56,
                Picture(Icons.Tick, 28, Palette.Leaf.Darker()).At(Anchor.Left, 24),
                Caption("UI/Store/Worn", 26).Tinted(Palette.Leaf.Darker()).Stretched(44, 0, 8, 0))
                .At(Anchor.Bottom, 0, 46).As(out Node worn));

        // The label starts 52 in to make room for a picture 30 wide centred at 34, which ends at
        // 49. The picture joins the label's parent and stays empty until the script gives it an
        // icon.
        visit.FindInTree<UiText>()!.Node.Stretched(52, 0, 16, 0).Parent!
            .AddChild(Picture(null, 30).At(Anchor.Left, 34)).Giving(out UiImage network);
        // Add hands back the script, so the handlers below belong to the very instance that sits
        // on the card. The button texts are searched for, which relies on TextButton making a
        // label even for empty words.
        cStoreItemCard card = node.Add(new cStoreItemCard
        {
            m_NameText = name,
            m_FullSizeImage = full,
            m_IconImage = icon,
            m_IconOutlineImage = outline,
            m_LockedIcon = locked,
            m_LockedPreview = preview,
            m_PanelPurchaseButton = panel.Get<UiButton>(),
            m_LikeButton = visit.Get<UiButton>(),
            m_LikeButtonIcon = network,
            m_VideoButton = watch.Get<UiButton>(),
            m_VideoButtonText = watch.FindInTree<UiText>()!,
            m_CurrencyButton = buy.Get<UiButton>(),
            m_CurrencyButtonValueText = buy.FindInTree<UiText>()!,
            m_EquipButton = wear.Get<UiButton>(),
            m_ActiveIndicator = worn,
            m_ActiveBackground = spotlight,
            m_ActiveGlowBorder = glow,
            m_FreeLabel = free,
            m_FacebookIcon = Icons.Heart,
            m_InstagramIcon = Icons.Camera,
            m_TwitterIcon = Icons.Speech,
        });
        // The button was made with NOT_SET, so this handler and not an id says what pressing the
        // card does.
        panel.OnClick(card.OnPanelPurchaseButtonPressed);
        buy.OnClick(card.TryUnlockWithCurrency);
        watch.OnClick(card.TryUnlockWithVideos);
        visit.OnClick(card.TryUnlockWithLikes);
        wear.OnClick(card.Equip);
        return node;
    }

    /// <summary>
    /// Being 62 high and centred 46 above the foot, a button spans 15 to 77, just below the name,
    /// which begins at 79. A taller button would run into it.
    /// </summary>
    private static Node Action(Words words, Color color, Sprite? icon = null) =>
        TextButton(words, color, icon: icon, width: PictureSize, height: 62).At(Anchor.Bottom, 0, 46);
}
