/*
 * Drives the game to set moments of a run and takes a picture at each. Every scene starts its own
 * game through the Tour, then steers it with the WindowedDriver, and some hand the mowing to a
 * Bot. A scene usually waits for a game state, pauses a fixed fraction of a second or more, and
 * only then takes the picture. Nothing here catches exceptions, so a scene that throws also ends
 * the scenes after it.
 */
using static cPrototypeGameManager;

namespace Brindleway.Tools;

/// <summary>The five themes and the moments of a run.</summary>
internal static class WorldChapter
{
    /// <summary>
    /// Levels elsewhere are built from this number: 4 for the sandcastle, 6 for the rocks and 10
    /// for fever. Changing it moves those scenes too.
    /// </summary>
    private const int ThemeCount = 5;

    /// <summary>
    /// Looked up at each use instead of stored, because each scene starts another game.
    /// </summary>
    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    private static cLevelGenerator Islands => Main.LevelGenerator;

    /// <summary>
    /// The cast applies to the cut count before the division, so 45 of 100 gives 0.45 and not the
    /// integer 0.
    /// </summary>
    private static float ShareCut =>
        (float)Islands.m_NewestIsland.m_nCutGrassCount / Islands.m_NewestIsland.m_nActiveGrassCount;

    public static void Walk(Tour tour)
    {
        Tutorial(tour);
        for (int level = 0; level < ThemeCount; level++)
        {
            Theme(tour, level);
        }

        Fever(tour);
        Rocks(tour);
        Joystick(tour);
        LevelComplete(tour);
        Sandcastle(tour);
        FarEast(tour);
    }

    /// <summary>
    /// Leaves the Tour's own setup unchanged by starting from a copy. A null seed falls back to the
    /// Tour's seed, but a null cohort replaces whatever cohort the setup had. The level must be
    /// chosen before the run starts.
    /// </summary>
    private static WindowedDriver StartRun(Tour tour, int level, string? cohort = null, int? seed = null)
    {
        WindowedDriver game = tour.Start(tour.Setup with { Cohort = cohort, Seed = seed ?? tour.Setup.Seed });
        game.SkipToLevel(level);
        game.StartRun();
        return game;
    }

    /// <summary>Plays on until the blade is well into fresh grass, with the clippings flying.</summary>
    private static void PlayIntoASweep(Bot bot)
    {
        // Held in a local so the count stays with this island even if a newer one appears.
        // Starting from 12 cut, play stops at 53, or earlier if the island is no longer being
        // played.
        cIsland island = Islands.m_NewestIsland;
        int before = island.m_nCutGrassCount;
        bot.PlayUntil(() => island.m_nCutGrassCount > before + 40 || !Run.IsPlayingIsland);
    }

    private static void Tutorial(Tour tour)
    {
        WindowedDriver game = tour.Start();
        game.StartRun();
        game.WaitUntil(() => Main.Player.IsWaitingForTutorialTap);
        game.Wait(0.6f);
        tour.Picture("run-tutorial");
    }

    private static void Theme(Tour tour, int level)
    {
        WindowedDriver game = StartRun(tour, level, seed: tour.Setup.Seed + level);
        game.MowEverything();
        game.GoToNextIsland();
        // Read only after moving on, so the file names carry the theme of the island in the
        // pictures.
        string theme = Islands.m_CurrentEnvironmentThemeData.m_EnvironmentTheme.ToString().ToLowerInvariant();
        var bot = new Bot(game);
        // Waits for running stars to end as well as for the share, which keeps them out of the
        // theme picture.
        bot.PlayUntil(() => ShareCut > 0.45f && !Islands.m_ActiveStars.Any(star => star.IsRunning));
        PlayIntoASweep(bot);
        tour.Picture($"theme-{theme}");
        bot.PlayUntil(() => ShareCut > 0.96f);
        tour.Picture($"theme-{theme}-last-tufts");
        game.MowEverything();
        game.Wait(1.95f);
        tour.Picture($"theme-{theme}-finished");
    }

