/*
 * Checks that developer pages are out of a player's reach and that a developer can open them and
 * get back to a playable game. Most tests start a game with s_dev, open a tool from the tab and
 * ask which pages are showing. Leaving is done with the Escape key, as a run started by accident
 * would spoil what follows.
 */
using static cButton;
using static cPage;

namespace Brindleway.Tests;

public class DeveloperPageTests
{
    private static readonly GameSetup s_dev = new() { Dev = true };

    [Fact]
    public void A_player_has_no_way_to_any_developer_page()
    {
        using var game = TestGame.AtTitle();
        eButton[] ways = [eButton.SHOW_DEBUG_INFO, eButton.CM_MENU, eButton.NATIVE_TEST_SCREEN_ENTER];

        // The buttons must be out of reach and the bar itself must not exist, since either would
        // be a way in.
        Assert.All(ways, way => Assert.False(game.CanPress(way)));
        Assert.Null(World.Root.FindInTree<cIMGUIBar>());
    }

    [Fact]
    public void The_tab_leads_to_every_developer_page_and_the_back_key_out_again_without_starting_a_run()
    {
        using var game = TestGame.AtTitle(s_dev);
        (string, ePage)[] tools =
        [
            ("Advert test", ePage.ADVERTS_TEST_SCREEN),
            ("Locations", ePage.AD_LOCATION_SCREEN),
            ("Debug menu", ePage.DEBUG_MENU_SCREEN),
            ("Console", ePage.DEBUG_CONSOLE_SCREEN),
            ("History", ePage.DEBUG_USER_HISTORY_SCREEN),
        ];

        foreach ((string tool, ePage page) in tools)
        {
            game.OpenTool(tool);
            Assert.True(game.IsShowing(page), tool);
            // Closes the page and waits, so that the next tool is opened from the title again.
            game.PressKey(Key.Escape);
            game.WaitForPages();
            Assert.False(game.IsShowing(page), tool);
        }

        game.OpenTool("Capture");
        Assert.True(game.IsShowing(ePage.C_M_SCREEN));
        // The capture page lies over the title and does not replace it, which also shows that none
        // of the taps before has started a run.
        Assert.True(game.IsShowing(ePage.TITLE_SCREEN));
    }

    [Theory]
    [InlineData("Native test", ePage.NATIVE_TEST_SCREEN)]
    [InlineData("Characters", ePage.CHARACTER_SELECT_SCREEN)]
    [InlineData("Message", ePage.VANTREL_MESSAGE_SCREEN)]
    [InlineData("Rate me", ePage.RATE_ME_PROMPT_SCREEN)]
    [InlineData("Notifications", ePage.ALLOW_NOTIFICATIONS_SCREEN)]
    [InlineData("No adverts", ePage.NO_ADVERTS_SCREEN)]
    [InlineData("Video loading", ePage.VIDEO_LOADING_SCREEN)]
    [InlineData("Advert removal", ePage.DISABLE_ADS_SCREEN)]
    public void The_debug_menu_opens_a_hidden_page_from_which_the_game_can_still_be_played(string row, ePage page)
    {
        using var game = TestGame.AtTitle(s_dev);
        game.OpenTool("Debug menu");
        game.Press("Hidden pages");

        game.Press(row);
        game.WaitForPage(page);

        // A page may lie on top of another, so up to two presses are allowed. The loop ends as
        // soon as no page is active, so that no further Escape reaches the title.
        for (int press = 0; press < 2 && Main.UIManager.GetActivePageCount() > 0; press++)
        {
            game.PressKey(Key.Escape);
            game.Wait(1.5f);
        }

        Assert.False(game.IsShowing(page));
        // Serves as a check too: a page that still blocked the title would keep the run from
        // starting.
        game.StartRun();
    }

    [Fact]
    public void The_tracker_marks_both_balls_and_the_tab_is_no_stride()
    {
        using var game = TestGame.InRun(s_dev);
        // Noted before the tool is opened, because a tap that reached the game would make the
        // player swap the fixed ball.
        Node pivot = Main.Player.m_FixedBall;

        game.OpenTool("Tracker");
        game.Wait(0.3f);

        Assert.Same(pivot, Main.Player.m_FixedBall);
        (string, cPlayer.sBall)[] markers = [("TrackerA", Main.Player.m_BallA), ("TrackerB", Main.Player.m_BallB)];
        foreach ((string marker, cPlayer.sBall ball) in markers)
        {
            // The ball's place in the world is turned into screen pixels, and the marker's centre
            // may be at most one pixel away from it.
            Vector2 expected = Camera.Main!.WorldToScreen(ball.m_BallTransform.Position);
            Assert.InRange(Vector2.Distance(expected, World.FindNode(marker)!.Get<UiRect>().ScreenCenter), 0, 1);
        }
    }
}
