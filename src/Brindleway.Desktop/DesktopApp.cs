using System.Runtime.InteropServices;

namespace Brindleway.Desktop;

/// <summary>Puts the phone in the real desktop's surroundings and plays until the player quits.</summary>
internal static class DesktopApp
{
    /// <summary>Scores that the built-in thresholds rate as medium and as high.</summary>
    private const float SoftwareGlScore = 18;
    private const float GpuScore = 25;

    private static readonly PosixSignal[] s_quitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    public static void Play(LaunchOptions options)
    {
        using var quit = new CancellationTokenSource();
        PosixSignalRegistration[] signals = Array.ConvertAll(s_quitSignals, signal => QuitOn(signal, quit));
        try
        {
            Play(options, quit.Token);
        }
        finally
        {
            Array.ForEach(signals, registration => registration.Dispose());
        }
    }

    private static void Play(LaunchOptions options, CancellationToken quitRequested)
    {
        using var folderLock = new DataFolderLock(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        using var window = new GameWindow(options.Size);
        var surroundings = new Surroundings
        {
            Clock = TimeProvider.System,
            Locale = GameWindow.Locale,
            Reachability = NetworkWatch.Reachability,
            DeviceScore = window.IsSoftwareRendered ? SoftwareGlScore : GpuScore,
            LogSink = log,
            OpenWebPage = GameWindow.OpenWebPage,
            CopyText = GameWindow.CopyText,
            ShowNotification = DesktopNotifier.Show,
        };
        using var phone = new Phone(options with { Size = window.SizeInPixels }, surroundings);
        WarnOfIdleCohort(options.Cohort);
        GameLoop.Run(window, phone, quitRequested);
    }

    /// <summary>Any name is a cohort to the game, so a mistyped one would otherwise go unnoticed.</summary>
    private static void WarnOfIdleCohort(string? cohort)
    {
        IReadOnlyList<cGameplayConfiguration.eABTestKeys> live = cGameplayConfiguration.LiveABTests;
        if (cohort is not null && !live.Contains(cGameplayConfiguration.KeyForCohort(cohort)))
        {
            Log.Warning($"The cohort '{cohort}' plays the plain game. These differ: {string.Join(", ", live)}.");
        }
    }

    /// <summary>The signal ends the loop instead of the process, so that the game saves.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
