/*
 * Drives whole runs through button presses, taps and simulated time, then compares the run's
 * state, score and log with what is expected. TestGame starts at the title or inside a run, and
 * the short names of RunScene read the live game objects. Mowing an island bare starts the
 * transition to the next one, and most of the checks concern what may interrupt that path: a
 * pause, a death, an advert or the end of a level. Log lines are counted where an event leaves no
 * state behind.
 */
using static Brindleway.Tests.RunScene;
using static cButton;
using static cPrototypeGameManager;

namespace Brindleway.Tests;

/// <summary>The course of a run: islands, levels, pauses, deaths and adverts.</summary>
public class RunTests
{
    [Fact]
    public void Five_islands_make_a_level_which_is_saved_and_waits_for_its_button()
    {
        using var game = TestGame.InRun(level: 2);
        int earned = 0;
        for (int stage = 0; stage < 5; stage++)
        {
            game.GoToNextIsland();
            cIsland island = Island;
            // Each blade of grass is worth one point and each finished island 100. The count is
            // taken before the mowing starts.
            earned += island.m_nActiveGrassCount + 100;
            game.MowEverything();
            // The next island appears one second after the first four and 2.5 seconds after the
            // fifth, which ends the level.
            Assert.Equal(stage < 4 ? 1 : 2.5, game.SecondsUntil(() => Island != island), 0.05);
        }

        // Ten idle seconds show that no timer passes the end of a level; it takes the button press
        // below.
        game.Wait(10);
        Assert.Equal((eTransitionState.WAIT_FOR_INPUT, earned), (Run.m_CurrentTransitionState, Run.GetScore()));
        // CountLogged looks for contained text, so this also matches a longer score that begins
        // with 30.
        Assert.Equal(1, game.CountLogged("level complete True, score 30"));
        Assert.Equal(1, game.CountLogged("app rating requested"));

        game.Press(eButton.HUD_COMPLETE_LEVEL);
        Assert.Equal(3.3, game.SecondsUntil(() => Run.IsPlayingIsland), 0.1);
        Assert.Equal(Island.Entrance, Walker.GetFixedPosition());

        // Level 2 was finished, so a relaunch returns to level 3. The island mown here is not
        // kept: the stage is 0 again.
        game.MowEverything();
        game.Relaunch();
        Assert.Equal((3, 0), (Run.m_nLevel, Run.m_nStage));
    }

    [Fact]
    public void A_death_keeps_the_best_score_a_revive_keeps_the_island_and_a_restart_begins_the_level_again()
    {
        using var game = TestGame.InRun();
        game.MowEverything();
        game.GoToNextIsland();
        game.Stride();
        game.Die();
        (Vector3 grave, int score) = (Walker.GetFixedPosition(), Run.GetScore());
        Assert.Equal(score, Main.SaveDataPlayer.GetHighScore());

        game.Press(eButton.RESULTS_REVIVE);
        game.WaitUntil(() => Run.IsPlayingIsland);
        Assert.Equal((grave, score, 1), (Walker.GetFixedPosition(), Run.GetScore(), Run.m_nStage));
        // Standing at the grave is not enough; the revived walker must also obey a tap.
        game.Stride();
        Assert.NotEqual(grave, Walker.GetFixedPosition());

        game.Die();
        game.Press(eButton.RESTART);
        game.StartRun();
        // The score equals the grass cut on the new island, so the restart has dropped the points
        // of the earlier islands.
        Assert.Equal((0, Island.m_nCutGrassCount), (Run.m_nStage, Run.GetScore()));
        game.FinishIsland();
    }

    /// <summary>
    /// The loop pauses, resumes and lets the transition run on for as long as the pages need to
    /// settle, until the island is in play. Each pass therefore catches a later moment.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData("JOYSTICK_CONTROLS", false)]
    public void A_transition_can_be_paused_at_any_moment_and_goes_on_where_it_was(string? cohort, bool byWayOfTitle)
    {
        using var game = TestGame.InRun(Cohort(cohort));
        game.MowEverything();
        HashSet<eTransitionState> pausedIn = [];
        int resumes = 0;

        for (; !Run.IsPlayingIsland; resumes++)
        {
            game.Press(eButton.GAMEPLAY_PAUSE);
            // The moment is taken directly after the press and again just before resuming.
            // Positions are compared exactly, so a single frame of movement behind the pause page
            // would fail the test.
            var paused = Moment();
            pausedIn.Add(paused.Step);
            game.WaitForPage(cPage.ePage.PAUSE_SCREEN);
            if (byWayOfTitle)
            {
                game.Press(eButton.PAUSE_QUIT);
                game.WaitForPage(cPage.ePage.TITLE_SCREEN);
            }

            Assert.Equal(paused, Moment());
            game.Press(byWayOfTitle ? eButton.TITLE_SCREEN_PLAY : eButton.PAUSE_CONTINUE);
            game.WaitForPages();
        }

        // Guards the test itself: the pauses must have hit at least seven different steps of the
        // transition, or the loop has proved little.
        Assert.InRange(pausedIn.Count, 7, 8);
        Assert.Equal((1, Island.Entrance), (Run.m_nStage, Walker.Node.Position));
        // The start is logged once for the run and once more for each resume, by way of the title
        // or not.
        Assert.Equal(1 + resumes, game.CountLogged("game started"));
        game.FinishIsland();
    }

