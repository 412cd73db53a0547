/*
 * Builds the store page's node tree and hands it to a cStoreScreen. Build lays out the card grid,
 * the awning and the tabs, catching the nodes the script needs on the way. Only then does it
 * create the script, because the script's fields refer to those nodes. Awning returns its stripes'
 * images beside its node, and Tab puts two faces on one button with a cStoreTab that holds both.
 */
namespace Brindleway.Scenes;

/// <summary>The store: a shop's awning in the colour of the worn environment, two tabs, and a shelf of cards.</summary>
internal static class StorePage
{
    private const float HeaderHeight = 150;
    private const float TabsDepth = 248;
    /// <summary>
    /// The scroll area starts this far down. The wash sits at -293, one unit higher, so no gap
    /// opens between the two.
    /// </summary>
    private const float ShelfDepth = 294;

    /// <summary>Around the cards. As they scroll up, they fade out over the same distance.</summary>
    private const float ShelfMargin = 28;
    private const float StripeWidth = 80;

    /// <summary>Enough to each side of the middle for the widest screen.</summary>
    private const int Stripes = 14;

    private static readonly Color s_wall = Palette.Sky.Lighter(0.55f);

    public static Node Build()
    {
        Node cards = Grid(3, StoreCard.Size, 16);
        cards.Get<UiGrid>().Padding = new Vector2(ShelfMargin);
        Node page = Page(cPage.ePage.STORE_SCREEN,
            Backdrop(s_wall, s_wall),
            SafeArea(
                ScrollArea(0, 0, cards).Stretched(0, ShelfDepth, 0, 0),
                Wash(s_wall).Across(Anchor.Top, ShelfMargin, -ShelfDepth + 1),
                Awning(out UiImage[] tinted),
                RoundButton(Icons.Back, cButton.eButton.STORE_LEAVE, size: 76).At(Anchor.TopLeft, 66, -74)
                    .AnswersBackKey(),
                Headline("UI/Title/Store", 56).Sized(220, 76).At(Anchor.Top, 0, -74),
                Coins(Chip(Icons.Coin, 168)).At(Anchor.TopRight, -108, -76),
                Picture(Icons.Coin, 160).Springing().Hidden().As(out Node reward),
                Row(16, Tab("UI/Store/Balls").As(out Node balls), Tab("UI/Store/Worlds").As(out Node worlds))
                    .At(Anchor.Top, 0, -TabsDepth)));
        // The grid is still empty here. The script gets it as the container, together with
        // StoreCard.Build itself rather than a finished card.
        var script = new cStoreScreen
        {
            m_TopBackgroundImages = tinted,
            m_Tabs = [balls.Get<cStoreTab>(), worlds.Get<cStoreTab>()],
            m_GemsAwardedObject = reward,
            m_StoreItemCardTemplate = StoreCard.Build,
            m_CardContainer = cards,
        };
        balls.OnClick(script.GoToBallTab);
        worlds.OnClick(script.GoToEnvironmentTab);
        return page.RunBy(script);
    }

    /// <summary>
    /// Paints the shadows first, 8 units lower than the cloth, so that only their bottom edges
    /// show. Each stripe is half a unit wider than its step of 80, which closes the seams.
    /// </summary>
    private static Node Awning(out UiImage[] tinted)
    {
        // The stripes run on above the screen, behind any cut-out.
        static Node Stripe(int place, Color color, float drop = 0) =>
            Plate(color, StripeWidth + 0.5f, 3 * HeaderHeight).HeldBy(Anchor.Bottom)
                .At(place * StripeWidth, -HeaderHeight - 34 - drop);

        int[] places = [.. Enumerable.Range(-Stripes, (2 * Stripes) + 1)];
        Node[] cloth = [.. places.Select(place => Stripe(place, Palette.Leaf))];
        // Only the cloth goes to the script. The pale stripes at odd places are translucent and
        // lie over it, so a new cloth colour shows through them as well.
        tinted = [.. cloth.Select(stripe => stripe.Get<UiImage>())];
        return Box("Awning", 0, 0,
        [
            .. places.Select(place => Stripe(place, Palette.Night.Faded(0.15f), drop: 8)),
            .. cloth,
            .. places.Where(int.IsOddInteger).Select(place => Stripe(place, Palette.Paper.Faded(0.45f))),
        ]).At(Anchor.Top);
    }

    /// <summary>
    /// Both faces fill the same area and neither is hidden here, so whatever drives the cStoreTab
    /// must show one and hide the other.
    /// </summary>
    private static Node Tab(string term) =>
        Pressable(cButton.eButton.NOT_SET, 284, 76,
            Slab(Palette.Paper, lip: 6).Stretched()
                .Containing(Caption(term, 34).Tinted(Palette.SoftInk).Stretched(24, 0, 24, 6)).As(out Node unselected),
            Slab(Palette.Sea, lip: 6).Stretched().Containing(Label(term, 34).Stretched(24, 0, 24, 6))
                .As(out Node selected))
        .With(new cStoreTab { m_SelectedHolder = selected, m_UnselectedHolder = unselected });
}
