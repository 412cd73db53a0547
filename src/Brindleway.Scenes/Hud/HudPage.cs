/*
 * Builds the HUD page in two forms that share one layout and differ in their page id and in the
 * HudLook that draws the pieces. The private Build nests the layers: the level map lies outside
 * Run, and Playing lies inside it with the buttons, hints and joystick. The helpers build the
 * pieces and give out their parts, which Build passes to cHUDRunDisplay and cHUDScreen.
 */
using static cButton;

namespace Brindleway.Scenes;

/// <summary>The HUD. The level map is always up; the rest shows only over a run.</summary>
internal static class HudPage
{
    private const float ScoreDepth = 188;
    /// <summary>
    /// Measured from the bottom: the Continue and share buttons stand at 136, the flowers at 106
    /// and the fever sign at 208.
    /// </summary>
    private const float BottomRow = 136;

    /// <summary>
    /// Banners lie this far above the bottom, where they hide neither the walker nor a finished island.
    /// </summary>
    private const float BannerRow = 342;

    public static Node Build() => Build(cPage.ePage.HUD_SCREEN, HudLook.Floating);

    public static Node BuildSecondForm() => Build(cPage.ePage.HUD_A_B_SCREEN, HudLook.Ribbons);

    /// <summary>
    /// The whole page is evaluated before the arguments of RunBy, so the out variables are filled
    /// when the scripts are made. A piece moved to another layer is also shown and hidden with that
    /// layer.
    /// </summary>
    private static Node Build(cPage.ePage id, HudLook look) =>
        Page(id,
            SafeArea(LevelMapStrip.Build(look).Giving(out cHUDLevelMap map)),
            Layer("Run",
                SafeArea(
                    look.Shout(Plain("0"), 92).Named("Score").At(Anchor.Top, 0, -ScoreDepth).Giving(out UiText score),
                    CompleteBanner(look, out UiText completeText, out Node stars).As(out Node complete),
                    LevelUpBanner(look).Giving(out cLevelUpTextUI levelUp),
                    BossNotice(look).As(out Node boss),
                    FeverSign(look).As(out Node fever),
                    FlowerTray(out Node[] flowers).As(out Node tray)),
                Layer("Playing",
                    SafeArea(
                        look.PauseButton().AnswersBackKey(),
                        HudHints.TapFinger(look).As(out Node finger),
                        HudHints.DragFinger(look).As(out Node joystickHint),
                        NextButton(look).As(out Node next),
                        ShareButton().As(out Node share)),
                    HudHints.JoystickRing().Giving(out UiRect ring),
                    HudHints.JoystickStick(look).Giving(out UiRect stick)).As(out Node playing),
                Layer("ScorePopups").As(out Node popups)).As(out Node run))
        .RunBy(
            new cHUDRunDisplay { m_RunHolder = run, m_PlayingHolder = playing },
            new cHUDScreen
            {
                m_bABScreen = id == cPage.ePage.HUD_A_B_SCREEN,
                m_LevelMap = map,
                m_TotalScore = score,
                m_ScorePopupHolder = popups,
                m_LevelCompleteHolder = complete,
                m_LevelCompleteText = completeText,
                m_FeverCompleteHolder = stars,
                m_CompleteLevelButton = next,
                m_CompleteLevelShareButton = share,
                m_LevelUp = levelUp,
                m_BossHolder = boss,
                m_FeverHolder = fever,
                m_StarHolder = tray,
                m_Star1 = flowers[0],
                m_Star2 = flowers[1],
                m_Star3 = flowers[2],
                m_TutorialFinger = finger,
                m_JoystickHolder = ring,
                m_JoystickStick = stick,
                m_JoystickTutorialHolder = joystickHint,
            });

    /// <summary>
    /// The box has no size, so parts are placed around its middle. The banners share one row and
    /// would overlap if two were shown at once.
    /// </summary>
    private static Node Banner(string name, params IEnumerable<Node> parts) =>
        Box(name, 0, 0, parts).At(Anchor.Bottom, 0, BannerRow).Hidden();

