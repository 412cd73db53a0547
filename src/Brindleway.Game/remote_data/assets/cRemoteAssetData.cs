using System.Text;

namespace Vantrel.RemoteData;

/// <summary>
/// A set that lists JSON files, each of which overwrites fields of the registered object that it is named after.
/// It downloads the files it lacks and keeps their texts in a manifest.
/// </summary>
public sealed class cRemoteAssetData : cRemoteData
{
    public const string ASSET_VARIANT_SUFFIX_KEY = "Vantrel/RemoteData/VariantSuffix";

    /// <summary>The packaged list of the files whose effect the app already has, and which are never fetched.</summary>
    public const string BaseManifestFile = "RemoteAssetManifest.dat";

    private readonly cAssetQueue m_AssetsToProcess = new();
    private readonly List<string> m_NewAssets = [];
    private readonly Dictionary<string, object> m_RegisteredObj = [];
    private OrderedDictionary<string, object?> m_BaseAssetManifest = [];
    private cAssetManifest m_AssetManifest = null!;
    private cStoredFileBounds m_Bounds = null!;
    private bool m_bRefreshAssets;
    private string m_AssetVariantSuffix = "";

    public cRemoteAssetData() => m_FileType = eFileType.JSON;

    /// <summary>Raised with an asset's name, its text, and whether it was the last in the queue.</summary>
    public static event Action<string, string, bool> OnAssetDataDownloaded = delegate { };

    public bool IsDownloadingAssets => !m_AssetsToProcess.IsEmpty;

    /// <summary>Overwrites the object now, and whenever its file changes.</summary>
    /// <param name="asset">An <see cref="IDataAsset"/>, or a component, which goes by its node's name.</param>
    /// <returns>Whether the manifest had data for it.</returns>
    public bool RegisterAsset(object asset)
    {
        string name = AssetNameOf(asset);
        m_RegisteredObj[name] = asset;
        return RefreshAssetObject(name, asset);
    }

    public void UnregisterAsset(object asset) => m_RegisteredObj.Remove(AssetNameOf(asset));

    public void UnregisterAllAssets() => m_RegisteredObj.Clear();

    /// <param name="force">Overwrites every registered object, not only those whose file has just come.</param>
    public void RefreshAssets(bool force)
    {
        foreach ((string name, object asset) in m_RegisteredObj)
        {
            if (force || m_NewAssets.Contains(name) || m_NewAssets.Contains(name + m_AssetVariantSuffix))
            {
                RefreshAssetObject(name, asset);
            }
        }

        m_NewAssets.Clear();
        m_bRefreshAssets = false;
    }

    public bool RefreshAssetObject(string assetName, object asset)
    {
        string variantName = assetName + m_AssetVariantSuffix;
        if (variantName != assetName && m_AssetManifest.DataOf(variantName) is not null)
        {
            Log.Info($"cRemoteAssetData: Using {m_CRCName} variant file {variantName}");
            assetName = variantName;
        }

        if (m_AssetManifest.DataOf(assetName) is not { } json)
        {
            return false;
        }

        JsonOverwrite.Apply(json, asset);
        return true;
    }

    /// <summary>
    /// Prefers the files that end in "_" and this name, now and in later runs; empty for the plain ones.
    /// </summary>
    public void SetVariantSuffix(string variant)
    {
        string suffix = variant.Length > 0 ? "_" + variant : "";
        if (suffix != m_AssetVariantSuffix)
        {
            Log.Info($"cRemoteAssetData: Switching to {m_CRCName} variant suffix {variant}");
            m_AssetVariantSuffix = suffix;
            Preferences.SetString(ASSET_VARIANT_SUFFIX_KEY, suffix);
            RefreshAssets(force: true);
        }
    }

    public string GetAssetCRCValue(string assetName) =>
        m_AssetManifest.CrcOf(assetName) ?? cRemoteJson.AsText(m_BaseAssetManifest.GetValueOrDefault(assetName));

    public void SetAsset(string assetName, string data, string crc, bool save)
    {
        m_AssetManifest.Set(assetName, data, crc);
        if (save)
        {
            SaveManifest();
        }
    }

    public void SaveManifest() => m_AssetManifest.Save();

