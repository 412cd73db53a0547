using System.Diagnostics;
using Brindleway.Desktop;

namespace Brindleway.Tools;

/// <summary>
/// Times the real executable from its start to a title that takes a tap. That is the moment at which it delivers a
/// deep link, which shows in its log.
/// </summary>
internal static class LaunchTimer
{
    private const string Link = "launch-timer";

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <returns>Milliseconds.</returns>
    /// <exception cref="TimeoutException">The game did not get there.</exception>
    public static double Measure(GameSetup setup)
    {
        using var folder = new TemporaryFolder();
        string[] arguments =
        [
            typeof(Phone).Assembly.Location, "--data-dir", folder.Path, "--link", Link,
            .. setup.Cohort is { } cohort ? new[] { "--cohort", cohort } : [],
        ];
        var stopwatch = Stopwatch.StartNew();
        using Process game = Process.Start("dotnet", arguments);
        try
        {
            while (!HasLoggedLink(folder.Path))
            {
                if (game.WaitForExit(milliseconds: 10) || stopwatch.Elapsed > s_patience)
                {
                    throw new TimeoutException("The game did not reach its title.");
                }
            }

            return stopwatch.ElapsedMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasLoggedLink(string dataDir) =>
        Directory.EnumerateFiles(dataDir, "*.log", SearchOption.AllDirectories).Any(path =>
        {
            using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd().Contains($"Deep Link: {Link}", StringComparison.Ordinal);
        });
}
