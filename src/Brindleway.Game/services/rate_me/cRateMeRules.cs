/// <summary>
/// When the player may be asked for a rating: after a few sessions and runs, and just after a happy moment, which is
/// the "additional condition". The Pass checks use that moment up; the HasPassed checks only look.
/// </summary>
public sealed class cRateMeRules
{
    private const string m_SessionsStartedKey = "RateMe_SessionsStarted";
    private const string m_TimeFirstPlayedKey = "RateMe_FirstPlayedTime";
    private const int m_TimeBetwenRequests = 86400;
    private const int m_DontShowBeforePlaySessions = 2;

    private bool m_PassedAdditionalConditions;

    private static bool HasPlayedEnoughRuns =>
        Main.SaveDataStats.GetNumberOfCompletedRuns() >= Main.TweakablesManager.m_NumberOfRunsForRateMe;

    private static bool HasWaitedSinceLastRequest => Main.RateMeManager.GetTimeSinceLastAsked() >= m_TimeBetwenRequests;

    /// <summary>Counts this session.</summary>
    public void SetupRules()
    {
        if (!Preferences.Has(m_TimeFirstPlayedKey))
        {
            Preferences.SetInt(m_TimeFirstPlayedKey, Time.UnixSeconds);
        }

        Preferences.SetInt(m_SessionsStartedKey, SessionsStarted() + 1);
    }

    public void OnVersionUpgraded()
    {
        Preferences.SetInt(m_SessionsStartedKey, 0);
        Preferences.SetInt(m_TimeFirstPlayedKey, Time.UnixSeconds);
    }

    public int SessionsStarted() => Preferences.GetInt(m_SessionsStartedKey);

    public void SetHasPassedAdditionalConditions(bool passed) => m_PassedAdditionalConditions = passed;

    public bool HasPassedAdditionalconditions() => m_PassedAdditionalConditions;

    public bool PassRulesForFirstRequest()
    {
        bool passed = HasPassedRulesForFirstRequest();
        m_PassedAdditionalConditions = false;
        return passed;
    }

    public bool PassRulesForReRequest() => HasWaitedSinceLastRequest && PassRulesForFirstRequest();

    public bool PassRulesForNewVersionRequest() => PassRulesForFirstRequest();

    public bool HasPassedRulesForFirstRequest() =>
        m_PassedAdditionalConditions && SessionsStarted() >= m_DontShowBeforePlaySessions && HasPlayedEnoughRuns;

    public bool HasPassedRulesForReRequest() => HasWaitedSinceLastRequest && HasPassedRulesForFirstRequest();

    public bool HasPassedRulesForNewVersionRequest() => HasPassedRulesForFirstRequest();
}
