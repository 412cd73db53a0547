/*
 * Checks how the walker moves and dies in its variants, chosen by cohort: the plain one, which
 * circles on one ball and swaps balls at a tap, and the faster, shrinking and joystick ones. Most
 * tests wait for a steady blade, bring about one event and measure the turn, the blade's length or
 * the distance moved. Obstacles are placed straight into the blade's path instead of being looked
 * for. Positions and scores are read from the live game through RunScene.
 */
using static Brindleway.Tests.RunScene;
using static cButton;

namespace Brindleway.Tests;

public class WalkerTests
{
    [Theory]
    [InlineData(null, 18)]
    [InlineData("FASTER_WALKER", 24)]
    public void A_tap_over_land_swaps_the_balls_and_reverses_the_turn(string? cohort, float degreesInATenth)
    {
        using var game = TestGame.InRun(Cohort(cohort));
        // The blade unfolds at the start of an island, so its length is settled before anything is
        // measured.
        game.WaitForFullBlade();
        Node circling = Walker.m_DynamicBall;
        // 18 degrees in a tenth of a second make 180 a second, a full circle in two; the faster
        // walker does 240.
        Assert.Equal(degreesInATenth, game.MeasureTurn());

        game.Stride();

        Assert.Same(circling, Walker.m_FixedBall);
        // The stride swaps the balls without changing the distance between them.
        Assert.Equal(3.75f, Blade.Length(), 0.001f);
        Assert.Equal(-degreesInATenth, game.MeasureTurn());
        Assert.Equal(Island.m_nCutGrassCount, Run.GetScore());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("FASTER_WALKER")]
    [InlineData("SHRINKING_WALKER")]
    public void The_tutorial_takes_only_the_two_taps_that_it_asks_for_and_both_land(string? cohort)
    {
        using var game = TestGame.AtTitle(Cohort(cohort));
        game.StartRun();

        for (int prompt = 0; prompt < 2; prompt++)
        {
            Vector3 pivot = Walker.GetFixedPosition();
            game.Wait(0.3f);
            // This tap comes before the prompt and must have no effect: once the finger shows, the
            // walker still stands on the same ball and no longer turns.
            game.Tap(Bot.OpenSpot);
            game.WaitUntil(() => Main.GetHUD.m_TutorialFinger.Active);
            Assert.Equal(pivot, Walker.GetFixedPosition());
            Assert.Equal(0, game.MeasureTurn());

            game.Tap(Bot.OpenSpot);
            Assert.False(Main.GetHUD.m_TutorialFinger.Active);
            // The tap that was asked for moves the pivot almost a full blade, 3.75, towards
            // positive X.
            Assert.True(Walker.GetFixedPosition().X > pivot.X + 3.5f);
        }

        game.FinishIsland();
        Assert.Empty(Generator.m_ActiveStars);
        game.Relaunch();
        Assert.NotSame(Main.GameplayConfiguration.m_TutorialIsland, Island.m_IslandData);
    }

    [Fact]
    public void Taps_on_the_pause_page_the_title_and_the_store_neither_stride_nor_kill()
    {
        using var game = TestGame.InRun();
        game.WaitForFullBlade();
        game.Press(eButton.GAMEPLAY_PAUSE);
        Node pivot = Walker.m_FixedBall;
        void TapPast(cPage.ePage page)
        {
            game.WaitForPage(page);
            // The tap goes to the walker directly, past the pages, so it is the run's PAUSED state
            // that must refuse it. That state holds on the title and in the store too.
            Walker.ProcessTapDown(Bot.OpenSpot);
            Assert.Equal((pivot, cPrototypeGameManager.eState.PAUSED), (Walker.m_FixedBall, Run.GetState()));
        }

        TapPast(cPage.ePage.PAUSE_SCREEN);
        game.Press(eButton.PAUSE_QUIT);
        TapPast(cPage.ePage.TITLE_SCREEN);
        game.Press(eButton.STORE_ENTER);
        TapPast(cPage.ePage.STORE_SCREEN);
    }

    [Fact]
    public void A_rock_turns_the_walker_back_and_breaks_at_the_third_hit_or_at_once_in_fever()
    {
        using var game = TestGame.InRun(Cohort("MULTI_HIT_ROCKS"), level: 5, "turtle");
        // At 180 degrees a second the blade goes round more than twice in this time and clears its
        // circle, so later points come from the rock alone.
        game.Wait(5);
        cRock rock = Island.m_RockList[0];
        // Opposite the blade, half a turn away, so the first hit comes after about a second.
        rock.Node.Position = Walker.GetFixedPosition() - Blade;
        int score = Run.GetScore();

        // Each hit shows the next mesh and reverses the turn. The blade then has to come round to
        // the rock's other side, hence the three seconds allowed.
        foreach ((int stage, float turn) in new[] { (1, -18f), (2, 18f), (3, -18f) })
        {
            game.WaitUntil(() => rock.m_MeshRenderers[stage].Node.Active, seconds: 3);
            Assert.Equal(turn, game.MeasureTurn());
        }

        // The broken rock is passed without another reversal and has paid its 25 points once.
        game.Wait(3);
        Assert.Equal((-18, score + 25), (game.MeasureTurn(), Run.GetScore()));

        game.CollectFeverFlowers(3);
        rock = Island.m_RockList[1];
        rock.Node.Position = Walker.GetFixedPosition() - Blade;
        game.WaitUntil(() => !rock.m_MeshRenderers[0].Node.Active);
        Assert.True(rock.m_MeshRenderers[^1].Node.Active);
        // The turn is still -18, as before the rock: in fever it breaks without turning the walker
        // back.
        Assert.Equal(-18, game.MeasureTurn());
    }

