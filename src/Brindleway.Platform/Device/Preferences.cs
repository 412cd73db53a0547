/*
 * Keeps a table of text values in memory and mirrors it to one JSON file. Load replaces the whole
 * table, so it belongs before the first read or write; later it would drop unsaved changes.
 * Setters touch only memory and raise a flag, and Save writes the full table when that flag is up.
 * Integers pass through the string methods, so both kinds share one set of keys.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindleway.Platform;

/// <summary>Small values by key. They reach the disk on <see cref="Save"/> and when the app quits.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions s_json = new() { WriteIndented = true };
    private static Dictionary<string, string?> s_values = [];
    private static bool s_hasChanges;

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => s_values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A stored "12" gives 12; text that is no integer, such as "abc", gives the fallback instead
    /// of throwing.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the value is replaced; the |= keeps an earlier unsaved change when this
        // value is the same.
        s_hasChanges |= s_values.GetValueOrDefault(key) != value;
        s_values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteAll()
    {
        s_values.Clear();
        s_hasChanges = true;
    }

    /// <summary>Writes the file. A failure is logged, the old file stays, and the next save tries again.</summary>
    public static void Save()
    {
        if (!s_hasChanges)
        {
            return;
        }

        try
        {
            Storage.WriteAtomically(Storage.DataPath(FileName), JsonSerializer.SerializeToUtf8Bytes(s_values, s_json));
            // Reached only if the write did not throw.
            s_hasChanges = false;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal static void Load()
    {
        // Emptied first, so a missing or unreadable file leaves no old values behind.
        s_values = [];
        s_hasChanges = false;
        string path = Storage.DataPath(FileName);
        try
        {
            if (File.Exists(path))
            {
                s_values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [];
            }
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            Storage.KeepUnreadable(path, exception);
        }
    }
}
