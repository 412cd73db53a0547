/*
 * Counts the islands a bot finishes and the times it dies, stopping at the wanted number or at the
 * limit on deaths. Run waits for the title, may queue up every layout, starts a run and then calls
 * PlayIsland in a loop. The result also checks that play logged no errors and that the pool made
 * no new copies after loading.
 */
using System.CommandLine;
using static cPrototypeGameManager;

namespace Brindleway.Tools;

/// <summary>Has the bot play the real game, headless, from the title page on.</summary>
internal sealed class PlayCommand : ToolCommand
{
    /// <summary>A bot that dies this often is not going to finish.</summary>
    private const int MostDeaths = 10;

    private readonly Option<int> _islands = new("--islands")
    {
        Description = "How many islands to finish.",
        DefaultValueFactory = _ => 5,
    };

    private readonly Option<bool> _everyLayout = new("--every-layout")
    {
        Description = "Finish each layout once (with the joystick, each that suits it).",
    };

    public PlayCommand()
        : base("play", "A bot plays the game by touches alone.")
    {
        Add(AtLeastOne(_islands));
        Add(_everyLayout);
    }

    private static cPrototypeGameManager Controller => Main.PrototypeGameManager;

    protected override ToolResult Run(ParseResult arguments, GameSetup setup)
    {
        using var game = new GameDriver(setup);
        int wanted = arguments.GetValue(_islands);
        (int islands, int deaths, int copiesAtLoad) = (0, 0, 0);
        try
        {
            game.WaitForTitle();
            // The baseline is taken once the title is up, so copies made while loading don't count
            // against play.
            copiesAtLoad = Main.Pooling.CopiesMade;
            // Has to come before StartRun, because it sets the starting islands and restarts from
            // the title; the number of layouts then replaces the --islands value.
            wanted = arguments.GetValue(_everyLayout) ? LineUpEveryLayout(game) : wanted;
            game.StartRun();
            while (islands < wanted && deaths < MostDeaths)
            {
                if (PlayIsland(game))
                {
                    islands++;
                }
                else
                {
                    deaths++;
                    // A death doesn't lower the count of finished islands. Restarting leads back
                    // to the title page, which StartRun needs.
                    game.Press(cButton.eButton.RESTART);
                    game.StartRun();
                }
            }
        }
        catch (TimeoutException stuck)
        {
            // A timeout inside the loop leaves islands below wanted, so the result fails while the
            // report is still written.
            Log.Error(stuck.Message);
        }

        game.Log.Errors.ToList().ForEach(Progress);
        int errors = game.Log.Errors.Count;
        // Null when there is no pool, which fails the comparison with 0 below.
        int? objectsMade = Main.Pooling?.CopiesMade - copiesAtLoad;
        var report = new
        {
            islands,
            deaths,
            score = Controller?.GetScore(),
            level = Controller?.m_nLevel + 1,
            errors,
            objectsMade,
        };
        // With every layout, one death fails the result, as the count can't tell which layouts
        // were finished.
        return new ToolResult(
            report,
            errors == 0 && objectsMade == 0 && islands == wanted && (deaths == 0 || !arguments.GetValue(_everyLayout)));
    }

    /// <returns>How many there are.</returns>
    private static int LineUpEveryLayout(GameDriver game)
    {
        string[] names =
        [
            .. Main.LevelGenerator.m_IslandDataList
                .Where(layout => layout.m_bJoystickCompatible || !Bot.UsesJoystick)
                .OrderBy(layout => (layout.m_Difficulty, layout.m_iIslandChunkCount))
                .Select(layout => layout.Name),
        ];
        // At level 0 no filler islands go in front, so the queue is exactly these names, ordered
        // by difficulty and then by cell count.
        game.SkipToLevel(0, names);
        return names.Length;
    }

    /// <returns>False when the walker died.</returns>
    private static bool PlayIsland(GameDriver game)
    {
        // Waits until an island is in play, so that the layout and stage read next belong to it.
        game.GoToNextIsland();
        cIslandData layout = IslandView.Layout;
        string name = $"{Controller.m_nLevel + 1}-{Controller.m_nStage + 1} {layout.Name}";
        double start = Time.Now;
        Progress($"{name} ({layout.m_Difficulty}, {layout.m_iIslandChunkCount} cells) begins at {start:0} s");
        new Bot(game).PlayUntil(() => !Controller.IsPlayingIsland);

        // Play on an island stops on a finish and on a death alike; only the state tells them
        // apart.
        bool survived = Controller.GetState() != eState.DEAD;
        Progress($"{name} {(survived ? "is finished" : "ends the run")} after {Time.Now - start:0} s");
        return survived;
    }
}
