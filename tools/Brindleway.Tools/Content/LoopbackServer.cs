using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brindleway.Tools;

/// <summary>How a server misbehaves.</summary>
public enum ServerFault
{
    None,
    Error,

    /// <summary>It answers that there is no such file.</summary>
    Missing,

    /// <summary>It takes the request and never answers.</summary>
    Hang,

    /// <summary>It closes the connection half-way through the file.</summary>
    CutOff,

    /// <summary>It answers with a web page in place of the file.</summary>
    Rubbish,

    /// <summary>It answers with a file that has no end.</summary>
    Flood,
}

/// <summary>
/// A real HTTPS file server on a free port of this machine, under a certificate that no system trusts.
/// </summary>
public abstract class LoopbackServer : IDisposable
{
    private const string PathPrefix = "/DC";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    protected LoopbackServer()
    {
        _listener.Start();
        Root = _listener.LocalEndpoint + PathPrefix;
        _ = Task.Run(Listen);
    }

    /// <summary>Made afresh by each process, and shared by its servers.</summary>
    public static X509Certificate2 Certificate { get; } = NewCertificate();

    /// <summary>The server as a download root.</summary>
    public string Root { get; }

    /// <summary>What has been asked for: each path under the root, with its query.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Chooses how the request for a path goes wrong.</summary>
    public Func<string, ServerFault> Fault { get; set; } = _ => ServerFault.None;

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The file at a path under the root, if there is one. Called on any thread.</summary>
    protected abstract byte[]? Find(string path);

    private static X509Certificate2 NewCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Brindleway loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private static async Task<string> ReadTarget(Stream stream, CancellationToken closing)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        string requestLine = await reader.ReadLineAsync(closing) ?? throw new EndOfStreamException();
        while (await reader.ReadLineAsync(closing) is { Length: > 0 })
        {
            // The headers say nothing that matters here.
        }

        return requestLine.Split(' ')[1][(PathPrefix.Length + 1)..];
    }

    private async Task Listen()
    {
        while (!_closing.IsCancellationRequested)
        {
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token), _closing.Token);
        }
    }

    private async Task Serve(TcpClient client, CancellationToken closing)
    {
        try
        {
            client.NoDelay = true;
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(new() { ServerCertificate = Certificate }, closing);
            string target = await ReadTarget(stream, closing);
            Requests.Enqueue(target);
            await Answer(stream, Uri.UnescapeDataString(target.Split('?')[0]), closing);
        }
        catch (Exception exception)
            when (exception is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client left, or the server is closing.
        }
        finally
        {
            client.Dispose();
        }
    }

    private async Task Answer(Stream stream, string path, CancellationToken closing)
    {
        ValueTask Head(string status, string headers = "") => stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}Connection: close\r\n\r\n"), closing);

        ServerFault fault = Fault(path);
        byte[]? file = fault == ServerFault.Rubbish ? "<html><p>Please sign in first"u8.ToArray() : Find(path);
        switch (fault)
        {
            case ServerFault.Hang:
                await Task.Delay(Timeout.Infinite, closing);
                break;
            case ServerFault.Flood:
                await Head("200 OK");
                for (byte[] zeros = new byte[1 << 14]; ;)
                {
                    await stream.WriteAsync(zeros, closing);
                }

            case ServerFault.Error:
                await Head("500 Internal Server Error");
                break;
            case ServerFault.Missing:
            case var _ when file is null:
                await Head("404 Not Found");
                break;
            default:
                await Head("200 OK", $"Content-Length: {file.Length}\r\n");
                await stream.WriteAsync(fault == ServerFault.CutOff ? file[..(file.Length / 2)] : file, closing);
                break;
        }
    }
}
