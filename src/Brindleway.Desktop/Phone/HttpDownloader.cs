using System.Security.Cryptography.X509Certificates;

namespace Brindleway.Desktop;

/// <summary>Downloads over HTTPS. Being offline is ordinary, so a failure is only a debug line of the log.</summary>
/// <param name="trustedCertificate">Trusted in place of the system's authorities, when there is one.</param>
internal sealed class HttpDownloader(ILogSink log, X509Certificate2? trustedCertificate) : IDownloader, IDisposable
{
    // Made on a worker thread by the first real download, so that launching does not pay for it.
    private readonly Lazy<HttpClient> _client = new(() => NewClient(trustedCertificate));
    private readonly CancellationTokenSource _closing = new();

    public Task<byte[]?> Fetch(string url, DownloadLimits limits)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !CanExist(address))
        {
            return Task.FromResult(Fail(url, "there is no such server"));
        }

        CancellationToken closing = _closing.Token;
        return Task.Run(() => Download(address, limits, closing));
    }

    /// <summary>Abandons whatever is under way.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    /// <summary>Names under .invalid never resolve (RFC 6761), so nobody is asked about them.</summary>
    private static bool CanExist(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps && !address.Host.EndsWith(".invalid", StringComparison.Ordinal);

    private static HttpClient NewClient(X509Certificate2? trustedCertificate)
    {
        var handler = new SocketsHttpHandler { UseCookies = false };
        if (trustedCertificate is not null)
        {
            handler.UseProxy = false;
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { trustedCertificate },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private async Task<byte[]?> Download(Uri address, DownloadLimits limits, CancellationToken closing)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing);
        deadline.CancelAfter(limits.Timeout);
        try
        {
            using HttpResponseMessage response =
                await _client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            response.EnsureSuccessStatusCode();
            await response.Content.LoadIntoBufferAsync(limits.MaxBytes, deadline.Token);
            return await response.Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (HttpRequestException exception)
            when (exception.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            RefusedAnswer.Warn(log, address.AbsoluteUri, $"is larger than {limits.MaxBytes} bytes");
            return null;
        }
        catch (Exception exception)
        {
            string reason =
                deadline.IsCancellationRequested ? "it took too long" : exception.GetBaseException().Message;
            return closing.IsCancellationRequested ? null : Fail(address.AbsoluteUri, reason);
        }
    }

    private byte[]? Fail(string url, string reason)
    {
        log.Write(LogLevel.Debug, $"{url} was not downloaded: {reason}");
        return null;
    }
}
