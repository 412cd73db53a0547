/*
 * Checks what the downloader accepts, using a local HTTPS server whose answers and faults the
 * tests choose. Each failure comes back as null instead of an exception, so the server's request
 * list and the recorded warnings tell one kind from another.
 */
using Brindleway.Desktop;

namespace Brindleway.Tests;

public sealed class HttpDownloaderTests : IDisposable
{
    /// <summary>
    /// Five bytes puts the limit between the two answers below: "12345" just fits and "123456" is
    /// one too long.
    /// </summary>
    private static readonly DownloadLimits s_limits = new(MaxBytes: 5, TimeSpan.FromMinutes(1));

    private readonly ContentServer _server = new() { Forgeries = { ["five"] = "12345", ["six"] = "123456" } };
    private readonly RecordedLog _log = new();

    private string Url => $"https://{_server.Root}/";

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_server_that_the_system_does_not_trust_is_asked_nothing()
    {
        // Without the server's certificate only the system's own trust counts, so the connection
        // must fail before any request is sent.
        using var downloader = new HttpDownloader(_log, trustedCertificate: null);

        Assert.Null(await downloader.Fetch(Url + "five", s_limits));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public async Task A_download_ends_at_its_limits_of_size_and_time()
    {
        using var downloader = new HttpDownloader(_log, LoopbackServer.Certificate);
        Assert.Equal("12345"u8.ToArray(), await downloader.Fetch(Url + "five", s_limits));
        Assert.Null(await downloader.Fetch(Url + "six", s_limits));

        _server.Fault = _ => ServerFault.Hang;
        Assert.Null(await downloader.Fetch(Url + "five", s_limits with { Timeout = TimeSpan.FromSeconds(0.2) }));

        // The answer that was too large was refused; a server that says nothing gave no answer.
        Assert.Equal([$"The server's answer for {Url}six was refused: it is larger than 5 bytes."], _log.Warnings);
    }

    [Theory]
    [InlineData("https://cdn.vantrel.invalid/DC/crc.json")]
    [InlineData("http://127.0.0.1/crc.json")]
    [InlineData("file:///etc/hostname")]
    [InlineData("https:///crc.json")]
    public async Task An_address_that_cannot_be_a_secure_server_fails_at_once(string url)
    {
        using var downloader = new HttpDownloader(_log, trustedCertificate: null);
        Task<byte[]?> fetch = downloader.Fetch(url, s_limits);

        // Checked before the await: the task must be finished when Fetch returns, so no time is
        // spent on a connection.
        Assert.True(fetch.IsCompleted);
        Assert.Null(await fetch);
    }
}
