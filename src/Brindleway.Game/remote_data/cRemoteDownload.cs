using System.Globalization;
using System.Text;

namespace Vantrel.RemoteData;

/// <summary>One file on its way from a content server, for a routine to wait on.</summary>
public sealed class cRemoteDownload
{
    public static readonly DownloadLimits DocumentLimits = new(MaxBytes: 256 << 10, TimeSpan.FromSeconds(15));
    public static readonly DownloadLimits MediaLimits = new(MaxBytes: 16 << 20, TimeSpan.FromMinutes(3));

    private static readonly Crc32 s_Crc = new();

    private readonly string m_Url;

    // Taken now, since a CRC is refused on the thread that downloaded the file.
    private readonly ILogSink m_Log = Device.Current.LogSink;
    private readonly Task<byte[]?> m_Fetch;

    /// <param name="expectedCrc">When given, a file with another CRC counts as not downloaded.</param>
    public cRemoteDownload(string url, DownloadLimits limits, string? expectedCrc = null)
    {
        m_Url = url;
        m_Fetch = Checked(Device.Current.Downloader.Fetch(url, limits), expectedCrc);
    }

    public Wait Finished => Wait.Until(() => m_Fetch.IsCompleted);

    /// <summary>Once finished: the file, or null when it failed.</summary>
    public byte[]? Bytes => m_Fetch.Result;

    /// <inheritdoc cref="Bytes"/>
    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The CRC-32 in the form that the servers publish: a signed number.</summary>
    public static int SignedCrc(byte[] bytes) => unchecked((int)s_Crc.ComputeChecksum(bytes));

    public static string CrcText(byte[] bytes) => SignedCrc(bytes).ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="RefusedAnswer.Warn"/>
    public void Refuse(string reason) => RefusedAnswer.Warn(m_Log, m_Url, reason);

    // The sum of a video takes longer than a frame, so it is taken on the thread that downloaded it.
    private async Task<byte[]?> Checked(Task<byte[]?> fetch, string? expectedCrc)
    {
        byte[]? bytes = await fetch.ConfigureAwait(false);
        if (bytes is null || expectedCrc is null || CrcText(bytes) == expectedCrc)
        {
            return bytes;
        }

        Refuse($"has the CRC {CrcText(bytes)}, where its index gives {expectedCrc}");
        return null;
    }
}
