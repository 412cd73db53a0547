/*
 * Takes the pictures of the developer tools in three games: one in the setup's own size, then a
 * tall and a wide one. Walk drives the game through its tool bar, and Visit and WalkDebugMenu
 * close what they open, so that each picture starts from settled pages. GiveSampleLogs fills the
 * console and the history, and has to be called again after each start. RunInRealTime takes over
 * the stepping of frames where the frame-rate graph needs true durations.
 */
using System.Diagnostics;
using static cButton;

namespace Brindleway.Tools;

/// <summary>The developer pages, and the frame-rate graph of frames that were really drawn.</summary>
internal static class DeveloperChapter
{
    /// <summary>Enough to fill the graph.</summary>
    private const float GraphSeconds = 24;

    public static void Walk(Tour tour)
    {
        WindowedDriver game = tour.Start(tour.Setup with { Dev = true });
        game.Press(eButton.SHOW_DEBUG_INFO);
        game.WaitForPages();
        tour.Picture("dev-overlay");

        // The console and the history are visited twice, so this first round has to stay ahead of
        // GiveSampleLogs: afterwards they can no longer be shown without samples.
        Visit(tour, game, "Advert test", "dev-advert-test");
        Visit(tour, game, "Locations", "dev-advert-locations");
        Visit(tour, game, "Console", "dev-console-disabled");
        Visit(tour, game, "History", "dev-history-empty");
        GiveSampleLogs();
        Visit(tour, game, "Console", "dev-console-with-samples");
        Visit(tour, game, "History", "dev-history-with-samples");
        WalkDebugMenu(tour, game);

        game.StartRun();
        game.WaitForFullBlade();
        game.OpenTool("Tracker");
        tour.Picture("dev-tracker");
        game.OpenTool("Tracker");

        game.OpenTool("Frame rate");
        game.TapOnBar("Show Avg");
        RunInRealTime(game, GraphSeconds);
        tour.Picture("dev-graph");

        foreach ((string shape, (int, int) size) in new[] { ("tall", Tour.TallSize), ("wide", Tour.WideSize) })
        {
            // Starting a game disposes of the last one, so the variable must be replaced here, and
            // the samples given anew.
            game = tour.Start(tour.Setup with { Dev = true, Size = size });
            GiveSampleLogs();
            Visit(tour, game, "Console", $"dev-console-{shape}");
            game.OpenTool("Frame rate");
            RunInRealTime(game, seconds: 2);
            tour.Picture($"dev-graph-{shape}");
        }
    }

    /// <summary>
    /// Escape closes the tool again, and the wait lets the pages settle before the next tool is
    /// opened.
    /// </summary>
    private static void Visit(Tour tour, GameDriver game, string tool, string picture)
    {
        game.OpenTool(tool);
        tour.Picture(picture);
        game.PressKey(Key.Escape);
        game.WaitForPages();
    }

    private static void WalkDebugMenu(Tour tour, GameDriver game)
    {
        game.OpenTool("Debug menu");
        tour.Picture("dev-menu");
        foreach (string category in (string[])["Hidden pages", "Example rows", "Example path"])
        {
            game.Press(category);
            game.Wait(0.3f);
            // The category becomes part of the file name: "Hidden pages" gives
            // "dev-menu-hidden-pages".
            tour.Picture($"dev-menu-{category.ToLowerInvariant().Replace(' ', '-')}");
            // Returns to the list of categories, where the next pass looks for its button.
            game.Press("Back");
        }

        game.PressKey(Key.Escape);
        game.WaitForPages();
    }

    /// <summary>
    /// Twenty rounds make 60 console entries, a third of them warnings, and 20 history entries.
    /// Every third round earns coins, as round 3 does with 15, so the history holds 6 entries of
    /// Currency and 14 of Menu.
    /// </summary>
    private static void GiveSampleLogs()
    {
        Main.DebugConsole.SetCapacity(cDebugConsoleManager.i_MaxEntries);
        cUserHistoryManager history = Main.UserHistoryManager;
        for (int i = 1; i <= 20; i++)
        {
            Main.DebugConsole.HandleLog($"Island {i} was built", "", cDebugConsoleManager.LogType.Log);
            Main.DebugConsole.HandleLog($"$!$Spam$!$Ball theme: {i}", "", cDebugConsoleManager.LogType.Log);
            Main.DebugConsole.HandleLog("The grass pool ran empty", "", cDebugConsoleManager.LogType.Warning);
            (string category, string text) =
                i % 3 == 0 ? ("Currency", $"Earned {i * 5} coins") : ("Menu", "Opened the store");
            // Entries go straight into the stored list, with made-up times from 10:01 to 10:20, so
            // the display list has to be rebuilt once the loop is done.
            history.m_Data.list.Add(new($"10:{i:00}", category, text, history.GetCategory(category)));
        }

        Main.DebugConsole.ToggleCategory(1);
        history.RebuildDisplayList();
    }

    /// <summary>
    /// Tells the game how long each frame really took, where the driver would say a sixtieth of a second.
    /// </summary>
    private static void RunInRealTime(WindowedDriver game, float seconds)
    {
        var frame = new Stopwatch();
        for (double end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            // The stopwatch has not started on the first pass and reads zero, so that frame counts
            // as one physics step. A frame quicker than a physics step is also reported as a whole
            // one.
            float elapsed = Math.Max((float)frame.Elapsed.TotalSeconds, Time.PhysicsStep);
            // Restarted before the step and the drawing, so that the next reading covers both.
            frame.Restart();
            game.Phone.Step(elapsed);
            game.Window.ShowFrame();
        }
    }
}
