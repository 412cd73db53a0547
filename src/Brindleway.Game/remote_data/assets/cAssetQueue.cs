namespace Vantrel.RemoteData;

/// <summary>A file that a server lists, with the CRC that it must have.</summary>
internal readonly record struct sRemoteAsset(string assetName, string crc)
{
    /// <summary>
    /// The files of a "crcs" object in its order, without hidden ones and those that could name a path.
    /// </summary>
    public static List<sRemoteAsset> ListedIn(OrderedDictionary<string, object?> crcs)
    {
        List<sRemoteAsset> assets = [];
        foreach ((string name, object? crc) in crcs)
        {
            if (!IsPlainFileName(name))
            {
                Log.Warning($"The server lists '{name}', which is not a plain file name. It was skipped.");
            }
            else if (!name.StartsWith('.'))
            {
                assets.Add(new sRemoteAsset(name, cRemoteJson.AsText(crc)));
            }
        }

        return assets;
    }

    public bool IsHeldAs(string heldCrc) => heldCrc.Length > 0 && heldCrc == crc;

    private static bool IsPlainFileName(string name) =>
        name.Length > 0
        && !name.Contains("..", StringComparison.Ordinal)
        && !name.Any(letter => letter is '/' or '\\' || char.IsControl(letter));
}

/// <summary>
/// Files waiting to be downloaded, one at a time and each once. A file is fetched from the root that listed it, which
/// after a failover is not the root that the manager has gone back to.
/// </summary>
internal sealed class cAssetQueue
{
    private readonly OrderedDictionary<string, (sRemoteAsset Asset, string Url)> m_Waiting = [];
    private bool m_bDownloading;

    /// <summary>Nothing waits and nothing is on its way.</summary>
    public bool IsEmpty => m_Waiting.Count == 0;

    public void Add(sRemoteAsset asset, string url) => m_Waiting[asset.assetName] = (asset, url);

    /// <summary>Hands out the first file, unless one is out already.</summary>
    public bool TryBegin(out sRemoteAsset asset, out string url)
    {
        bool begins = !m_bDownloading && !IsEmpty;
        (asset, url) = begins ? m_Waiting.GetAt(0).Value : (default, "");
        m_bDownloading |= begins;
        return begins;
    }

    public void Finish(sRemoteAsset asset)
    {
        m_Waiting.Remove(asset.assetName);
        m_bDownloading = false;
    }

    /// <summary>Forgets the files that wait behind the one that is on its way, if one is.</summary>
    public void DropWaiting()
    {
        while (m_Waiting.Count > (m_bDownloading ? 1 : 0))
        {
            m_Waiting.RemoveAt(m_Waiting.Count - 1);
        }
    }
}
