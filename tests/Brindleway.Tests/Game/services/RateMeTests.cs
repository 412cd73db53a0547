/*
 * Exercises the rating prompt through its pages, through the debug menu and by direct calls to the
 * rate-me manager. The manager's status and its rules' session count are read back after
 * relaunches, so the tests cover what is stored as well as what is held in memory. Time passes
 * only by advancing the game's clock.
 */
using static cButton;
using static cRateMeManager;

namespace Brindleway.Tests;

public class RateMeTests
{
    private static cRateMeManager RateMe => Main.RateMeManager;

    private static cRateMeRules Rules => RateMe.GetRateMeRules();

    private static (eRateMeStatus Status, int Sessions, bool IsUpdate) Bookkeeping =>
        (RateMe.GetRateMeStatus(), Rules.SessionsStarted(), RateMe.IsAppUpdate());

    [Fact]
    public void Rating_opens_the_store_readies_the_gift_and_holds_until_the_next_build()
    {
        using var game = TestGame.AtTitle();
        // The gift is collected first, so that the ready gift found further down can only come
        // from the rating.
        Main.FreeGiftManager.CollectedFreeGift();
        Main.PopupManager.TryShowPopup(cPopupManager.ePopup.RATE_ME_SCREEN_TITLE, bQueue: true, bPriority: false);

        game.Press(eButton.RATE_ME_PROMPT_YES);
        game.Press(eButton.RATE_ME_SCREEN_OK);
        Assert.Equal($"?id={game.Options.Settings.ApplicationId}", Assert.Single(game.OpenedLinks).Query);
        Assert.True(Main.FreeGiftManager.IsFreeGiftReady());

        game.Relaunch();
        // Same build: the answer stands and this is the second session.
        Assert.Equal((eRateMeStatus.RATED, 2, false), Bookkeeping);

        // Storing a build number one below the running one makes the next launch look like an
        // update, which forgets the answer and counts sessions from 1 again.
        Preferences.SetInt("RateMeP4Version", Main.VantApp.GetP4Version() - 1);
        game.Relaunch();
        Assert.Equal((eRateMeStatus.NOT_ASKED, 1, true), Bookkeeping);
    }

    [Theory]
    [InlineData("Rate now", eRateMeStatus.RATED)]
    [InlineData("Never ask", eRateMeStatus.DENIED)]
    public void The_debug_menu_answers_without_the_pages(string button, eRateMeStatus status)
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        game.OpenTool("Debug menu");
        game.Press("Rating");
        game.Press(button);

        Assert.Equal(status, RateMe.GetRateMeStatus());
    }

    [Fact]
    public void The_question_needs_a_second_session_enough_runs_and_a_happy_moment_which_it_uses_up()
    {
        using var game = TestGame.AtTitle();
        // Five runs and a happy moment are not enough in the first session, and the refused
        // attempt still clears the happy moment.
        Main.SaveDataStats.SetNumberOfCompletedRuns(5);
        Assert.False(AskAfterHappyMoment());
        Assert.False(Rules.HasPassedAdditionalconditions());

        game.Relaunch();
        Main.SaveDataStats.SetNumberOfCompletedRuns(4);
        Assert.False(AskAfterHappyMoment());

        Main.SaveDataStats.SetNumberOfCompletedRuns(5);
        // The refused attempt above used up the happy moment, so session and runs alone do not
        // suffice.
        Assert.False(RateMe.CanShowRateMePopup());
        Assert.True(AskAfterHappyMoment());
        Assert.False(RateMe.TryShowRateMePopupAndClearConditions());

        RateMe.PlayerResponse_Later();
        // "Later" holds for 86400 seconds, one day: at 86399 the question is refused, one second
        // on it is allowed.
        game.Clock.Advance(TimeSpan.FromSeconds(86399));
        Assert.False(AskAfterHappyMoment());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(AskAfterHappyMoment());

        RateMe.PlayerResponse_DontRateMe();
        game.Clock.Advance(TimeSpan.FromDays(30));
        Assert.False(AskAfterHappyMoment());
    }

    /// <summary>
    /// Sets the happy moment anew before asking, because each attempt clears it whether or not the
    /// popup is shown.
    /// </summary>
    private static bool AskAfterHappyMoment()
    {
        Rules.SetHasPassedAdditionalConditions(true);
        return RateMe.TryShowRateMePopupAndClearConditions();
    }
}