    private static void Fever(Tour tour)
    {
        WindowedDriver game = StartRun(tour, level: ThemeCount * 2);
        var bot = new Bot(game);
        bot.PlayUntil(() => Islands.m_ActiveStars.Count > 0);
        game.Wait(0.7f);
        tour.Picture("run-fever-stars");
        game.WaitUntil(() => Islands.m_ActiveFlowers.Count == FlowersForFever);
        game.Wait(0.5f);
        tour.Picture("run-fever-flowers");
        // Fever being on is not enough: the player's freeze must also be over before the sweep is
        // played.
        bot.PlayUntil(() => Run.FeverEnabled() && !Main.Player.IsFeverFreezeActive());
        PlayIntoASweep(bot);
        tour.Picture("run-fever");
    }

    /// <summary>On the beach the walker lands on a sandcastle.</summary>
    private static void Sandcastle(Tour tour)
    {
        WindowedDriver game = StartRun(tour, level: ThemeCount - 1);
        game.MowEverything();
        // Waits for the camera transition itself instead of calling GoToNextIsland, since the
        // picture belongs in the middle of the arrival.
        game.WaitUntil(() => Run.m_CurrentTransitionState == eTransitionState.ZOOM_CAM_IN);
        game.Wait(0.42f);
        tour.Picture("run-arrival");
    }

    private static void Rocks(Tour tour)
    {
        // A rock counts as split once its second renderer is running, so each rock checked needs
        // at least two renderers.
        static bool HasSplitARock() => Islands.m_NewestIsland.m_RockList.Any(rock => rock.m_MeshRenderers[1].IsRunning);

        WindowedDriver game = StartRun(tour, level: ThemeCount + 1, "MULTI_HIT_ROCKS");
        new Bot(game).PlayUntil(HasSplitARock, seconds: 600);
        game.Wait(0.2f);
        tour.Picture("run-rocks");
    }

    private static void Joystick(Tour tour)
    {
        WindowedDriver game = StartRun(tour, level: 0, "JOYSTICK_CONTROLS");
        game.Wait(1.5f);
        tour.Picture("run-joystick-hint");
        Vector2 thumb = Screen.Size * new Vector2(0.5f, 0.2f);
        game.Touch(TouchPhase.Began, thumb);
        // On a 1000 by 2000 screen the thumb lands at (500, 400) and drags to (540, 440). No end
        // of touch is sent, so the thumb is still down in the picture.
        game.Touch(TouchPhase.Moved, thumb + (Screen.Size * new Vector2(0.04f, 0.02f)));
        game.Wait(0.6f);
        tour.Picture("run-joystick");
    }

    /// <summary>
    /// The islands march east for ever. The picture must not fray where the numbers have grown large.
    /// </summary>
    private static void FarEast(Tour tour)
    {
        WindowedDriver game = tour.Start();
        for (int island = 0; island < 500; island++)
        {
            game.SkipToLevel(ThemeCount);
        }

        game.StartRun();
        PlayIntoASweep(new Bot(game));
        tour.Picture("run-island-500");
    }

    private static void LevelComplete(Tour tour)
    {
        WindowedDriver game = StartRun(tour, level: 0);
        // Starts at 1 to leave the last island of the pattern unmown: a pattern of 4 entries
        // clears 3 islands and stops on the fourth.
        for (int stage = 1; stage < Main.GameplayConfiguration.m_LevelDifficultyPattern.Count; stage++)
        {
            game.MowEverything();
            game.GoToNextIsland();
        }

        game.Wait(0.5f);
        tour.Picture("run-boss-island");
        game.FinishIsland();
        game.Wait(1.1f);
        tour.Picture("run-confetti");
        game.WaitUntil(() => game.CanPress(cButton.eButton.HUD_COMPLETE_LEVEL));
        game.Wait(0.5f);
        tour.Picture("run-level-complete");
        game.GoToNextIsland();
        game.TapOverWater();
        game.Wait(0.2f);
        tour.Picture("run-splash");
    }
}
