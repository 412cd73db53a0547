using System.Collections.Concurrent;
using System.Text;

namespace Brindleway.Tools;

/// <summary>
/// A content server for tests and the tour. It begins with the shipped content, as <c>pack</c> lays it out.
/// </summary>
public sealed class ContentServer : LoopbackServer
{
    private readonly PlainContent _plain = PlainContent.Read(Storage.ContentPath(""));
    private readonly string _gameName = Settings.Load().RemoteGameName;
    private volatile Dictionary<string, byte[]> _tree;

    public ContentServer() => _tree = _plain.ServerTree(_gameName);

    /// <summary>
    /// Texts served at these paths under the root in place of the tree's files, whatever the CRCs say.
    /// </summary>
    public ConcurrentDictionary<string, string> Forgeries { get; } = new();

    /// <summary>A setup whose game downloads from this server, after trying any other roots that are given.</summary>
    public GameSetup Serving(GameSetup setup, params string[] earlierRoots) => setup with
    {
        Settings = setup.Settings with { DownloadRoots = [.. earlierRoots, Root] },
        TrustedCertificate = Certificate,
    };

    /// <summary>Replaces a plain file, such as "sets/config.json", and publishes it. Null removes it.</summary>
    public void Put(string plainPath, byte[]? content)
    {
        if (content is null)
        {
            _plain.Files.Remove(plainPath);
        }
        else
        {
            _plain.Files[plainPath] = content;
        }

        _tree = _plain.ServerTree(_gameName);
    }

    /// <inheritdoc cref="Put(string, byte[])"/>
    public void Put(string plainPath, string text) => Put(plainPath, Encoding.UTF8.GetBytes(text));

    protected override byte[]? Find(string path) =>
        Forgeries.TryGetValue(path, out string? text) ? Encoding.UTF8.GetBytes(text) : _tree.GetValueOrDefault(path);
}
