using static Brindleway.Tools.IslandView;
using static cPrototypeGameManager;

namespace Brindleway.Tools;

/// <summary>The things that a player does in a run, and a few short cuts to the moments worth looking at.</summary>
public static class RunVerbs
{
    private const int StagesInALevel = 5;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    /// <summary>
    /// At the title: becomes a player who has finished the tutorial and reached a level, counted from 0.
    /// </summary>
    /// <param name="islands">The names of the islands that are to come first; without any, the game chooses.</param>
    public static void SkipToLevel(this GameDriver game, int level, params string[] islands)
    {
        if (islands.Length > 0)
        {
            List<cIslandData> layouts = Main.LevelGenerator.m_IslandDataList;
            cGameplayConfiguration tuning = Main.GameplayConfiguration;
            tuning.m_StartingIslands = tuning.m_StartingIslands_Joystick =
            [
                .. Enumerable.Repeat(islands[0], level * StagesInALevel)
                    .Concat(islands)
                    .Select(name => layouts.Single(layout => layout.Name == name)),
            ];
        }

        Main.SaveDataPlayer.SetTutorialComplete();
        Main.SaveDataPlayer.SetLevel(level);
        Run.Restart();
        Main.GetHUD.m_LevelMap.UpdateMapInstant(level, 0);
        Main.CameraManager.SetWaterColor(Main.LevelGenerator.m_CurrentEnvironmentThemeData.m_WaterMaterial, true);
        game.Step();
    }

    /// <summary>Taps the title page, and waits until it has gone.</summary>
    public static void StartRun(this GameDriver game)
    {
        game.Press(cButton.eButton.TITLE_SCREEN_PLAY);
        game.WaitUntil(() => Run.IsInGameplayState() && !Main.UIManager.IsTransitioning());
    }

    /// <summary>Has the bot play up to the island's last cut.</summary>
    public static void FinishIsland(this GameDriver game) =>
        new Bot(game).PlayUntil(() => Run.m_eSubState != eSubstate.ISLAND);

    /// <summary>The short cut to the same moment: everything is cut at once.</summary>
    public static void MowEverything(this GameDriver game)
    {
        Main.LevelGenerator.m_NewestIsland.AutoCompleteIsland();
        game.Step();
    }

    /// <summary>Mows the islands that are left of this level, and stops at the last one's last cut.</summary>
    public static void CompleteLevel(this GameDriver game)
    {
        for (game.MowEverything(); Run.m_nStage != 0; game.MowEverything())
        {
            game.GoToNextIsland();
        }
    }

    /// <summary>From a finished island, goes on until the next is in the player's hands.</summary>
    public static void GoToNextIsland(this GameDriver game) => new Bot(game).PlayUntil(() => Run.IsPlayingIsland, 30);

    /// <summary>Taps with the circling ball over land, at its full stretch.</summary>
    public static void Stride(this GameDriver game)
    {
        game.WaitForFullBlade();
        game.WaitUntil(() => Strider.CanStride && IsInland(Orbiter, Strider.Lag));
        game.Tap(Bot.OpenSpot);
    }

    /// <summary>Taps with the circling ball over water; with the joystick, steers off the shore.</summary>
    public static void TapOverWater(this GameDriver game)
    {
        if (Bot.UsesJoystick)
        {
            game.SteerIntoWater();
            return;
        }

        new Bot(game).PlayUntil(() => Strider.CanStride && IsOffshore(Orbiter, Strider.Lag));
        game.Tap(Bot.OpenSpot);
    }

    /// <summary>Ends the run, fever or not, and waits for the results page to stand still.</summary>
    public static void Die(this GameDriver game)
    {
        while (Run.GetState() != eState.DEAD)
        {
            game.TapOverWater();
        }

        game.WaitUntil(() => !Main.UIManager.IsTransitioning());
    }

    /// <summary>Grows fever flowers under the walker, one after another, for it to collect.</summary>
    public static void CollectFeverFlowers(this GameDriver game, int count)
    {
        if (Main.LevelGenerator.m_ActiveFlowers.Count == 0)
        {
            Main.GetHUD.EnableStarHolder();
        }

        for (int flower = 0; flower < count; flower++)
        {
            Main.LevelGenerator.SpawnFlower(Main.Player.GetFixedPosition());
            game.WaitUntil(() => !Main.LevelGenerator.m_ActiveFlowers[^1].Node.Active);
            game.Step();
        }
    }

    /// <summary>Waits until the blade has stopped growing.</summary>
    public static void WaitForFullBlade(this GameDriver game)
    {
        float before;
        do
        {
            before = Spacing;
            game.Step();
        }
        while (Spacing > before + 0.005f);
    }

    private static void SteerIntoWater(this GameDriver game)
    {
        game.WaitUntil(() => Run.IsPlayingIsland && !Main.Player.IsFeverFreezeActive());
        bool wasInFever = Run.FeverEnabled();
        game.Touch(TouchPhase.Began, Bot.OpenSpot);
        game.Touch(TouchPhase.Moved, Bot.OpenSpot + Steerer.DragToward(-Vector2.UnitX));
        game.WaitUntil(() => Run.GetState() == eState.DEAD || Run.FeverEnabled() != wasInFever);
        game.Touch(TouchPhase.Ended, Bot.OpenSpot);
    }
}
