using System.Text;
using System.Text.Json;

namespace Brindleway.Tools;

/// <summary>
/// The files of content/packaged, which the game uses until its first download. A game must be running, because the
/// names of the copies and their key come from it.
/// </summary>
public sealed class PackagedCopies
{
    private readonly Dictionary<string, (byte[] Content, bool IsEncrypted)> _files = [];

    public PackagedCopies(PlainContent plain)
    {
        const string Prefix = cRemoteFiles.PackagedPrefix;
        foreach (cRemoteData set in Main.RemoteDataManager.DataSets)
        {
            if (plain.Sets.TryGetValue(set.m_CRCName + set.m_CRCFileExtension, out byte[]? document))
            {
                _files[Prefix + set.m_SaveAsFileName] = (document, true);
            }
        }

        // The game never fetches what this lists, so it may only list the files that change nothing.
        var builtIn = plain.Assets.Where(asset => cRemoteJson.ParseObject(Text(asset.Value)) is { Count: 0 });
        _files[cRemoteAssetData.BaseManifestFile] =
            (JsonSerializer.SerializeToUtf8Bytes(PlainContent.CrcsOf(builtIn)), true);

        string index = Main.RemoteDataManager.CrossPromoData!.m_SaveAsFileName;
        _files[Prefix + index] = (PlainContent.IndexOf(plain.CrossPromo), true);
        foreach ((string name, byte[] bytes) in plain.CrossPromo)
        {
            byte[] content = cRemoteCrossPromoData.IsTextFile(name) ? cRemoteFiles.LengthPrefixed(Text(bytes)) : bytes;
            _files[Prefix + cRemoteCrossPromoData.KeyOf(name)] = (content, false);
        }
    }

    public int Count => _files.Count;

    /// <summary>The names of the files that a folder lacks, holds in another version, or should not hold.</summary>
    public List<string> OutOfStepIn(string folder) =>
    [
        .. _files.Keys
            .Union(new DirectoryInfo(folder).GetFiles().Select(file => file.Name))
            .Where(name => !IsInStep(Path.Combine(folder, name))),
    ];

    /// <summary>Leaves alone what is in step: a file encrypted anew has other bytes, even for the same text.</summary>
    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string name in OutOfStepIn(folder))
        {
            string path = Path.Combine(folder, name);
            if (_files.TryGetValue(name, out var file))
            {
                byte[] bytes = file.IsEncrypted ? cRemoteFiles.Encrypted(Text(file.Content)) : file.Content;
                Storage.WriteAtomically(path, bytes);
            }
            else
            {
                File.Delete(path);
            }
        }
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    private bool IsInStep(string path) =>
        File.Exists(path)
        && _files.TryGetValue(Path.GetFileName(path), out var file)
        && (file.IsEncrypted
            ? cRemoteFiles.ReadEncrypted(path) == Text(file.Content)
            : File.ReadAllBytes(path).SequenceEqual(file.Content));
}
