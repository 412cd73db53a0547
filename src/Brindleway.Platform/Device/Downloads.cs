namespace Brindleway.Platform;

/// <summary>How much of a server's answer is taken, and how long all of it may take to come.</summary>
public readonly record struct DownloadLimits(int MaxBytes, TimeSpan Timeout);

/// <summary>Fetches files from the web, off the main thread.</summary>
public interface IDownloader
{
    /// <summary>Returns at once. The task never fails: it gives the whole file, or null whatever went wrong.</summary>
    Task<byte[]?> Fetch(string url, DownloadLimits limits);
}

/// <summary>The one way to say in the log that a server's answer was not taken. Being offline is no answer.</summary>
public static class RefusedAnswer
{
    /// <param name="url">The file asked for; what follows its path is left out.</param>
    /// <param name="reason">Follows "it", such as "is not JSON".</param>
    public static void Warn(ILogSink log, string url, string reason) =>
        log.Write(LogLevel.Warning, $"The server's answer for {url.Split('?')[0]} was refused: it {reason}.");
}
