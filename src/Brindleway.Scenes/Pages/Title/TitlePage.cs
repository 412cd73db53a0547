/*
 * Builds the title page in two forms, each with its own page id. Both lay out the logo, the
 * counters, the video panel and the buttons, and catch the best score's text in an out variable on
 * the way. They end in AsTitle, which reads the id back from the page and attaches the scripts
 * that run it.
 */
using static cButton;

namespace Brindleway.Scenes;

/// <summary>
/// The title page. The HUD's level map shows above the logo and the walker on its island below it, so the page keeps
/// to the top and the bottom. A tap anywhere else starts the run.
/// </summary>
internal static class TitlePage
{
    /// <summary>
    /// A distance down from the top, shared by both forms. It is negated where it is used, because
    /// y points up in the page's coordinates.
    /// </summary>
    private const float LogoDepth = 250;

    /// <summary>The first form: loose buttons that float over the water.</summary>
    public static Node Build() => Page(cPage.ePage.TITLE_SCREEN,
        Shade(Palette.Night.Faded(0.4f), 420),
        SafeArea(
            Logo.Floating(590).At(Anchor.Top, 0, -LogoDepth).SlidesIn(0, 120),
            Row(36, Counter(Icons.GoldStar, 190).Giving(out UiText best), Coins(Counter(Icons.Coin, 190)))
                .At(Anchor.Bottom, 0, 222),
            Promotion(),
            Pressable(eButton.TITLE_SCREEN_PLAY, 480, 96,
                Headline("UI/Title/TapToPlay", 58).Sized(480, 80).Pulsing(0.04f))
                .At(Anchor.Bottom, 0, 320),
            Row(20,
                IconButton(Icons.Gear, eButton.SETTINGS_SCREEN_ENTER),
                IconButton(Icons.Podium, eButton.SHOW_LEADERBOARDS).NeedsGameService(),
                IconButton(Icons.Bag, eButton.STORE_ENTER, Palette.Accent, 116),
                IconButton(Icons.Trophy, eButton.VIEW_ACHIEVEMENTS).NeedsGameService(),
                GiftTag.On(IconButton(Icons.Present, eButton.FREE_GIFT_ENTER)))
                .At(Anchor.Bottom, 0, 96).SlidesIn(0, -140)))
        .AsTitle(best);

    /// <summary>The second form: a violet banner, a big play button and a dock of named buttons.</summary>
    public static Node BuildSecondForm() => Page(cPage.ePage.TITLE_A_B_SCREEN,
        SafeArea(
            HudLook.Ribbons.BannerBacking(Palette.Plum, 184).At(Anchor.Top, 0, -LogoDepth).SlidesIn(0, 120)
                .Containing(Logo.Floating(500).At(0, -2)),
            Row(28, Chip(Icons.GoldStar).Giving(out UiText best), Coins(Chip(Icons.Coin)))
                .At(Anchor.Bottom, 0, 246),
            Promotion(),
            Box("Play", 0, 0,
                TextButton("UI/Title/Play", Palette.Leaf, eButton.TITLE_SCREEN_PLAY, Icons.Play, 320, 112)
                    .Pulsing(0.025f))
                .At(Anchor.Bottom, 0, 348).PopsIn(),
            Slab(Palette.Paper, radius: 44).Sized(612, 168).At(Anchor.Bottom, 0, 104).SlidesIn(0, -160)
                .Containing(DockButtons().At(0, 4))))
        .AsTitle(best);

    /// <summary>
    /// Needs a node that already has a cPage, as Page gives it. The id is read from there rather
    /// than passed in, so the scripts can't disagree with the page. The score's text is ready by
    /// now, since the page's arguments are evaluated before this call.
    /// </summary>
    private static Node AsTitle(this Node page, UiText bestScore)
    {
        cPage.ePage id = page.Get<cPage>().m_Page;
        // The flag is true just for the second form. Tapping is set up for the page's own id and
        // for GENERIC_TITLE_SCREEN.
        return page.RunBy(
            new cTitleScreen { m_bABScreen = id == cPage.ePage.TITLE_A_B_SCREEN, m_HighscoreText = bestScore },
            new cTapToPlay { m_Pages = [id, cPage.ePage.GENERIC_TITLE_SCREEN], m_fInputDelayTime = 0.1f });
    }

    /// <summary>
    /// The tilt goes on the panel's outer box, while the panel's own animation scales a node inside
    /// it, so the two don't interfere.
    /// </summary>
    private static Node Promotion() => VideoPanel.Build().At(Anchor.TopLeft, 132, -444).Tilted(3);

    /// <summary>
    /// Five buttons of 112 with four gaps of 4 take 576 of the dock's 612 units. A sixth button
    /// would not fit without a wider dock or smaller buttons.
    /// </summary>
    private static Node DockButtons() => Row(4,
        DockButton(Icons.Bag, "UI/Title/Store", eButton.STORE_ENTER, Palette.Accent),
        GiftTag.On(DockButton(Icons.Gift, "UI/Title/Gift", eButton.FREE_GIFT_ENTER, Palette.Berry)),
        DockButton(Icons.Podium, "UI/Title/Ranking", eButton.SHOW_LEADERBOARDS, Palette.Sea).NeedsGameService(),
        DockButton(Icons.Trophy, "UI/Title/Awards", eButton.VIEW_ACHIEVEMENTS, Palette.Leaf).NeedsGameService(),
        DockButton(Icons.Gear, "UI/Settings/Title", eButton.SETTINGS_SCREEN_ENTER, Palette.Plum));

    /// <summary>
    /// The tile spans y -23 to 63 and the caption -62 to -30, which leaves 7 between them and keeps
    /// both inside the height of 132. The whole area takes the tap, caption included.
    /// </summary>
    private static Node DockButton(Sprite icon, Words words, eButton id, Color color) =>
        Pressable(id, 112, 132,
            Slab(color, lip: 6).Sized(82, 86).At(0, 20).Containing(Picture(icon, 46).At(0, 3)),
            Caption(words, 23).Sized(108, 32).At(0, -46));
}
