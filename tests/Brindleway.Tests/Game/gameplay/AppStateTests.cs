/*
 * Follows the game through its states: loading to title, run to results, and the transitions and
 * advert interlude between pages. The tests ask the game manager for a state or send it a message,
 * let game time pass, and then look at the page or state that was reached. Timing matters
 * throughout, since a state change takes about a second to finish.
 */
using Brindleway.Scenes;
using static Brindleway.Tests.RunScene;
using static cPage;

namespace Brindleway.Tests;

public class AppStateTests
{
    [Fact]
    public void The_loading_page_starts_blank_counts_the_session_and_makes_way_for_the_title()
    {
        using var game = new TestGame(new GameSetup());

        // Three steps leave the page blank and the fourth draws it, with the slider already at
        // 0.05.
        game.Step(3);
        Assert.Empty(game.VisibleTexts());
        game.Step();
        Assert.NotEmpty(game.VisibleTexts());
        Assert.Equal(0.05f, World.Root.FindInTree<cLoadingScreen>()!.m_ProgressSlider.Value);

        game.WaitForTitle();
        game.WaitForPage(ePage.TITLE_SCREEN);
        Assert.Equal(GameScenes.Main, World.ActiveScene.Name);
        Assert.Equal(1, game.CountLogged("banner requested"));

        // The count is kept in the preferences, so a second launch brings it to 2.
        game.Relaunch();
        Assert.Equal(2, Preferences.GetInt("LS_SESSION_COUNT"));
    }

    [Fact]
    public void A_deep_link_counts_only_on_a_title_page_that_stands_still()
    {
        using var game = TestGame.InRun();
        void Send(string link)
        {
            World.SendMessage(cGameManager.ObjectName, "OnHandleDeepLink", link);
            game.Step();
        }

        // Links sent during the run and during the restart transition must be dropped, not kept
        // for later, and the empty one must do nothing. Otherwise the checks below would find a
        // message or another state.
        Send("FreeGift");
        game.Die();
        game.Press(cButton.eButton.RESTART);
        Send("FreeGift");
        game.WaitForPages();
        Send("");
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        Assert.False(Main.VantApp.IsShowingNativeMessage());

        Send("abc");
        Assert.Equal(["Deep Link", "abc", "OK"], game.SheetTexts());
        game.PressSheetButton("OK");

        Send("FreeGift");
        game.WaitForPage(ePage.FREE_GIFT_SCREEN);
        Assert.False(game.IsShowing(ePage.TITLE_SCREEN));
    }

    [Fact]
    public void A_transition_that_is_begun_during_another_starts_its_second_afresh_toward_the_new_state()
    {
        using var game = TestGame.AtTitle();
        Main.GameManager.TransitionToState(cGameManager.eState.PLAYING);
        game.Wait(0.5f);

        // Half of the first transition is over. A full second still passes before the store shows,
        // where a carried-over timer would need only 0.5.
        Main.GameManager.TransitionToState(cGameManager.eState.STORE);

        Assert.Equal(1, game.SecondsUntil(() => game.IsShowing(ePage.STORE_SCREEN)), 0.05);
        Assert.False(Run.IsInGameplayState());
    }

    [Fact]
    public void An_advert_interlude_carries_on_to_the_state_that_was_asked_for()
    {
        using var game = TestGame.AtTitle();
        // The state to go on to has to be stored before the interlude starts, because the button
        // press that ends it names no target.
        Main.GameManager.StartStateAfterAds("Settings", cGameManager.eState.TITLE_SCREEN);
        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);

        game.Press(cButton.eButton.ADS_NO_THANKS);
        game.WaitUntil(() => Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN);

        Assert.False(game.IsShowing(ePage.DISABLE_ADS_SCREEN));
        Assert.True(Preferences.Has("LastBlockAdsTime"));
    }
}
