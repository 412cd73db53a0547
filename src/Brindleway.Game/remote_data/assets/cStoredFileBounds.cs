namespace Vantrel.RemoteData;

/// <summary>
/// How much of one server list of files the device keeps, so that no server can fill its disk. Files are taken in the
/// list's order: the first that would pass a bound is refused with all that follow it, and what is stored stays.
/// </summary>
/// <param name="listName">What the warning calls the list.</param>
internal sealed class cStoredFileBounds(string listName)
{
    public const int MostStoredFiles = 64;
    public const long MostStoredBytes = 128L << 20;

    private bool m_bHasWarned;

    /// <summary>
    /// Begins a processing of the list, in which only the first refusal is warned of: the files to fetch, in its order,
    /// up to the first that would pass a bound.
    /// </summary>
    /// <param name="stored">The size of each file that is stored and kept, by key.</param>
    public List<sRemoteAsset> FilesToFetch(
        IEnumerable<sRemoteAsset> wanted, Func<string, string> keyOf, Dictionary<string, long> stored)
    {
        m_bHasWarned = false;
        Dictionary<string, long> planned = new(stored);
        List<sRemoteAsset> admitted = [];
        foreach (sRemoteAsset asset in wanted)
        {
            // The size of a file is known only once it has come; until then it counts as its stored copy does.
            string key = keyOf(asset.assetName);
            if (!Admits(key, asset.assetName, planned.GetValueOrDefault(key), planned))
            {
                break;
            }

            planned.TryAdd(key, 0);
            admitted.Add(asset);
        }

        return admitted;
    }

    /// <summary>
    /// Whether a file that has come may be stored in place of its key's copy, beside the others. When it may not, the
    /// files that wait behind it are refused as well.
    /// </summary>
    public bool Admits(string key, string fileName, long bytes, Dictionary<string, long> stored, cAssetQueue queue)
    {
        bool isAdmitted = Admits(key, fileName, bytes, stored);
        if (!isAdmitted)
        {
            queue.DropWaiting();
        }

        return isAdmitted;
    }

    private bool Admits(string key, string fileName, long bytes, Dictionary<string, long> stored)
    {
        int files = stored.Count + (stored.ContainsKey(key) ? 0 : 1);
        long total = stored.Values.Sum() - stored.GetValueOrDefault(key) + bytes;
        if (files <= MostStoredFiles && total <= MostStoredBytes)
        {
            return true;
        }

        if (!m_bHasWarned)
        {
            Log.Warning($"The server's {listName} is larger than the {MostStoredFiles} files and "
                + $"{MostStoredBytes >> 20} MB that the game keeps: {fileName} and the files after it were refused.");
        }

        m_bHasWarned = true;
        return false;
    }
}