    [Fact]
    public void A_pause_forgets_neither_the_tutorial_nor_the_flowers()
    {
        using var game = TestGame.AtTitle();
        game.StartRun();
        new Bot(game).PlayUntil(() => !Walker.IsInTutorial);
        // Fever takes three flowers. Two before the pause and one after it suffice only if the
        // pause keeps the count.
        game.CollectFeverFlowers(2);

        game.Press(eButton.GAMEPLAY_PAUSE);
        game.Press(eButton.PAUSE_CONTINUE);
        game.CollectFeverFlowers(1);

        Assert.False(Walker.IsInTutorial);
        Assert.True(Run.FeverEnabled());
    }

    [Fact]
    public void A_pause_in_the_frame_of_a_death_is_refused()
    {
        using var game = TestGame.InRun();
        game.TapOverWater();

        // The state is requested directly, without the pause button, so that the request meets the
        // death at once.
        Main.GameManager.StartState(cGameManager.eState.PAUSED);

        Assert.True(IsDead);
        Assert.False(game.IsShowing(cPage.ePage.PAUSE_SCREEN));
    }

    [Fact]
    public void An_island_that_is_mown_bare_during_the_transition_counts_as_finished()
    {
        using var game = TestGame.InRun();
        game.MowEverything();
        // PLAY is reached before the transition has handed over. Grass mown there leaves the stage
        // at 1, and the island must still count as finished afterwards.
        game.WaitUntil(() => Run.m_CurrentTransitionState == eTransitionState.PLAY);

        game.MowEverything();
        Assert.Equal(1, Run.m_nStage);

        game.GoToNextIsland();
        Assert.Equal(2, Run.m_nStage);
    }

    /// <summary>
    /// A cohort must match a key's name exactly. An unknown name, lower case and a bare number all
    /// give key 0 and the default pace.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "60 s, then every 30 s")]
    [InlineData("ROCKS", 0, "60 s, then every 30 s")]
    [InlineData("faster_walker", 0, "60 s, then every 30 s")]
    [InlineData("22", 0, "60 s, then every 30 s")]
    [InlineData("EVERY_ISLAND_INTERSTITIAL_60", 31, "60 s, then every 60 s")]
    [InlineData("FIRST_INTERSTITIAL_DELAY_120", 32, "100 s, then every 30 s")]
    public void The_cohort_chooses_the_key_and_the_pace_of_interstitials(string? cohort, int key, string pace)
    {
        using var game = TestGame.AtTitle(Cohort(cohort));

        Assert.Equal(key, (int)Main.ABTest);
        Assert.Equal(1, game.CountLogged($"interstitials after {pace} or 3 games"));

        Main.SaveDataManager.SaveGame();
        game.Relaunch();
        // The log runs on across the relaunch, which comes up with the default pace. A first pace
        // of 60 s thus gives two matches, while 100 s gives one, from the second start.
        Assert.Equal(pace.StartsWith("60", StringComparison.Ordinal) ? 2 : 1, game.CountLogged("after 60 s"));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("EVERY_ISLAND_INTERSTITIAL_30", 0)]
    public void A_due_interstitial_comes_between_islands_unless_the_key_spares_the_revived(string? cohort, int shown)
    {
        Settings withAdverts = Settings.Load() with { Adverts = Adverts.Placeholder };
        using var game = TestGame.InRun(Cohort(cohort) with { Settings = withAdverts });
        // Sixty seconds make the first interstitial due before the death, so the revive falls
        // between the due time and the next transition.
        game.Wait(60);
        game.Die();
        game.Press(eButton.RESULTS_REVIVE);
        game.WaitUntil(() => Run.IsPlayingIsland);
        game.MowEverything();

        game.Wait(8);
        if (shown > 0)
        {
            // The advert holds the transition in WAIT_FOR_INPUT even after the button, until
            // Escape closes it. Without an advert the transition needs no press.
            game.Press(eButton.HUD_COMPLETE_LEVEL);
            game.Wait(8);
            Assert.Equal(eTransitionState.WAIT_FOR_INPUT, Run.m_CurrentTransitionState);
            game.PressKey(Key.Escape);
        }

        game.WaitUntil(() => Run.IsPlayingIsland, seconds: 5);
        Assert.Equal(shown, game.CountLogged("interstitial shown"));
    }

    [Fact]
    public void A_careful_beginner_needs_about_two_minutes_for_the_first_level_and_more_for_the_second()
    {
        using var game = TestGame.AtTitle();
        game.StartRun();
        var bot = new Bot(game);

        bot.PlayUntil(() => Run.m_nLevel == 1);
        // This is the clock itself, not a difference. If the first level ends at 120 s, the second
        // must end after 240 s.
        double first = Time.Now;
        bot.PlayUntil(() => Run.m_nLevel == 2);

        Assert.InRange(first, 100, 140);
        Assert.True(Time.Now - first > first);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("IN_WORLD_SCORE_POPUPS")]
    [InlineData("JOYSTICK_CONTROLS")]
    [InlineData("MULTI_HIT_ROCKS")]
    public void Steady_play_allocates_nothing(string? cohort)
    {
        using var game = TestGame.InRun(Cohort(cohort), level: 5, "octopus", "octopus");
        var bot = new Bot(game);
        // Measuring starts on a later island with stars in play, past the work of starting up.
        bot.PlayUntil(() => Run.m_nStage == 1 && Generator.m_ActiveStars.Count > 0 && Run.IsPlayingIsland);

        long bytes = 0;
        // Stopping at 100 remaining keeps the island's completion out of the measurement. The bot
        // acts before the reading, so its own allocations do not count.
        while (Island.GrassRemaining() > 100)
        {
            bot.Act();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
    }

    private static (eTransitionState Step, Vector3 Ball, Vector3 Camera, int Score) Moment() => (
        Run.m_CurrentTransitionState,
        Walker.m_DynamicBall.Position,
        Main.CameraManager.m_MainCamera.Node.Position,
        Run.GetScore());
}
