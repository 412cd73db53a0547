using System.Security.Cryptography.X509Certificates;
using Brindleway.Desktop;

namespace Brindleway.Tools;

/// <summary>
/// The conditions under which a <see cref="GameDriver"/> boots the game. The defaults are a new player's.
/// </summary>
public sealed record GameSetup
{
    /// <summary>Null for a temporary folder that goes with the driver.</summary>
    public string? DataDir { get; init; }

    public Settings Settings { get; init; } = Settings.Load();

    public string? Cohort { get; init; }

    public (int Width, int Height) Size { get; init; } = (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);

    public int Seed { get; init; } = 1;

    public string? Link { get; init; }

    public bool Dev { get; init; }

    /// <summary>Null for a device that is never rated, and so plays at medium quality.</summary>
    public float? DeviceScore { get; init; }

    /// <inheritdoc cref="Surroundings.TrustedCertificate"/>
    public X509Certificate2? TrustedCertificate { get; init; }

    public string Locale { get; init; } = "en_US";

    public string TimeZone { get; init; } = "America/New_York";
}
