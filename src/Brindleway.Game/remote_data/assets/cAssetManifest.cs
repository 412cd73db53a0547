using System.Text.Json;

namespace Vantrel.RemoteData;

/// <summary>
/// What the device holds of a list of server files: for each a CRC and some data, in an encrypted file.
/// </summary>
internal sealed class cAssetManifest(string fileName)
{
    private readonly Dictionary<string, sEntry> m_Entries = [];

    private string FilePath => Storage.DataPath(fileName);

    public IReadOnlyCollection<string> Names => m_Entries.Keys;

    public string? DataOf(string name) => m_Entries.GetValueOrDefault(name)?.assetData;

    public string? CrcOf(string name) => m_Entries.GetValueOrDefault(name)?.crc;

    public void Set(string name, string data, string crc) => m_Entries[name] = new sEntry(data, crc);

    /// <summary>Drops the entries that a test picks, and saves when there were any.</summary>
    public void RemoveAll(Func<string, bool> isUnwanted)
    {
        int before = m_Entries.Count;
        m_Entries.RemoveAll((name, _) => isUnwanted(name));
        if (m_Entries.Count < before)
        {
            Save();
        }
    }

    public void Wipe()
    {
        m_Entries.Clear();
        Save();
    }

    /// <returns>False when there is no file, or none that can be read.</returns>
    public bool Load()
    {
        if (cRemoteJson.ParseObject(cRemoteFiles.ReadEncrypted(FilePath) ?? "") is not { } entries)
        {
            return false;
        }

        foreach (string name in entries.Keys)
        {
            if (entries.Child(name) is { } entry
                && entry.GetValueOrDefault(nameof(sEntry.assetData)) is string data
                && entry.GetValueOrDefault(nameof(sEntry.crc)) is string crc)
            {
                Set(name, data, crc);
            }
        }

        return true;
    }

    public void Save()
    {
        if (!cRemoteFiles.TryWrite(FilePath, cRemoteFiles.Encrypted(JsonSerializer.Serialize(m_Entries))))
        {
            Log.Error("Error trying to save " + FilePath);
        }
    }

    private sealed record sEntry(string assetData, string crc);
}
