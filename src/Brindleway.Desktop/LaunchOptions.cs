namespace Brindleway.Desktop;

/// <summary>How the game is started, from the command line or from a tool.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The folder in which the game keeps its own folder.</summary>
    public required string DataDir { get; init; }

    public Settings Settings { get; init; } = Settings.Load();

    public string? Cohort { get; init; }

    /// <summary>The size of the picture; null for the default, or as large as fits.</summary>
    public (int Width, int Height)? Size { get; init; }

    public int? Seed { get; init; }

    /// <summary>A deep link, delivered once the title is up.</summary>
    public string? Link { get; init; }

    public bool Dev { get; init; }

    /// <summary>The game's private folder.</summary>
    public string DataFolder => Path.Combine(DataDir, "Brindleway");
}
