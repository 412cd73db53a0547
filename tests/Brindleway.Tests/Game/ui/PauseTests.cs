/*
 * Checks that a run survives interruptions: pauses between islands, a trip to the title after a
 * completed level, and input while one page gives way to another. Each test brings a run to a
 * certain moment, leaves it and comes back, then compares score, stage, level or place with what
 * they should be.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class PauseTests
{
    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    [Fact]
    public void A_pause_at_any_moment_between_two_islands_changes_nothing()
    {
        (int Score, int Stage, Vector3 Place) Arrival(int? pauseAfterFrames)
        {
            using var game = TestGame.InRun();
            game.MowEverything();
            if (pauseAfterFrames is { } frames)
            {
                game.Step(frames);
                game.Press(GAMEPLAY_PAUSE);
                game.Wait(3);
                game.Press(PAUSE_CONTINUE);
            }

            game.WaitUntil(() => Run.IsPlayingIsland);
            (int, int, Vector3) arrival = (Run.GetScore(), Run.m_nStage, Main.Player.GetFixedPosition());
            // Moving after the arrival proves that the player is under control again and not just
            // standing in the right place.
            game.Stride();
            Assert.NotEqual(arrival.Item3, Main.Player.GetFixedPosition());
            return arrival;
        }

        // The seven steps take 6.3 s, and the shortest of them 30 frames.
        (int, int, Vector3) undisturbed = Arrival(null);
        // Steps of 25 frames are shorter than the shortest phase of 30, so each phase is paused at
        // least once. At 60 frames a second the 6.3 s are 378 frames, which the last pause at 375
        // nearly reaches.
        for (int frames = 0; frames <= 375; frames += 25)
        {
            Assert.Equal(undisturbed, Arrival(frames));
        }
    }

    [Fact]
    public void A_completed_level_still_waits_for_its_button_after_a_visit_to_the_title()
    {
        using var game = TestGame.InRun();
        game.CompleteLevel();
        game.WaitUntil(() => game.CanPress(HUD_COMPLETE_LEVEL));

        game.Press(GAMEPLAY_PAUSE);
        game.Press(PAUSE_QUIT);
        game.StartRun();
        game.Press(HUD_COMPLETE_LEVEL);

        game.WaitUntil(() => Run.IsPlayingIsland);
        Assert.Equal((1, 0), (Run.m_nLevel, Run.m_nStage));
    }

    [Fact]
    public void The_run_waits_behind_the_title_and_no_button_answers_under_the_cover()
    {
        using var game = TestGame.InRun();
        game.Wait(2);
        game.PressKey(Key.Escape);
        game.WaitForPage(cPage.ePage.PAUSE_SCREEN);
        int score = Run.GetScore();

        game.Press("Home");
        // The button is called directly, as a finger could not reach it now. If it answered, the
        // run would go on instead of giving way to the title.
        Main.UIManager.TryGetPage(cPage.ePage.PAUSE_SCREEN)!.TryGetButton(PAUSE_CONTINUE)!.ButtonPressed();
        game.WaitForPage(Main.TitlePage);
        Assert.False(Run.IsInGameplayState());
        Assert.Equal(score, Run.GetScore());

        game.StartRun();
        game.Stride();
        // Cuts may have added points since, so the old score is a lower bound. A run that had
        // started afresh would fall below it.
        Assert.InRange(Run.GetScore(), score, int.MaxValue);
    }
}