    /// <summary>One word for an island; for a whole level, stars as well.</summary>
    private static Node CompleteBanner(HudLook look, out UiText text, out Node stars) => Banner("Complete",
        look.Shout("UI/HUD/Clear", 68).Sized(560, 90).Tinted(Palette.Gold).Giving(out text),
        Box("Stars", 0, 0,
            Picture(Icons.GoldStar, 56).At(-68, 4).Tilted(14).Springing(0.5f),
            Picture(Icons.GoldStar, 56).At(68, 4).Tilted(-14).Springing(0.7f),
            Picture(Icons.GoldStar, 76).Springing(0.6f)).At(0, -88).As(out stars)).Springing();

    /// <summary>
    /// The other banners spring, but this one gives its script a scale curve instead. Build fetches
    /// that script from the node through Giving.
    /// </summary>
    private static Node LevelUpBanner(HudLook look) => Banner("LevelUp",
            look.BannerBacking(look.Accent, 156),
            Headline(Plain(), 34, look.Accent.Darker()).Sized(440, 44).At(0, 44).Giving(out UiText cheer),
            look.Shout(Plain(), 68).Sized(440, 84).At(0, -18).Rimmed(look.Accent.Darker()).Giving(out UiText number))
        .With(new cLevelUpTextUI
        {
            m_LevelFlavourText = cheer,
            m_LevelNumberText = number,
            m_ScaleCurve = new(Ease.OutBack),
        });

    private static Node BossNotice(HudLook look) => Banner("Boss",
        look.BannerBacking(Palette.Berry, 108),
        Picture(Icons.Crown, 64, Palette.Gold).At(-186, 6).Rocking(),
        look.Shout("UI/HUD/Boss", 56).Sized(356, 80).At(44, 4).Rimmed(Palette.Berry.Darker())).Springing();

    /// <summary>
    /// The pulse runs on the words and the spring on the box around them, so each animates a node
    /// of its own.
    /// </summary>
    private static Node FeverSign(HudLook look) =>
        Box("Fever", 0, 0,
            look.Shout("UI/HUD/Fever", 72).Tinted(Palette.Gold).Rimmed(Palette.Berry.Darker())
                .Pulsing(0.07f, seconds: 0.45f))
        .At(Anchor.Bottom, 0, BottomRow + 72).Springing().Hidden();

    private static Node FlowerTray(out Node[] flowers)
    {
        // Filling an array builds the flowers once, so the nodes given out are the same ones that
        // go into the tray. A lazy query would build new ones on each pass.
        flowers =
            [.. Enumerable.Range(0, 3).Select(_ => Picture(Icons.Flower, 68).Named("Flower").Springing().Hidden())];
        // Slots 0, 1 and 2 lie at -80, 0 and 80. The faint shape marks an empty slot until its
        // flower, a child 10 larger, is shown over it.
        return Plate(Palette.Glass, 260, 88).Named("Flowers").At(Anchor.Bottom, 0, BottomRow - 30)
            .Containing(flowers.Select((flower, slot) =>
                Picture(Icons.FlowerShape, 58, Color.White.Faded(0.35f)).At((slot - 1) * 80, 0).Containing(flower)))
            .Hidden();
    }

    private static Node NextButton(HudLook look) =>
        TextButton("UI/HUD/Continue", look.Accent, eButton.HUD_COMPLETE_LEVEL, width: 340, height: 104)
            .At(Anchor.Bottom, 0, BottomRow).Springing().Hidden();

    /// <summary>
    /// The Continue button reaches to 170 and this one starts at 196, so both fit side by side.
    /// </summary>
    private static Node ShareButton() =>
        RoundButton(Icons.Share, eButton.LEVEL_COMPLETE_SHARE, size: 88).At(Anchor.Bottom, 240, BottomRow)
            .Springing().Hidden();
}
