/*
 * Pictures the HUD from the loading page and the tutorial to the end of a level, and then under
 * two experiments of its own. Each variation gets a fresh game, started by StartRun with a setup
 * that Under may have put into a cohort. WalkALevel plays one level through, and its numbered
 * pictures depend on the progress made before them. A Bot does the playing wherever a score is
 * needed.
 */
using static cButton;
using static cGameplayConfiguration;

namespace Brindleway.Tools;

/// <summary>The loading page, and every moment of the HUD in both forms.</summary>
internal static class HudChapter
{
    /// <summary>
    /// Counts the island on which the level starts. That one is mown before the loop in WalkALevel,
    /// so the loop runs three times, for islands 2 to 4, and the fifth is pictured as the boss.
    /// </summary>
    private const int StagesBeforeTheBoss = 4;

    public static void Walk(Tour tour)
    {
        // Waiting for the title would miss the loading page. The same game is then brought to its
        // title and into the tutorial, without the skip to level 2 that StartRun makes.
        GameDriver game = tour.Start(waitForTitle: false);
        game.Wait(0.2f);
        tour.Picture("hud-loading");

        game.WaitForTitle();
        game.StartRun();
        game.WaitUntil(() => Main.GetHUD.m_TutorialFinger.Active);
        game.Wait(0.3f);
        tour.Picture("hud-tutorial");

        WalkALevel(tour, "hud", tour.Setup);
        WalkALevel(tour, "hud-second-tall-es",
            Under(eABTestKeys.NEW_UI_V2, tour) with { Size = Tour.TallSize, Locale = "es_ES" });
        WalkALevel(tour, "hud-countdown-wide-es",
            Under(eABTestKeys.LEVELS_COUNTDOWN, tour) with { Size = Tour.WideSize, Locale = "es_ES" });

        game = StartRun(tour, Under(eABTestKeys.IN_WORLD_SCORE_POPUPS, tour));
        PlayUntilScore(game, 40);
        tour.Picture("hud-flying-scores");

        game = StartRun(tour, Under(eABTestKeys.JOYSTICK_CONTROLS, tour));
        game.Wait(0.5f);
        tour.Picture("hud-joystick-hint");
        // The finger moves by 7% of the screen's width and 2% of its height, and is not lifted, so
        // the joystick is still held when the picture is taken.
        game.Touch(TouchPhase.Began, Screen.Size * new Vector2(0.5f, 0.2f));
        game.Touch(TouchPhase.Moved, Screen.Size * new Vector2(0.57f, 0.22f));
        game.Wait(0.2f);
        tour.Picture("hud-joystick");
    }

    private static void WalkALevel(Tour tour, string name, GameSetup setup)
    {
        GameDriver game = StartRun(tour, setup);
        PlayUntilScore(game, 40);
        game.CollectFeverFlowers(2);
        game.Wait(0.3f);
        tour.Picture($"{name}-1-flowers");

        // Two flowers have been collected by now. This one is put where the player stands, so that
        // fever can begin without any steering.
        Main.LevelGenerator.SpawnFlower(Main.Player.GetFixedPosition());
        game.WaitUntil(Main.PrototypeGameManager.FeverEnabled);
        game.Wait(1);
        tour.Picture($"{name}-2-fever");

        game.MowEverything();
        game.Wait(1.2f);
        tour.Picture($"{name}-3-clear");
        for (int stage = 1; stage < StagesBeforeTheBoss; stage++)
        {
            game.GoToNextIsland();
            game.MowEverything();
        }

        game.GoToNextIsland();
        tour.Picture($"{name}-4-boss");

        game.MowEverything();
        // The button appears some time after the last grass is cut, so the picture waits until it
        // can be pressed.
        game.WaitUntil(() => game.CanPress(eButton.HUD_COMPLETE_LEVEL));
        game.Wait(0.5f);
        tour.Picture($"{name}-5-level-complete");

        game.GoToNextIsland();
        tour.Picture($"{name}-6-level-up");
    }

    /// <summary>
    /// Cohorts are known by the name of their enum member, such as "NEW_UI_V2".
    /// </summary>
    private static GameSetup Under(eABTestKeys key, Tour tour) => tour.Setup with { Cohort = key.ToString() };

    private static GameDriver StartRun(Tour tour, GameSetup setup)
    {
        GameDriver game = tour.Start(setup);
        game.SkipToLevel(2);
        game.StartRun();
        return game;
    }

    /// <summary>
    /// One cut may carry the score past the goal, hence a comparison with at least that score.
    /// </summary>
    private static void PlayUntilScore(GameDriver game, int score) =>
        new Bot(game).PlayUntil(() => Main.PrototypeGameManager.GetScore() >= score);
}
