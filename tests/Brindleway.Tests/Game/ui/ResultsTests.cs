/*
 * Checks what a player can do once a run or a level has ended: revive by watching a video, go back
 * to the title, or share the result. The tests die or complete a level in a real run and press the
 * buttons that follow. Two of them share a helper that records which texts were on screen at the
 * moment the picture was taken.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class ResultsTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("NEW_UI_V2")]
    public void A_watched_video_revives_once_in_a_run_and_a_skipped_one_does_not(string? cohort)
    {
        using var game = TestGame.InRun(new GameSetup { Cohort = cohort });
        game.Die();
        game.Press(RESULTS_REVIVE);
        game.PressSheetButton("Skip, no reward");
        // Skipping must also leave the offer open, since the same button is pressed again next.
        Assert.True(game.IsShowing(Main.ResultsPage));

        game.Press(RESULTS_REVIVE);
        game.WaitUntil(() => !game.IsShowing(Main.ResultsPage));
        Assert.True(Main.PrototypeGameManager.IsInGameplayState());

        game.Die();
        game.Wait(1);
        // The revive is used up for this run. Only the new run started below offers it again.
        Assert.False(game.CanPress(RESULTS_REVIVE));

        game.Press(RESTART);
        game.StartRun();
        game.Die();
        Assert.True(game.CanPress(RESULTS_REVIVE));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("NEW_UI_V2")]
    public void The_back_key_leads_to_a_title_with_the_new_best_score_and_a_fresh_run(string? cohort)
    {
        using var game = TestGame.InRun(new GameSetup { Cohort = cohort });
        game.Die();
        string score = $"{Main.PrototypeGameManager.GetScore()}";
        // A score of zero would prove nothing: the fresh run at the end has zero as well, and the
        // title could show a 0 for other reasons.
        Assert.NotEqual("0", score);
        Assert.Equal(score, Main.GetResultsScreen.m_HighScoreText.Text);

        game.PressKey(Key.Escape);
        game.WaitForPage(Main.TitlePage);

        Assert.False(game.IsShowing(Main.ResultsPage));
        Assert.Contains(score, game.VisibleTexts());
        Assert.Equal(0, Main.PrototypeGameManager.GetScore());
    }

    [Fact]
    public void A_result_is_shared_with_its_score_and_a_picture_without_buttons()
    {
        using var game = TestGame.InRun();
        game.Die();

        List<string> pictured = TextsInSharedPicture(game, GAME_RESULT_SHARE);

        Assert.Contains("Can you beat me?", pictured);
        Assert.Empty(pictured.Intersect(["Game over", "Play again", "Keep going"]));
        // The space after the number keeps a longer one from matching, such as 120 when the score
        // is 12.
        Assert.Contains(game.SheetTexts(), text => text.Contains($"I scored {Main.PrototypeGameManager.GetScore()} "));
        game.PressSheetButton("Close");
        // The buttons were hidden for the picture only, so they have to work again once the sheet
        // is closed.
        Assert.All([RESTART, RESULTS_REVIVE, GAME_RESULT_SHARE], button => Assert.True(game.CanPress(button)));
        Assert.DoesNotContain("Can you beat me?", game.VisibleTexts());
    }

    [Fact]
    public void A_completed_level_is_shared_and_the_run_then_goes_on()
    {
        using var game = TestGame.InRun(level: 1);
        game.CompleteLevel();

        Assert.DoesNotContain("Continue", TextsInSharedPicture(game, LEVEL_COMPLETE_SHARE));
        // Levels count from zero: completing level 1 leads to level 2, which is shown as 3.
        Assert.Contains(game.SheetTexts(), text => text.Contains("to level 3 "));
        game.PressSheetButton("Close");
        game.Press(HUD_COMPLETE_LEVEL);
        game.WaitUntil(() => Main.PrototypeGameManager.IsPlayingIsland);
    }

    private static List<string> TextsInSharedPicture(TestGame game, cButton.eButton shareButton)
    {
        List<List<string>> pictures = [];
        // Stands in for reading the screen. It notes the visible texts at the moment of capture,
        // when the page is dressed for the picture, and returns a blank texture of the right size.
        Screen.FrameReader = () =>
        {
            pictures.Add(game.VisibleTexts());
            return new Texture(Screen.Width, Screen.Height);
        };
        game.Press(shareButton);
        game.Wait(0.5f);
        // Fails unless exactly one picture was taken, so a missing or repeated capture is noticed
        // too.
        return Assert.Single(pictures);
    }
}
