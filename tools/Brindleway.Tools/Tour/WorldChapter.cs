namespace Brindleway.Tools;

/// <summary>The five themes and the moments of a run.</summary>
internal static class WorldChapter
{
    private static cIsland Island => Main.LevelGenerator.m_NewestIsland;

    public static void Walk(Tour tour)
    {
        for (int level = 0; level < 5; level++)
        {
            WindowedDriver game = tour.Start();
            game.SkipToLevel(level, "ring");
            Main.GameManager.StartState(cGameManager.eState.PLAYING, false);
            new Bot(game).PlayUntil(() => Island.m_nCutGrassCount > Island.m_nActiveGrassCount * 0.4f);
            tour.Picture($"world-{level}");
            game.MowEverything();
            game.Wait(2.2f);
            tour.Picture($"world-{level}-done");
        }
    }
}
