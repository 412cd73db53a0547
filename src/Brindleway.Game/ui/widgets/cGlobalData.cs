/// <summary>Constants that several pages share, and the way they write numbers and times.</summary>
public static class cGlobalData
{
    public const string PREF_KEY_QUALITY_LEVEL = "prefs_key_quality_level";
    public const string PREFS_KEY_RUNS_PER_SESSION = "prefs_key_runs_per_session";
    public const string PREFS_BOARD_STORE_SCROLL = "prefs_board_store_scroll";
    public const string PREF_KEY_BATTERY_SAVER = "prefs_key_battery_saver";

    public const Layers Layer_UI = Layers.UI;

    public static void SetLayerRecursively(Node root, Layers layer)
    {
        foreach (Node node in root.Tree())
        {
            node.Layer = layer;
        }
    }

    public static void SetFormattedNumber(UiText text, int number) =>
        text.SetText(number.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));

    public static string GetFormattedTime(float seconds, bool bIncludeHours)
    {
        int s = (int)MathF.Ceiling(seconds);
        return (bIncludeHours || s >= 3600 ? $"{s / 3600:00}:" : "") + $"{s / 60 % 60:00}:{s % 60:00}";
    }
}
