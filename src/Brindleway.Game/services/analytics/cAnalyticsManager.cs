/*
 * Holds the sinks that the event builders call, the helpers that shape scores and names, and the
 * component's lifetime. OnCreate starts the play-time session, OnStart attaches to the social and
 * privacy services, and OnDestroy detaches and stores the time played. That time is saved in the
 * preferences even though the events go nowhere.
 */
using System.Text.RegularExpressions;

/// <summary>
/// The one place where the game describes things worth counting. Its sinks are empty on purpose: every event is built
/// and dropped, and nothing leaves the device this way.
/// </summary>
public sealed partial class cAnalyticsManager : Component, IPrivacyListener
{
    /// <summary>
    /// Must run from high to low, since GetScoreRange takes the first entry that the score reaches:
    /// 7500 passes over 10000 and stops at 6000. The last entry matches every int, so First always
    /// finds one, and a negative score falls in "0 - 99".
    /// </summary>
    private static readonly (int From, string Name)[] m_ScoreRanges =
    [
        (50000, "50000+"), (35000, "35000 - 49999"), (20000, "20000 - 34999"), (10000, "10000 - 19999"),
        (6000, "6000 - 9999"), (3000, "3000 - 5999"), (1000, "1000 - 2999"), (500, "500 - 999"), (100, "100 - 499"),
        (int.MinValue, "0 - 99"),
    ];

    private string m_Screen = "";

    public enum eAdvertRemoval
    {
        Enable,
        Video,
    }

    /// <param name="name">The event.</param>
    /// <param name="parameters">Key, value, key, value and so on.</param>
    public void LogEvent(string name, params string[] parameters) { }

    public void LogEvent(string name, double sum, params string[] parameters) { }

    public void NewDesignEvent(string name, float? value = null, Dictionary<string, object>? fields = null) { }

    public void NewBusinessEvent(
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType,
        Dictionary<string, object>? fields = null)
    {
    }

    public string GetScoreRange(int score) => m_ScoreRanges.First(range => score >= range.From).Name;

    /// <summary>
    /// Each character outside ASCII letters and digits becomes its own underscore, so "Big Air!"
    /// gives "big_air_".
    /// </summary>
    public string SanitiseName(string name) => NotLetterOrDigit().Replace(name, "_").ToLowerInvariant();

    public void SetCurrentScreen(string screen) => m_Screen = screen;

    public string GetCurrentScreen() => m_Screen;

    public void OnConsentGiven(bool bConsented) { }

    public void OnConsentBypassed() { }

    protected override void OnCreate()
    {
        Main.AnalyticsManager = this;
        // Without this the session would be measured from the default DateTime, the year 1.
        StartSession();
    }

    protected override void OnStart()
    {
        cNativeSocialManager.OnFirstEverAuthenticatedSuccess += LogInfirstTimeNativeService;
        // If consent is already settled, the listener is told during this call.
        cPrivacyHelper.RegisterListener(this);
    }

    protected override void OnDestroy()
    {
        cPrivacyHelper.UnregisterPrivacyListener(this);
        cNativeSocialManager.OnFirstEverAuthenticatedSuccess -= LogInfirstTimeNativeService;
        IncreasePlayTime();
    }

    [GeneratedRegex("[^a-zA-Z0-9]")]
    private static partial Regex NotLetterOrDigit();
}
