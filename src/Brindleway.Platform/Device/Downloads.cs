namespace Brindleway.Platform;

/// <summary>How much of a server's answer is taken, and how long all of it may take to come.</summary>
public readonly record struct DownloadLimits(int MaxBytes, TimeSpan Timeout);

/// <summary>Fetches files from the web, off the main thread.</summary>
public interface IDownloader
{
    /// <summary>Returns at once. The task never fails: it gives the whole file, or null whatever went wrong.</summary>
    Task<byte[]?> Fetch(string url, DownloadLimits limits);
}
