using System.Globalization;

// The player's total play time, and the named buckets in which events carry it.
public sealed partial class cAnalyticsManager
{
    private const string PlayTimeKey = "PLAY_TIME";
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    private static readonly (long Below, string Name)[] m_TimeRanges =
    [
        (15, "< 15 seconds"), (30, "15-30 seconds"), (Minute, "30-60 seconds"),
        (2 * Minute, "1-2 mins"), (3 * Minute, "2-3 mins"), (4 * Minute, "3-4 mins"), (5 * Minute, "4-5 mins"),
        (10 * Minute, "5-10 mins"), (15 * Minute, "10-15 mins"), (20 * Minute, "15-20 mins"),
        (30 * Minute, "20-30 mins"), (45 * Minute, "30-45 mins"), (Hour, "45-60 mins"),
        (2 * Hour, "1-2 hours"), (4 * Hour, "2-4 hours"), (6 * Hour, "4-6 hours"), (8 * Hour, "6-8 hours"),
        (10 * Hour, "8-10 hours"), (15 * Hour, "10-15 hours"), (20 * Hour, "15-20 hours"), (Day, "20-24 hours"),
        (2 * Day, "1-2 days"), (3 * Day, "2-3 days"),
    ];

    // In UTC, so that a change of summer time or of time zone is not counted as play.
    private DateTime m_StartSessionTime;

    public void StartSession() => m_StartSessionTime = Time.UtcNow;

    public void EndSession() => IncreasePlayTime();

    /// <summary>Whole seconds; never below zero, though the clock be set back.</summary>
    public long GetSessionPlayTime() => Math.Max(0, (long)(Time.UtcNow - m_StartSessionTime).TotalSeconds);

    public long GetTotalPlayTime() => RestoreLong(PlayTimeKey, 0) + GetSessionPlayTime();

    /// <summary>Moves the session's time into the stored total, so that it is never counted twice.</summary>
    public void IncreasePlayTime()
    {
        BackupLong(PlayTimeKey, GetTotalPlayTime());
        StartSession();
    }

    public string GetTimePlayedCategory()
    {
        long total = GetTotalPlayTime();
        return Array.Find(m_TimeRanges, range => total < range.Below).Name ?? "3+ days";
    }

    public void BackupLong(string key, long value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public long RestoreLong(string key, long defaultValue) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;
}
