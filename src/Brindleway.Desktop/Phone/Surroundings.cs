using System.Security.Cryptography.X509Certificates;

namespace Brindleway.Desktop;

/// <summary>
/// What lies outside the phone: the real desktop when playing, recorded and scripted ones in tools and tests.
/// </summary>
public sealed record Surroundings
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Such as "en_GB".</summary>
    public required string Locale { get; init; }

    public required Func<Reachability> Reachability { get; init; }

    /// <inheritdoc cref="Device.Score"/>
    public required float? DeviceScore { get; init; }

    /// <summary>Puts a text on the clipboard.</summary>
    public required Action<string> CopyText { get; init; }

    /// <summary>When set, downloads trust the servers that hold this certificate and no others.</summary>
    public X509Certificate2? TrustedCertificate { get; init; }

    public required ILogSink LogSink { get; init; }

    /// <summary>Shows a notification, given its title and its text; false where the desktop cannot.</summary>
    public required Func<string, string, bool> ShowNotification { get; init; }

    /// <summary>Shows a web page in the system's browser.</summary>
    public required Action<Uri> OpenWebPage { get; init; }
}
