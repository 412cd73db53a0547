/*
 * Plays whole stretches of the game without a window, to show that a bot can get through under
 * each live A/B key and that the seed alone decides a run.
 */
namespace Brindleway.Tests;

public class PlayTests
{
    public static TheoryData<string> LiveKeys => [.. cGameplayConfiguration.LiveABTests.Select(key => key.ToString())];

    [Theory]
    [MemberData(nameof(LiveKeys))]
    public void The_bot_plays_from_the_title_through_two_islands_under_every_live_key(string cohort)
    {
        using var game = TestGame.AtTitle(new GameSetup { Cohort = cohort });
        game.StartRun();

        new Bot(game).PlayUntil(() => Main.PrototypeGameManager.m_nStage == 2, seconds: 60);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        // Reads the results while the game is still up and disposes of it on return, since the
        // next call needs the static state to itself.
        static (double Seconds, int Score, string Island) Play(int seed)
        {
            using var game = TestGame.InRun(new GameSetup { Seed = seed }, level: 3);
            game.FinishIsland();
            game.GoToNextIsland();
            return (Time.Now, Main.PrototypeGameManager.GetScore(), IslandView.Layout.Name);
        }

        // Tuples compare by value, so even the elapsed time must match exactly.
        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }
}
