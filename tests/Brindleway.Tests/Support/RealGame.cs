using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brindleway.Tests;

/// <summary>
/// The real executable in a window of a <see cref="VirtualScreen"/>, with no audio device. A <see cref="Probe"/> is
/// slipped into its process and tells, on standard output, what happens there.
/// </summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(45);

    private readonly VirtualScreen _screen;
    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = [];
    private readonly Task<string> _standardError;

    /// <summary>Starts the executable and waits for nothing.</summary>
    public RealGame(VirtualScreen screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        _screen = screen;
        string game = Path.Combine(AppContext.BaseDirectory, "Brindleway.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["LC_ALL"] = "C",
            },
        };
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        _process = Process.Start(start)!;
        _standardError = _process.StandardError.ReadToEndAsync();
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                _lines.CompleteAdding();
            }
            else
            {
                _lines.Add(line.Data);
            }
        };
        _process.BeginOutputReadLine();
    }

    /// <summary>All that the process wrote to standard error. Waits for it to end.</summary>
    public string StandardError => _standardError.Result;

    public string Window =>
        _screen.Xdotool("search", "--sync", "--pid", $"{_process.Id}", "--all", "--name", "^Brindleway$");

    /// <summary>Starts the game and waits until its title is up and the probe has started.</summary>
    public static RealGame AtTitle<TProbe>(VirtualScreen screen, string dataDir, params string[] options)
        where TProbe : Probe, new()
    {
        var game = new RealGame(
            screen,
            ["--data-dir", dataDir, .. options],
            ("TZ", new GameSetup().TimeZone),
            ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
            (StartupHook.ProbeVariable, typeof(TProbe).FullName!));
        game.WaitForLine(Probe.Ready);
        return game;
    }

    /// <summary>The next line that the probe writes.</summary>
    public string ReadLine()
    {
        if (!_lines.TryTake(out string? line, s_patience))
        {
            _process.Kill();
            Assert.Fail($"The game fell silent.\n{StandardError}");
        }

        return line;
    }

    /// <summary>Skips lines up to one that begins with this text, and gives the rest of it.</summary>
    public string WaitForLine(string beginning)
    {
        string line;
        do
        {
            line = ReadLine();
        }
        while (!line.StartsWith(beginning, StringComparison.Ordinal));

        return line[beginning.Length..];
    }

    /// <summary>The lines not yet read, up to the end of the process.</summary>
    public List<string> ReadToEnd() => [.. _lines.GetConsumingEnumerable()];

    /// <summary>Clicks, without a pause between clicks, at a pixel counted from the window's top left.</summary>
    public void Click(int x, int y, int times = 1) => _screen.Xdotool(
        "mousemove", "--window", Window, $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", "0", "1");

    /// <summary>Presses a key by its X name, such as "space" or "Escape".</summary>
    public void PressKey(string key) => _screen.Xdotool("windowfocus", "--sync", Window, "key", key);

    /// <summary>Types the text as a keyboard would, key by key.</summary>
    public void Type(string text) => _screen.Xdotool("windowfocus", "--sync", Window, "type", "--delay", "20", text);

    public void CloseWindow() => _screen.AskToClose(long.Parse(Window, CultureInfo.InvariantCulture));

    public void Terminate() => _process.Terminate();

    public void Kill() => _process.Kill();

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(s_patience), "The game did not end.");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _lines.Dispose();
    }
}

/// <summary>
/// A component that joins a <see cref="RealGame"/> at its title. Derive from it to watch or act from inside.
/// </summary>
public class Probe : Component
{
    public const string Ready = "ready";

    protected static void Report(string line) => Console.WriteLine(line);

    protected internal override void OnCreate() => Report(Ready);
}