    public override void DataHasChanged()
    {
        if (ProcessList())
        {
            base.DataHasChanged();
        }
    }

    public override void DataHasNotChanged()
    {
        if (ProcessList())
        {
            base.DataHasNotChanged();
        }
    }

    internal static new void ResetStatics() => OnAssetDataDownloaded = delegate { };

    protected override void OnCreate()
    {
        m_BaseAssetManifest = cRemoteJson.ParseObject(cRemoteFiles.ReadPackaged(BaseManifestFile)) ?? [];

        // The space is part of the name on every installed device.
        m_AssetManifest = new cAssetManifest(m_CRCName + "_manifest .dat");
        m_AssetManifest.Load();
        m_Bounds = new cStoredFileBounds(m_CRCName + " list");

        m_AssetVariantSuffix = Preferences.GetString(ASSET_VARIANT_SUFFIX_KEY);
        string shown = m_AssetVariantSuffix.Length > 0 ? m_AssetVariantSuffix : "not set";
        Log.Info($"cRemoteAssetData: {m_CRCName} variant suffix is currently {shown}");
    }

    protected override void OnFrame()
    {
        if (m_AssetsToProcess.TryBegin(out sRemoteAsset asset, out string url))
        {
            StartRoutine(DownloadAsset(asset, url));
        }

        if (m_bRefreshAssets)
        {
            RefreshAssets(force: false);
        }
    }

    private static string AssetNameOf(object asset)
    {
        string name = asset is Component component ? component.Node.Name : ((IDataAsset)asset).Name;
        return name.Replace("(Clone)", "", StringComparison.Ordinal) + ".json";
    }

    /// <summary>Forgets the files that are no longer listed, and queues those that are new or changed.</summary>
    /// <returns>False when the list is malformed.</returns>
    private bool ProcessList()
    {
        if (ParseJsonString() is not { } document || !document.ContainsKey("crcs"))
        {
            m_AssetManifest.Wipe();
            return true;
        }

        if (document.Child("crcs") is not { } crcs)
        {
            Log.Warning($"The \"crcs\" of the server's {m_CRCName} is not an object and was ignored.");
            return false;
        }

        List<sRemoteAsset> listed = sRemoteAsset.ListedIn(crcs);
        m_AssetManifest.RemoveAll(name => !listed.Exists(asset => asset.assetName == name));

        cRemoteDataManager manager = Main.RemoteDataManager;
        IEnumerable<sRemoteAsset> changed = listed.Where(asset => !asset.IsHeldAs(GetAssetCRCValue(asset.assetName)));
        foreach (sRemoteAsset asset in m_Bounds.FilesToFetch(changed, name => name, StoredSizes()))
        {
            string url = $"{manager.GetComponentPath()}{m_CRCName}/files/{Uri.EscapeDataString(asset.assetName)}";
            m_AssetsToProcess.Add(asset, manager.AvoidingCaches(url));
        }

        return true;
    }

    private IEnumerable<Wait> DownloadAsset(sRemoteAsset asset, string url)
    {
        var download = new cRemoteDownload(url, cRemoteDownload.DocumentLimits, asset.crc);
        yield return download.Finished;

        m_AssetsToProcess.Finish(asset);
        if (download.Text is not { } text)
        {
            yield break;
        }

        if (!cRemoteJson.IsJson(text))
        {
            download.Refuse("is not JSON");
        }
        else if (m_Bounds.Admits(
            asset.assetName, asset.assetName, Encoding.UTF8.GetByteCount(text), StoredSizes(), m_AssetsToProcess))
        {
            SetAsset(asset.assetName, text, asset.crc, save: true);
            m_NewAssets.Add(asset.assetName);

            // Objects change together, when the last file has come.
            m_bRefreshAssets |= m_AssetsToProcess.IsEmpty;
            OnAssetDataDownloaded(asset.assetName, text, m_AssetsToProcess.IsEmpty);
        }
    }

    /// <summary>The size of each text that the manifest keeps, by its asset's name.</summary>
    private Dictionary<string, long> StoredSizes() => m_AssetManifest.Names.ToDictionary(
        name => name, name => (long)Encoding.UTF8.GetByteCount(m_AssetManifest.DataOf(name)!));
}
