using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantrel.RemoteData;

// Where files are fetched from. A root is a host with a path prefix; when one fails, the next is tried.
public sealed partial class cRemoteDataManager
{
    public const string m_PrefKey_CRC = "main_cdns";
    public const string m_RemotePlatformNameGoogle = "google";
    public const string m_CrcFileName = "crc.json";

    /// <summary>The game's folder on the servers.</summary>
    public string m_RemoteGameName = "";

    /// <summary>The roots in use until a server names others.</summary>
    public string[] m_InitialDownloadRoots = [];
    public bool m_AddRandomSeedToAvoidCache = true;

    private string[] m_DownloadRoots = [];
    private int m_CurrentDownloadRoot;

    public string GetDownloadRoot() => m_DownloadRoots.ElementAtOrDefault(m_CurrentDownloadRoot) ?? "";

    public string GetComponentPath() => $"https://{GetDownloadRoot()}/{m_RemoteGameName}/{m_RemotePlatformNameGoogle}/";

    public string GetCRCPath() => GetComponentPath() + m_CrcFileName;

    /// <summary>Uses these roots from now on, in this run and later ones.</summary>
    /// <returns>Whether they differ from the stored ones.</returns>
    public bool SetDownloadRoot(string[] roots)
    {
        if (roots.Length == 0)
        {
            return false;
        }

        m_DownloadRoots = [.. roots];
        if (m_CurrentDownloadRoot >= roots.Length)
        {
            m_CurrentDownloadRoot = 0;
        }

        string text = JsonSerializer.Serialize(roots);
        bool changed = text != Preferences.GetString(m_PrefKey_CRC);
        Preferences.SetString(m_PrefKey_CRC, text);
        return changed;
    }

    /// <summary>The address with a query that no cache on the way has seen, when that is switched on.</summary>
    // Not the game's own generator: the moment at which a server answers must never change a run.
    public string AvoidingCaches(string url) =>
        m_AddRandomSeedToAvoidCache ? $"{url}?rnd={Rng.Cosmetic.Next(10_000_000, 999_999_999)}" : url;

    /// <summary>The values as roots, or null unless each is a host with an optional port and path.</summary>
    private static string[]? AsRoots(List<object?> values) =>
        values.All(value => value is string root && IsRoot(root)) ? [.. values.Cast<string>()] : null;

    private static bool IsRoot(string text) =>
        RootShape().IsMatch(text) && Uri.TryCreate("https://" + text, UriKind.Absolute, out _);

    [GeneratedRegex(@"^([A-Za-z0-9.-]+|\[[0-9A-Fa-f:.]+\])(:[0-9]+)?(/[A-Za-z0-9._~%+-]+)*\z")]
    private static partial Regex RootShape();

    private void LoadDownloadRoots()
    {
        string[]? stored = cRemoteJson.Parse(Preferences.GetString(m_PrefKey_CRC)) is List<object?> values
            ? AsRoots(values)
            : null;
        m_DownloadRoots = stored is { Length: > 0 } ? stored : m_InitialDownloadRoots;
    }
}
