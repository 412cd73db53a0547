/*
 * Covers fever from the stars that announce it to its end: stars land as flowers, three flowers
 * start it, and it runs out, absorbs a death or ends with the island. The tests mostly skip the
 * stars, collecting flowers through CollectFeverFlowers or spawning them through the generator.
 * Blade length, camera size and score are the visible signs, and the normal values of 3.75 and 10
 * must return afterwards.
 */
using static Brindleway.Tests.RunScene;

namespace Brindleway.Tests;

public class FeverTests
{
    /// <summary>
    /// The flash is read from the generator's flower head material, not from a single flower.
    /// </summary>
    private static bool FlowersAreWhite => Generator.m_FlowerHeadMaterial.GetFloat(cLevelGenerator.WhiteFill) == 1;

    [Fact]
    public void Stars_fly_out_part_way_through_an_island_and_land_as_flowers_that_start_fever()
    {
        using var game = TestGame.InRun(null, 0, "lattice");
        var bot = new Bot(game);

        bot.PlayUntil(() => Generator.m_ActiveStars.Count == 3);
        // The stars appear once a quarter to about two fifths of the grass is cut.
        Assert.InRange((float)Island.m_nCutGrassCount / Island.m_nActiveGrassCount, 0.25f, 0.41f);
        // Taken while the stars are out, because the walker may have moved on by the time they
        // land.
        Vector3 origin = Walker.GetFixedPosition();

        game.WaitUntil(() => Generator.m_ActiveFlowers.Count == 3, seconds: 2);
        Assert.All(Generator.m_ActiveFlowers, flower =>
        {
            Assert.InRange(Vector3.Distance(origin, flower.Node.Position), 3.9f, 6);
            Assert.True(IslandView.IsInland(IslandView.Locate(flower.Node), 0.4f));
        });
        bot.PlayUntil(Run.FeverEnabled, seconds: 15);
    }

    [Fact]
    public void Fever_freezes_and_stretches_the_walker_doubles_the_score_and_runs_out()
    {
        using var game = TestGame.InRun(null, 0, "turtle");
        // A blade that is still growing would spoil the length checks below.
        game.WaitForFullBlade();
        game.CollectFeverFlowers(3);
        (int score, int cuts, Node pivot) = (Run.GetScore(), Island.m_nCutGrassCount, Walker.m_FixedBall);

        // A tap during the freeze must neither turn the blade nor change the ball it turns on.
        game.Tap(Bot.OpenSpot);
        Assert.Equal(0, game.MeasureTurn());
        Assert.Same(pivot, Walker.m_FixedBall);
        Assert.Equal(2.1, game.SecondsUntil(() => !Walker.IsFeverFreezeActive()), 0.1);
        Assert.Equal(6, Blade.Length(), 0.001f);
        Assert.Equal(12, Main.CameraManager.m_MainCamera.OrthographicSize, 0.01f);

        game.CollectFeverFlowers(1);
        // The countdown has not run during the freeze, so the full duration is left, and the extra
        // flower adds a third of it.
        Assert.Equal(Run.m_fFeverDuration * 4 / 3, game.SecondsUntil(() => !Run.FeverEnabled()), 0.1);
        // Each tuft is worth 2 points during fever; both numbers are differences from the values
        // taken before the freeze.
        Assert.Equal(2 * (Island.m_nCutGrassCount - cuts), Run.GetScore() - score);

        game.Wait(2);
        Assert.Equal(3.75f, Blade.Length(), 0.001f);
        Assert.Equal(10, Main.CameraManager.m_MainCamera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void Fever_absorbs_one_death()
    {
        using var game = TestGame.InRun();
        game.CollectFeverFlowers(3);

        game.TapOverWater();
        Assert.False(game.IsShowing(cPage.ePage.RESULTS_SCREEN));

        // The first fall used up the protection, so the same mistake now ends the run.
        game.TapOverWater();
        Assert.True(game.IsShowing(cPage.ePage.RESULTS_SCREEN));
    }

    [Fact]
    public void Flowers_that_are_left_flash_and_wilt()
    {
        using var game = TestGame.InRun();
        // A flat curve gives flowers a life of 10 seconds at any level.
        Main.GameplayConfiguration.m_FeverFlowerDespawnTimeCurve = Curve.Constant(10);
        // The holder is switched on here so that its being off at the end means something.
        Main.GetHUD.EnableStarHolder();
        Generator.SpawnFlower(Island.Entrance + new Vector3(7, 0, 0));

        Assert.Equal(6.16, game.SecondsUntil(() => FlowersAreWhite), 0.05);
        Assert.Equal(0.16, game.SecondsUntil(() => !FlowersAreWhite), 0.02);
        game.Wait(2.5f);
        // Waiting for the colour to go first makes sure that a whole flash is timed, not the rest
        // of one already begun. Near the end a flash lasts 0.08 seconds, half as long as at first.
        game.WaitUntil(() => !FlowersAreWhite);
        game.WaitUntil(() => FlowersAreWhite);
        Assert.Equal(0.08, game.SecondsUntil(() => !FlowersAreWhite), 0.02);

        game.WaitUntil(() => Generator.m_ActiveFlowers.Count == 0, seconds: 1.2f);
        Assert.False(Main.GetHUD.m_StarHolder.Active);
    }

    [Fact]
    public void Neither_flowers_nor_fever_carry_over_to_the_next_island()
    {
        using var game = TestGame.InRun(null, 0, "heart", "heart", "heart");
        // Two flowers are one short of fever. If they counted on the next island, the first flower
        // there would start it, so two more without effect show that the count began again at
        // zero.
        game.CollectFeverFlowers(2);
        game.MowEverything();
        Generator.SpawnFlower(Walker.GetFixedPosition());
        game.GoToNextIsland();

        game.CollectFeverFlowers(2);
        Assert.False(Run.FeverEnabled());
        game.CollectFeverFlowers(1);
        Assert.True(Run.FeverEnabled());

        game.MowEverything();
        game.GoToNextIsland();
        game.WaitForFullBlade();
        Assert.False(Run.FeverEnabled());
        Assert.Equal(3.75f, Blade.Length(), 0.001f);
    }
}