    [Fact]
    public void A_balloon_in_the_blades_way_scores_once()
    {
        using var game = TestGame.InRun();
        game.Wait(5);
        int score = Run.GetScore();
        var balloon = (cBalloon)Main.Pooling.Pop(eObjectType.BALLOON);
        // The position is set before Spawn, half a turn ahead. In five seconds the blade passes
        // there more than once, yet 25 points are added only once.
        balloon.Node.Position = Walker.GetFixedPosition() - Blade;
        balloon.Spawn();

        game.Wait(5);

        Assert.Equal((score + 25, Vector3.Zero), (Run.GetScore(), balloon.m_Animator.Node.LocalScale));
    }

    [Fact]
    public void The_shrinking_walker_grows_by_cutting_and_dies_when_it_idles()
    {
        using var game = TestGame.InRun(Cohort("SHRINKING_WALKER"));
        game.Wait(2);
        Assert.True(Blade.Length() > Main.GameplayConfiguration.m_fShrinkingWalkerInitialSpacing);

        // With no stride there is no fresh grass on the circle, so the blade shrinks until it
        // kills.
        Assert.InRange(game.SecondsUntil(() => IsDead), 15, 25);

        game.Press(eButton.RESULTS_REVIVE);
        game.WaitUntil(() => !IsDead);
        // Five more seconds alive show that the revive does not leave the blade at its deadly
        // length.
        game.Wait(5);
        Assert.False(IsDead);
    }

    [Fact]
    public void A_shrinking_walker_that_finishes_an_island_at_its_last_gasp_arrives_alive()
    {
        using var game = TestGame.InRun(Cohort("SHRINKING_WALKER"));
        cGameplayConfiguration tuning = Main.GameplayConfiguration;
        game.Wait(2);
        game.WaitUntil(() => Blade.Length() < tuning.m_fShrinkingWalkerDeathSpacing + 0.02f, seconds: 30);
        // Without this, mowing the island would lengthen the blade and the walker would no longer
        // arrive at the brink.
        tuning.m_fShrinkingWalkerSpacingIncreaseOnBrindleway = 0;

        game.MowEverything();
        game.GoToNextIsland();
        game.Step();

        Assert.False(IsDead);
    }

    /// <summary>
    /// Five times the drag gives twice the speed, so speed does not simply follow the finger's
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2.5f)]
    [InlineData(0.25f, 5)]
    public void A_drag_up_the_screen_moves_the_walker_north_east_and_it_glides_to_a_stop(float drag, float speed)
    {
        using var game = TestGame.InRun(Cohort("JOYSTICK_CONTROLS"));
        Vector2 finger = Bot.OpenSpot + new Vector2(0, drag * Screen.Width);
        Assert.True(Main.GetHUD.m_JoystickTutorialHolder.Active);
        game.Touch(TouchPhase.Began, Bot.OpenSpot);
        game.Touch(TouchPhase.Moved, finger);
        Assert.False(Main.GetHUD.m_JoystickTutorialHolder.Active);

        Vector3 moved = MovedIn(game, 0.5f);
        // Up the screen is north-east in the world. At speed 2.5, half a second covers 1.25, about
        // 0.88 along each axis.
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(1, 0, 1)) * speed / 2, moved), 0.01f);

        game.Touch(TouchPhase.Ended, finger);
        // After the release a short glide is allowed in the first half second and none at all in
        // the second.
        Assert.InRange(MovedIn(game, 0.5f).Length(), 0.1f, 0.5f);
        Assert.Equal(Vector3.Zero, MovedIn(game, 0.5f));
    }

    [Fact]
    public void The_joystick_walker_bounces_off_the_shore_in_fever_and_is_revived_on_it()
    {
        using var game = TestGame.InRun(Cohort("JOYSTICK_CONTROLS"));
        game.CollectFeverFlowers(3);

        game.TapOverWater();
        game.Wait(1);
        Assert.False(IsDead);

        game.Die();
        Vector3 grave = Walker.Node.Position;
        Assert.True(Walker.m_JoystickDeathFX.Active);
        game.Press(eButton.RESULTS_REVIVE);
        game.WaitUntil(() => !IsDead);
        game.Wait(1);
        Assert.False(IsDead);
        // The walker comes back a little away from where it died, and the second spent waiting
        // shows that the place is firm ground.
        Assert.InRange(Vector3.Distance(grave, Walker.Node.Position), 0.4f, 1);
    }

    [Fact]
    public void A_joystick_that_is_held_into_a_pause_does_not_drive_the_walker_on_afterwards()
    {
        using var game = TestGame.InRun(Cohort("JOYSTICK_CONTROLS"));
        // No end is reported for this touch before the pause, so the joystick has to be let go by
        // the pause itself.
        game.Touch(TouchPhase.Began, Bot.OpenSpot);
        game.Touch(TouchPhase.Moved, Bot.OpenSpot + new Vector2(0, 100));

        Main.GameManager.StartState(cGameManager.eState.PAUSED);
        game.Press(eButton.PAUSE_CONTINUE);

        Assert.Equal(Vector3.Zero, MovedIn(game, 1));
    }

    /// <summary>
    /// Gives the change of position, not the length of the path, so a walker that returned to its
    /// start would count as unmoved.
    /// </summary>
    private static Vector3 MovedIn(GameDriver game, float seconds)
    {
        Vector3 before = Walker.Node.Position;
        game.Wait(seconds);
        return Walker.Node.Position - before;
    }
}
