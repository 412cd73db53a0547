namespace Brindleway.Platform;

/// <summary>Everything that the game gets from the machine it runs on. The host fills it in.</summary>
public sealed class Device
{
    public static Device Current { get; internal set; } = null!;

    public required Settings Settings { get; init; }

    /// <summary>The app's private folder, which outlives the process.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Fixes all randomness when set.</summary>
    public required int? Seed { get; init; }

    /// <summary>The player's locale, such as "en_GB".</summary>
    public required string Locale { get; init; }

    public required int ScreenWidth { get; init; }

    public required int ScreenHeight { get; init; }

    /// <summary>The developer buttons are placed and the developer keys are passed on.</summary>
    public required bool IsDeveloperMode { get; init; }

    /// <summary>
    /// How fast the machine draws, on the scale of the quality thresholds; null where nothing is drawn.
    /// </summary>
    public required float? Score { get; init; }

    public required IJavaBridge Java { get; init; }

    public required IPngCodec Png { get; init; }

    /// <summary>How the network can be reached right now.</summary>
    public required Func<Reachability> Reachability { get; init; }

    public required ILogSink LogSink { get; init; }

    public required IHapticMotor HapticMotor { get; init; }

    public required IDownloader Downloader { get; init; }

    public required IVideoDecoder VideoDecoder { get; init; }

    public required IBrowser Browser { get; init; }

    public required IPublisherSdk Publisher { get; init; }
}

/// <summary>Opens links outside the game.</summary>
public interface IBrowser
{
    void Open(string url);
}
