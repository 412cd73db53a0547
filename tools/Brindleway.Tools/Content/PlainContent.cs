using System.Text;
using System.Text.Json;
using Brindleway.Scenes;

namespace Brindleway.Tools;

/// <summary>
/// Remote data as a developer edits it: the files of content/remote, by their paths under that folder.
/// </summary>
public sealed class PlainContent
{
    public const string Folder = "remote";

    private static readonly JsonSerializerOptions s_json = new() { WriteIndented = true, NewLine = "\n" };

    public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>The files that overwrite fields of the game's objects.</summary>
    public Dictionary<string, byte[]> Assets => In("assets/");

    public Dictionary<string, byte[]> CrossPromo => In("cross_promo/");

    /// <summary>Every set's document by its file name. That of the asset set is made from the assets.</summary>
    public Dictionary<string, byte[]> Sets => new(In("sets/")) { [RemoteObjects.AssetSet + ".json"] = IndexOf(Assets) };

    /// <param name="contentFolder">The game's content/ folder.</param>
    public static PlainContent Read(string contentFolder)
    {
        string folder = Path.Combine(contentFolder, Folder);
        var content = new PlainContent();
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!Path.GetFileName(path).StartsWith('.'))
            {
                content.Files[Path.GetRelativePath(folder, path).Replace('\\', '/')] = File.ReadAllBytes(path);
            }
        }

        return content;
    }

    /// <summary>The document that lists files with their CRCs.</summary>
    public static byte[] IndexOf(Dictionary<string, byte[]> files) =>
        JsonSerializer.SerializeToUtf8Bytes(new { crcs = CrcsOf(files) }, s_json);

    public static Dictionary<string, int> CrcsOf(IEnumerable<KeyValuePair<string, byte[]>> files) =>
        files.ToDictionary(file => file.Key, file => cRemoteDownload.SignedCrc(file.Value));

    /// <summary>A line for each file that the game would refuse.</summary>
    public IEnumerable<string> Faults() =>
        from file in Files
        let fault = FaultOf(file.Key, file.Value)
        where fault is not null
        select $"{Folder}/{file.Key} {fault}.";

    /// <summary>Everything that a content server holds, by its path under a download root.</summary>
    public Dictionary<string, byte[]> ServerTree(string gameName)
    {
        string game = $"{gameName}/{cRemoteDataManager.m_RemotePlatformNameGoogle}";
        const string Index = cRemoteDataManager.m_CrcFileName;
        Dictionary<string, byte[]> tree = new()
        {
            [$"{game}/{Index}"] =
                IndexOf(Sets.ToDictionary(set => Path.GetFileNameWithoutExtension(set.Key), set => set.Value)),
            [$"{cCrossPromoCRC.ServerFolder}/{Index}"] = IndexOf(CrossPromo),
        };
        Add(game, Sets);
        Add($"{game}/{RemoteObjects.AssetSet}/files", Assets);
        Add(cCrossPromoCRC.ServerFolder, CrossPromo);
        return tree;

        void Add(string folder, Dictionary<string, byte[]> files)
        {
            foreach ((string name, byte[] bytes) in files)
            {
                tree[$"{folder}/{name}"] = bytes;
            }
        }
    }

    private static string? FaultOf(string path, byte[] bytes)
    {
        bool isJson = cRemoteCrossPromoData.IsTextFile(path);
        bool isXml = path.EndsWith(".xml", StringComparison.Ordinal);
        int mostBytes = (isJson || isXml ? cRemoteDownload.DocumentLimits : cRemoteDownload.MediaLimits).MaxBytes;
        bool isInPlace = path.Split('/') is ["sets" or "assets" or "cross_promo", _];
        return !isInPlace ? "is not directly in sets, assets or cross_promo"
            : bytes.Length > mostBytes ? $"is larger than the {mostBytes >> 10} KB that the game downloads"
            : isJson && !cRemoteJson.IsJson(Encoding.UTF8.GetString(bytes)) ? "is not valid JSON"
            : isXml && cRemoteData.ParseXml(Encoding.UTF8.GetString(bytes)) is null ? "is not valid XML without a DTD"
            : null;
    }

    private Dictionary<string, byte[]> In(string folder) => Files
        .Where(file => file.Key.StartsWith(folder, StringComparison.Ordinal))
        .ToDictionary(file => file.Key[folder.Length..], file => file.Value);
}
