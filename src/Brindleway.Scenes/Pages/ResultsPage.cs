/*
 * Builds two looks of the page shown when a run is over, both driven by the same script class,
 * cResultsScreen. Each form lays out its own nodes, catches the ones the script needs in out
 * variables and hands them over in RunBy, so the script does not depend on where they sit. The
 * second form also sets m_bABScreen, by which the script can tell the two apart. BestScore and
 * Challenge build the parts that both forms share, and take the differences in style as arguments.
 */
using static cButton.eButton;

namespace Brindleway.Scenes;

/// <summary>
/// The results page. The run's own score stays in the HUD above it. While the share picture is taken, the buttons and
/// the score give way to the logo and a challenge.
/// </summary>
internal static class ResultsPage
{
    /// <summary>The first form: words and buttons straight over the scene of the accident.</summary>
    public static Node Build() =>
        Page(cPage.ePage.RESULTS_SCREEN,
            Shade(Palette.Night.Faded(0.65f), 760),
            SafeArea(
                Headline("UI/Results/GameOver", 76, Palette.Berry.Darker()).At(Anchor.Top, 0, -306).PopsIn()
                    .As(out Node gameOver),
                Challenge(HudLook.Floating).As(out Node challenge),
                Column(22,
                    BestScore(Label, Palette.Night.Faded(0.7f), out UiText best),
                    TextButton("UI/Results/Revive", Palette.Leaf, RESULTS_REVIVE, Icons.Video, 440, 96)
                        .As(out Node revive),
                    Row(20,
                        TextButton("UI/Results/PlayAgain", Palette.Accent, RESTART, Icons.Replay, 324, 104)
                            .AnswersBackKey().As(out Node playAgain),
                        RoundButton(Icons.Share, GAME_RESULT_SHARE).As(out Node share)))
                    .HeldBy(Anchor.Bottom).At(Anchor.Bottom, 0, 56).SlidesIn(0, -160)))
        .RunBy(new cResultsScreen
        {
            m_HighScoreText = best,
            m_AdButtonHolder = revive,
            m_ShareButtonHolder = share,
            m_PlayButtonHolder = playAgain,
            m_GameOverText = gameOver,
            m_HighscoreShareText = challenge,
        });

    /// <summary>The second form: a ribbon across the screen, and a card.</summary>
    public static Node BuildSecondForm() =>
        Page(cPage.ePage.RESULTS_A_B_SCREEN,
            Shade(Palette.Plum.Darker().Faded(0.7f), 860),
            SafeArea(
                HudLook.Ribbons.BannerBacking(Palette.Plum, 108).At(Anchor.Top, 0, -330).PopsIn().As(out Node gameOver)
                    .Containing(HudLook.Ribbons.Shout("UI/Results/GameOver", 64)),
                Challenge(HudLook.Ribbons).As(out Node challenge),
                Card(
                    BestScore(Caption, Palette.Mist, out UiText best),
                    TextButton("UI/Results/PlayAgain", Palette.Leaf, RESTART, Icons.Replay, 440, 100)
                        .AnswersBackKey().As(out Node playAgain),
                    TextButton("UI/Results/Revive", Palette.Plum, RESULTS_REVIVE, Icons.Video, 440, 80)
                        .As(out Node revive),
                    TextButton("UI/Results/Share", Palette.Mist, GAME_RESULT_SHARE, Icons.Share, 440, 72)
                        .As(out Node share))
                    .HeldBy(Anchor.Bottom).At(Anchor.Bottom, 0, 36)))
        .RunBy(new cResultsScreen
        {
            m_bABScreen = true,
            m_HighScoreText = best,
            m_AdButtonHolder = revive,
            m_ShareButtonHolder = share,
            m_PlayButtonHolder = playAgain,
            m_GameOverText = gameOver,
            m_HighscoreShareText = challenge,
        });

    /// <summary>
    /// The caller passes the method that writes the text, Label in the first form and Caption in
    /// the second, so one layout serves both styles. The 0 is a starting text, and its component
    /// comes out through number for the script to fill. The stars are centred 62 in from the ends
    /// of a plate 440 wide; being 72 wide themselves, they leave 244 between them before tilting,
    /// enough for the texts of 230.
    /// </summary>
    private static Node BestScore(Func<Words, float, Node> write, Color surface, out UiText number) =>
        Plate(surface, 440, 124, radius: 40).Containing(
            Picture(Icons.GoldStar, 72).At(Anchor.Left, 62).Tilted(10),
            Picture(Icons.GoldStar, 72).At(Anchor.Right, -62).Tilted(-10),
            write("UI/Results/Best", 28).Sized(230, 38).At(0, 34),
            write(Plain("0"), 60).Sized(230, 72).At(0, -16).Giving(out number));

    /// <summary>
    /// Starts hidden and goes to the script as m_HighscoreShareText, which is then in charge of
    /// showing it. The box has no size of its own, so the logo and the words are placed around one
    /// point 228 below the top, with the words 136 under it. Only the words change with look.
    /// </summary>
    private static Node Challenge(HudLook look) =>
        Box("Challenge", 0, 0, Logo.Still(520), look.Shout("UI/Results/Challenge", 54).At(0, -136))
            .At(Anchor.Top, 0, -228).Hidden();
}
