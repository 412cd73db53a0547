using static DebugExtensions;

namespace Vantrel.RemoteData;

/// <summary>
/// Keeps a local copy of the cross-promotion files: the catalogue of our other games and their videos. Packaged files
/// stand in until a download replaces them.
/// </summary>
public sealed partial class cRemoteCrossPromoData : cCrossPromoCRC
{
    private readonly cAssetQueue m_AssetsToProcess = new();

    /// <summary>Its data for a key is the name of the local file.</summary>
    private readonly cAssetManifest m_AssetManifest = new("CrossPromoData_manifest.dat");
    private readonly cStoredFileBounds m_Bounds = new("cross-promotion index");
    private Task<bool>? m_Write;

    /// <summary>
    /// Raised with a file's name, its text (empty for media), and whether it was the last in the queue.
    /// </summary>
    public static event Action<string, string, bool> OnAssetDataDownloaded = delegate { };

    public static event Action OnStartDownloadingAssets = delegate { };

    /// <summary>Raised with true when a download empties the queue, and with false at every failure.</summary>
    public static event Action<bool> OnFinishedDownloadingAssets = delegate { };

    public bool IsDownloadingAssets => !m_AssetsToProcess.IsEmpty;

    /// <summary>Text files are kept as one length-prefixed string, all others as they came.</summary>
    public static bool IsTextFile(string name) => name.Contains(".json", StringComparison.Ordinal);

    /// <summary>The key under which a server file is kept.</summary>
    public static string KeyOf(string name) => IsTextFile(name) ? name + ".dat" : name;

    /// <returns>Where the file should be, or null when the manifest does not know it.</returns>
    public string? GetAssetPath(string key)
    {
        string? path = LocalPath(key);
        if (path is null)
        {
            LogCrossPromo($"GetAsset({key}) failed");
        }

        return path;
    }

    public string GetAssetCRCValue(string key) => m_AssetManifest.CrcOf(key) ?? "";

    public void SetAsset(string key, string data, string crc, bool save)
    {
        m_AssetManifest.Set(key, data, crc);
        LogCrossPromo($"SetAsset({key})");
        if (save)
        {
            SaveManifest();
        }
    }

    public void SaveManifest() => m_AssetManifest.Save();

    public override void DataHasChanged()
    {
        ProcessCRCJson();
        base.DataHasChanged();
    }

    public override void DataHasNotChanged()
    {
        ProcessCRCJson();
        base.DataHasNotChanged();
    }

    internal static void ResetStatics()
    {
        OnAssetDataDownloaded = delegate { };
        OnStartDownloadingAssets = delegate { };
        OnFinishedDownloadingAssets = delegate { };
    }

    protected override void OnCreate()
    {
        if (!m_AssetManifest.Load())
        {
            ListPackagedFiles();
            SaveManifest();
        }
    }

    protected override void OnFrame()
    {
        if (m_AssetsToProcess.TryBegin(out sRemoteAsset asset, out string url))
        {
            StartRoutine(DownloadAsset(asset, url));
        }
    }

    protected override void OnDestroy() => m_Write?.Wait();

    private string? LocalPath(string key) => m_AssetManifest.DataOf(key) switch
    {
        null => null,
        string file when file == cRemoteFiles.PackagedPrefix + key => cRemoteFiles.PackagedPath(file),
        string file => DownloadedPath(file),
    };

    private void ListPackagedFiles()
    {
        string index = ReadPackagedIndex();
        if (cRemoteJson.ParseObject(index)?.Child("crcs") is not { } crcs)
        {
            LogCrossPromo(index.Length == 0 ? "ERROR - No embedded crcs" : "ERROR - embedded crc corrupted");
            return;
        }

        foreach (sRemoteAsset asset in sRemoteAsset.ListedIn(crcs))
        {
            string key = KeyOf(asset.assetName);
            SetAsset(key, cRemoteFiles.PackagedPrefix + key, asset.crc, save: false);
        }
    }

    private void ProcessCRCJson()
    {
        if (cRemoteJson.ParseObject(m_DownloadedCRCJson)?.Child("crcs") is not { } crcs)
        {
            Forget(_ => true);
            OnFinishedDownloadingAssets(false);
            return;
        }

        List<sRemoteAsset> listed = sRemoteAsset.ListedIn(crcs);
        Forget(key => !listed.Exists(asset => KeyOf(asset.assetName) == key));
        IEnumerable<sRemoteAsset> changed = listed.Where(asset => !IsHeld(asset));
        foreach (sRemoteAsset asset in m_Bounds.FilesToFetch(changed, KeyOf, StoredSizes()))
        {
            m_AssetsToProcess.Add(asset, IndexFolderUrl + Uri.EscapeDataString(asset.assetName));
        }

        if (IsDownloadingAssets)
        {
            OnStartDownloadingAssets();
        }
    }

    /// <summary>Drops the entries that a test picks from the manifest, and deletes their downloaded copies.</summary>
    private void Forget(Func<string, bool> isDropped)
    {
        foreach (string key in m_AssetManifest.Names.Where(isDropped))
        {
            if (DownloadedCopy(key) is { } path)
            {
                cRemoteFiles.TryDelete(path);
            }
        }

        m_AssetManifest.RemoveAll(isDropped);
    }

    private bool IsHeld(sRemoteAsset asset)
    {
        string key = KeyOf(asset.assetName);
        return asset.IsHeldAs(GetAssetCRCValue(key)) && File.Exists(LocalPath(key));
    }

    /// <summary>The size of each downloaded copy that the manifest keeps, by key. Packaged copies take no room.</summary>
    private Dictionary<string, long> StoredSizes()
    {
        Dictionary<string, long> sizes = [];
        foreach (string key in m_AssetManifest.Names)
        {
            if (DownloadedCopy(key) is { } path && File.Exists(path))
            {
                sizes[key] = new FileInfo(path).Length;
            }
        }

        return sizes;
    }

    private string? DownloadedCopy(string key) => m_AssetManifest.DataOf(key) is { } file
        && file != cRemoteFiles.PackagedPrefix + key ? DownloadedPath(file) : null;

    private IEnumerable<Wait> DownloadAsset(sRemoteAsset asset, string url)
    {
        bool isText = IsTextFile(asset.assetName);
        DownloadLimits limits = isText ? cRemoteDownload.DocumentLimits : cRemoteDownload.MediaLimits;
        var download = new cRemoteDownload(url, limits, asset.crc);
        yield return download.Finished;

        string key = KeyOf(asset.assetName);
        string path = DownloadedPath(key);
        string text = isText ? download.Text ?? "" : "";
        bool isSound = isText ? cRemoteJson.IsJson(text) : download.Bytes is not null;
        if (isText && !isSound && download.Text is not null)
        {
            download.Refuse("is not JSON");
        }

        byte[] content = isText ? cRemoteFiles.LengthPrefixed(text) : download.Bytes ?? [];
        bool isKept = isSound
            && m_Bounds.Admits(key, asset.assetName, content.Length, StoredSizes(), m_AssetsToProcess);

        // Writing a video takes many frames' time.
        m_Write = Task.Run(() => isKept && cRemoteFiles.TryWrite(path, content));
        yield return Wait.Until(() => m_Write.IsCompleted);

        m_AssetsToProcess.Finish(asset);
        if (!m_Write.Result)
        {
            OnFinishedDownloadingAssets(false);
            yield break;
        }

        SetAsset(key, key, asset.crc, save: true);
        OnAssetDataDownloaded(asset.assetName, text, !IsDownloadingAssets);
        if (!IsDownloadingAssets)
        {
            OnFinishedDownloadingAssets(true);
        }
    }
}
