/*
 * Turns counts and durations into display text, puts whole node trees on one layer and holds
 * shared keys. The Format methods clear a buffer and write into it; the SetFormatted methods call
 * them and pass the result to a text. Times go through one static buffer, and so do numbers unless
 * the caller brings its own, so a result must be used before the next call overwrites it.
 */
using System.Globalization;

/// <summary>Constants that several pages share, and the way they write numbers and times.</summary>
public static class cGlobalData
{
    public const string PREF_KEY_QUALITY_LEVEL = "prefs_key_quality_level";
    public const string PREFS_KEY_RUNS_PER_SESSION = "prefs_key_runs_per_session";
    public const string PREFS_BOARD_STORE_SCROLL = "prefs_board_store_scroll";
    public const string PREF_KEY_BATTERY_SAVER = "prefs_key_battery_saver";

    public const Layers Layer_UI = Layers.UI;

    public static readonly cSpeedString m_SpeedString = new(64);

    public static void SetLayerRecursively(Node root, Layers layer)
    {
        foreach (Node node in root.Tree())
        {
            node.Layer = layer;
        }
    }

    /// <summary>Writes the number into the buffer with commas between its thousands.</summary>
    public static void FormatNumber(int number, cSpeedString buffer)
    {
        buffer.Clear();
        // 1234567 becomes "1,234,567".
        Append(buffer, number, "N0");
    }

    public static void SetFormattedNumber(UiText text, int number) => SetFormattedNumber(text, number, m_SpeedString);

    public static void SetFormattedNumber(UiText text, int number, cSpeedString buffer)
    {
        FormatNumber(number, buffer);
        text.SetText(buffer.string_base);
    }

    /// <summary>Writes MM:SS into the shared buffer, rounded up; HH:MM:SS when asked, and from an hour on.</summary>
    public static void FormatTime(float seconds, bool bIncludeHours)
    {
        // Rounding up keeps a countdown from showing zero early: 59.2 gives "01:00". Negative
        // times count as 0.
        var time = TimeSpan.FromSeconds((long)Math.Max(0, MathF.Ceiling(seconds)));
        m_SpeedString.Clear();
        if (bIncludeHours || time.TotalHours >= 1)
        {
            // Total hours, not the hours of the day, so 90000 seconds gives "25:00:00" rather than
            // "01:00:00".
            Append(m_SpeedString, (int)time.TotalHours, "D2");
            m_SpeedString.Append(":");
        }

        Append(m_SpeedString, time.Minutes, "D2");
        m_SpeedString.Append(":");
        Append(m_SpeedString, time.Seconds, "D2");
    }

    public static void SetFormattedTime(UiText text, float seconds, bool bIncludeHours)
    {
        FormatTime(seconds, bIncludeHours);
        text.SetText(m_SpeedString.string_base);
    }

    public static string GetFormattedTime(float seconds, bool bIncludeHours)
    {
        FormatTime(seconds, bIncludeHours);
        return m_SpeedString.ToString();
    }

    private static void Append(cSpeedString buffer, int number, string format)
    {
        // The longest int, "-2,147,483,648", takes 14 characters, so 16 are enough.
        Span<char> digits = stackalloc char[16];
        number.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        buffer.Append(digits[..length]);
    }
}
