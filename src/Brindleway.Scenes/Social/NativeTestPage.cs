/*
 * Lays out one page on which the game service can be tried by hand. Build stacks a title, two rows
 * of buttons and the two lists from LeaderboardLists, each framed by Panel. The buttons act
 * through their ids, except the one for sample players, which calls the SocialTestBench that also
 * runs the page.
 */
using static Brindleway.Scenes.Kit;
using static cButton.eButton;

namespace Brindleway.Scenes;

/// <summary>
/// The developers' page for the game service: its buttons, and both lists with made-up players to fill them.
/// </summary>
internal static class NativeTestPage
{
    /// <summary>
    /// Two buttons and the gap of 20 make 600, the width of the title and of each panel.
    /// </summary>
    private const float ButtonWidth = 290;
    private const float ButtonHeight = 72;

    public static Node Build()
    {
        // One bench serves both the button and the page; it refreshes the displays it finds in its
        // own node's tree, so both lists must stay under that node.
        var bench = new SocialTestBench();
        return Page(cPage.ePage.NATIVE_TEST_SCREEN,
                Backdrop(),
                SafeArea(Column(16,
                    Box("Title", 600, 96,
                        IconButton(Icons.Back, NATIVE_TEST_SCREEN_LEAVE, size: 80).At(Anchor.Left, 40).AnswersBackKey(),
                        Label(Plain("Game service"), 46).Stretched(96, 0, 96, 0)),
                    Row(20,
                        Command("Log In", Icons.Person, NATIVE_SERVICE_LOGIN, Palette.Leaf).ShowingLoginStatus(),
                        Command("Sample players", Icons.Plus, NOT_SET, Palette.Accent).OnClick(bench.AddSamples)),
                    Row(20,
                        Command("Leaderboard", Icons.Podium, SHOW_LEADERBOARDS, Palette.Paper),
                        Command("Achievements", Icons.Medal, VIEW_ACHIEVEMENTS, Palette.Paper)),
                    Panel("Friends", LeaderboardLists.Friends()),
                    Panel("World", LeaderboardLists.WorldRows(height: 420)))))
            .RunBy(bench);
    }

    private static Node Command(string text, Sprite icon, cButton.eButton id, Color color) =>
        TextButton(Plain(text), color, id, icon, ButtonWidth, ButtonHeight);

    /// <summary>
    /// The list needs its size beforehand, as the slab's height comes from it: 420 gives 508, with
    /// 60 above the list for the title and 28 below.
    /// </summary>
    private static Node Panel(string title, Node list) =>
        Slab(Palette.Paper, 36).Sized(LeaderboardLists.Width + 40, list.Get<UiRect>().Size.Y + 88).Containing(
            Caption(Plain(title), 28).At(Anchor.Top, 0, -32),
            list.HeldBy(Anchor.Top).At(Anchor.Top, 0, -60));
}
