/*
 * Builds the Java side, the alarms, the downloader and the deep link, then boots the engine on a
 * Device that holds or uses them. After that the owner calls Step once per frame and Dispose at
 * the end. Java and Sheets are shared: the activity gets both, and the Device gets the same
 * runtime.
 */
using Brindleway.Scenes;

namespace Brindleway.Desktop;

/// <summary>
/// The desktop playing the part of a phone: it puts the stand-ins together and boots the game on them.
/// </summary>
public sealed class Phone : IDisposable
{
    private readonly Activity _activity;
    private readonly HttpDownloader _downloader;
    private readonly AlarmService _alarms;
    private readonly LaunchLink _link;

    public Phone(LaunchOptions options, Surroundings surroundings)
    {
        (int width, int height) = options.Size ?? (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);
        _link = new LaunchLink(options.Link);
        _activity = new Activity(options, Java, Sheets);
        // The activity must exist by now, because both Define calls take it, and the notification
        // one also writes to its services.
        JavaSide.Define(Java, _activity, surroundings);
        _downloader = new HttpDownloader(surroundings.LogSink, surroundings.TrustedCertificate);
        _alarms = NotificationSide.Define(Java, _activity, surroundings);
        Engine = GameScenes.Boot(new Device
        {
            Settings = options.Settings,
            DataFolder = options.DataFolder,
            Clock = surroundings.Clock,
            Seed = options.Seed,
            Locale = surroundings.Locale,
            ScreenWidth = width,
            ScreenHeight = height,
            IsDeveloperMode = options.Dev,
            Score = surroundings.DeviceScore,
            Java = Java,
            Png = new SkiaPngCodec(),
            Reachability = surroundings.Reachability,
            LogSink = surroundings.LogSink,
            HapticMotor = new LoggedHaptics(),
            Browser = new LinkOpener(options.Settings.StoreWebHost, surroundings.OpenWebPage),
            Downloader = _downloader,
            VideoDecoder = new FfmpegDecoder(),
            Publisher = new LocalPublisher(options, _activity.Sheets),
        });
    }

    public JavaRuntime Java { get; } = new();

    public SystemSheets Sheets { get; } = new();

    public Engine Engine { get; }

    /// <summary>Lets time pass for the phone and, unless it is paused, for the game.</summary>
    public void Step(float elapsedSeconds)
    {
        // The phone's own work runs before the engine's step, so a due alarm or link is handled
        // ahead of that frame. These three calls do not look at whether the game is paused.
        _activity.RunUiTasks();
        _alarms.FireDueAlarms();
        _link.DeliverWhenDue();
        Engine.Step(elapsedSeconds);
    }

    /// <summary>Quits the game, which saves.</summary>
    public void Dispose()
    {
        // The engine quits first, since its device still holds the downloader that is disposed
        // next.
        Engine.Quit();
        _downloader.Dispose();
    }
}
