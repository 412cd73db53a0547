using static DebugExtensions;

namespace Vantrel.RemoteData;

// The catalogue of games that may be promoted.
public sealed partial class cRemoteCrossPromoData
{
    private const string CatalogKey = "Catalog.json.dat";
    private const int LowestPriority = 9999;

    /// <summary>
    /// Replaces the list's items with the catalogue's. Without a readable catalogue it is left alone.
    /// </summary>
    public void GetCatalogItems(List<sCatalogItem> items)
    {
        string? path = GetAssetPath(CatalogKey);
        LogCrossPromo("GetCatalogItems : Started - path = " + path);
        if (!File.Exists(path))
        {
            LogCrossPromo("GetCatalogItems - Catalog doesnt exist at " + path);
            return;
        }

        if (cRemoteJson.ParseObject(cRemoteFiles.ReadLengthPrefixed(path) ?? "") is not { } document)
        {
            LogCrossPromo("GetCatalogItems : Json was null");

            // The copy is damaged. Once it is forgotten, the next poll fetches it again.
            m_AssetManifest.RemoveAll(key => key == CatalogKey);
        }
        else if (!document.TryGetValue("catalog", out object? catalog))
        {
            LogCrossPromo("GetCatalogItems : Doesnt contain catalog");
        }
        else if (catalog is not List<object?> entries)
        {
            LogCrossPromo("GetCatalogItems : catalogItems = null");
        }
        else
        {
            items.Clear();
            items.AddRange(entries.Select(ReadItem).OfType<sCatalogItem>());
        }
    }

    private static sCatalogItem? ReadItem(object? value)
    {
        if (value is not OrderedDictionary<string, object?> entry
            || entry.GetValueOrDefault("iosBundleID") is not string iosBundleId
            || entry.GetValueOrDefault("video") is not string video
            || entry.GetValueOrDefault("iosID") is not string iosId)
        {
            return null;
        }

        List<string?> schemes = entry.Strings("urlSchemes");
        string ownScheme = "vantrel" + iosBundleId[(iosBundleId.LastIndexOf('.') + 1)..];
        if (!schemes.Contains(ownScheme))
        {
            schemes.Add(ownScheme);
        }

        return new sCatalogItem(
            iosBundleId,
            entry.GetValueOrDefault("androidBundleID") as string ?? iosBundleId,
            video,
            iosId,
            entry.WholeNumber("priority", LowestPriority),
            entry.Strings("tags"),
            schemes);
    }

    /// <summary>One game of the catalogue.</summary>
    /// <param name="m_Video">The name of its video among the cross-promotion files.</param>
    /// <param name="m_iPriority">Lower numbers play first.</param>
    public sealed record sCatalogItem(
        string m_iosBundleID,
        string m_AndroidBundleID,
        string m_Video,
        string m_IOSID,
        int m_iPriority,
        List<string?> m_Tags,
        List<string?> m_URLSchemes)
    {
        public bool DoesTagExist(string? tag) => tag is not null && m_Tags.Contains(tag);
    }
}
