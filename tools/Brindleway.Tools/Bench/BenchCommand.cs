using System.CommandLine;
using System.Diagnostics;
using static cQualityManager;

namespace Brindleway.Tools;

/// <summary>
/// Measures the game on its largest island, in a real window and with the frame limiter off. Times are medians.
/// </summary>
internal sealed class BenchCommand() : ToolCommand("bench", "Measures the game on its largest island.")
{
    private const int MeasuredFrames = 360;
    private const int MeasuredIslands = 7;

    /// <summary>
    /// Enough play for every effect to have been seen, and for the runtime to have optimised the frame.
    /// </summary>
    private const int WarmUpFrames = 900;

    protected override ToolResult Run(ParseResult arguments, GameSetup setup)
    {
        Progress("Launching");
        double launchMs = Median(Enumerable.Range(0, 3).Select(_ => LaunchTimer.Measure(setup)));

        using var game = new WindowedDriver(setup);
        game.WaitForTitle();
        string largest = Main.LevelGenerator.m_IslandDataList.MaxBy(layout => layout.m_iIslandChunkCount)!.Name;
        game.SkipToLevel(0, [.. Enumerable.Repeat(largest, MeasuredIslands + 4)]);
        game.StartRun();

        Progress($"Playing '{largest}'");
        PlayFreshIsland(game, eQuality.LOW, WarmUpFrames);
        List<Frame> low = PlayFreshIsland(game, eQuality.LOW, MeasuredFrames);
        List<Frame> high = PlayFreshIsland(game, eQuality.HIGH, MeasuredFrames);

        Progress("Changing islands");
        double islandChangeMs = Median(Enumerable.Range(0, MeasuredIslands).Select(_ => ChangeIsland(game)));

        game.Log.Errors.ToList().ForEach(Progress);
        var report = new
        {
            LogicMs = Median(low.Select(frame => frame.LogicMs)),
            BytesPerFrame = Math.Round(low.Concat(high).Average(frame => frame.Bytes), 2),
            FrameMsLow = Median(low.Select(frame => frame.TotalMs)),
            FrameMsHigh = Median(high.Select(frame => frame.TotalMs)),
            WorldDrawCalls = high.Max(frame => frame.DrawCalls),
            IslandChangeMs = islandChangeMs,
            LaunchMs = launchMs,
            MemoryMb = Environment.WorkingSet / (1024 * 1024),
        };
        return new ToolResult(report, game.Log.Errors.IsEmpty);
    }

    /// <summary>Plays on the island in hand, which is as it was built, and then moves on to the next.</summary>
    private static List<Frame> PlayFreshIsland(WindowedDriver game, eQuality quality, int frameCount)
    {
        Main.QualityManager.SetQualityLevel(quality);
        game.Window.ShowFrame();
        var bot = new Bot(game);
        List<Frame> frames = new(frameCount);
        while (frames.Count < frameCount && Main.PrototypeGameManager.IsPlayingIsland)
        {
            bot.Act();
            frames.Add(MeasureFrame(game));
        }

        ChangeIsland(game);
        return frames;
    }

    private static Frame MeasureFrame(WindowedDriver game)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step();
        double logicMs = MillisecondsSince(start);
        game.Window.ShowFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new Frame(logicMs, MillisecondsSince(start), allocated, game.Window.WorldDrawCalls);
    }

    /// <returns>How long it took to build and save the next island, and to map its shore for the sea.</returns>
    private static double ChangeIsland(WindowedDriver game)
    {
        cIsland finished = Main.LevelGenerator.m_NewestIsland;
        game.MowEverything();
        var drawList = new DrawList();
        long start = 0;
        while (Main.LevelGenerator.m_NewestIsland == finished)
        {
            start = Stopwatch.GetTimestamp();
            game.Step();
        }

        drawList.Gather(Camera.Main!);
        double milliseconds = MillisecondsSince(start);
        game.GoToNextIsland();
        return milliseconds;
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[sorted.Length / 2], 3);
    }

    private readonly record struct Frame(double LogicMs, double TotalMs, long Bytes, int DrawCalls);
}
