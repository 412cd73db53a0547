/// <summary>
/// Keeps the player's answer to "would you rate the game?", and when and for which build it was asked.
/// </summary>
public sealed class cRateMeManager : Component
{
    private const string m_RateMeStatusKey = "RateMeStatus";
    private const string m_RateMeLastAskedKey = "RateMeLastAsked";
    private const string m_RateMeVersionKey = "RateMeP4Version";

    /// <summary>Makes the next check pass, once.</summary>
    public bool m_bForceRateMe;

    private readonly cRateMeRules m_RateMeRules = new();
    /// <summary>
    /// A copy of the saved status. UpdateStatus sets both, so change it only through there.
    /// </summary>
    private eRateMeStatus m_Status = eRateMeStatus.NOT_ASKED;
    private int m_RateMeLastAsked;
    private bool m_IsAppUpdate;

    /// <summary>
    /// The numbers are stored in the preferences, so keep them stable. RATED is 0, and a missing
    /// key therefore needs the explicit default NOT_ASKED, or a new player would count as having
    /// rated.
    /// </summary>
    public enum eRateMeStatus
    {
        NOT_ASKED = -1,
        RATED,
        LATER,
        DENIED,
        DID_NOT_LIKE,
    }

    private static int Build => Main.VantApp.GetP4Version();

    public cRateMeRules GetRateMeRules() => m_RateMeRules;

    public eRateMeStatus GetRateMeStatus() => m_Status;

    public bool HasRatingBeenGiven() => m_Status == eRateMeStatus.RATED;

    public bool HasRatingBeenDenied() => m_Status == eRateMeStatus.DENIED;

    public bool IsWaitingToBeAsked() => m_Status == eRateMeStatus.NOT_ASKED;

    /// <summary>This is the first session of a new build.</summary>
    public bool IsAppUpdate() => m_IsAppUpdate;

    public int GetTimeLastAsked() => m_RateMeLastAsked;

    /// <summary>
    /// After a new build the last moment is 0, so the result is the whole Unix time, which reads as
    /// a very long wait.
    /// </summary>
    public int GetTimeSinceLastAsked() => Time.UnixSeconds - m_RateMeLastAsked;

    public void PlayerResponse_DoRateMe()
    {
        // The answer is saved and the free gift's remaining time set to zero before any review is
        // requested, so neither depends on how that request ends. The store page is only the
        // fallback for when the native request returns false.
        UpdateStatus(eRateMeStatus.RATED);
        Main.FreeGiftManager.SetTimeRemainingToZero();
        if (!Main.VantApp.RequestNativeAppReview())
        {
            OpenRateMeViaURL();
        }
    }

    public void PlayerResponse_DontRateMe() => UpdateStatus(eRateMeStatus.DENIED);

    public void PlayerResponse_Later() => UpdateStatus(eRateMeStatus.LATER);

    public void PlayerResponse_DidNotLike() => UpdateStatus(eRateMeStatus.DID_NOT_LIKE);

    public void UpdateStatus(eRateMeStatus status)
    {
        m_Status = status;
        Preferences.SetInt(m_RateMeStatusKey, (int)status);
    }

    public void UpdateTimeAsked() => SetLastAsked(Time.UnixSeconds);

    public void UpdateVersionAsked() => Preferences.SetInt(m_RateMeVersionKey, Build);

    /// <summary>Whether to ask now. It uses up the happy moment that the rules wait for.</summary>
    public bool CheckRules()
    {
        // The forced pass ignores the status, so it works even after RATED or DENIED, and it
        // leaves the rules untouched. CanShowRateMePopup does not look at this flag.
        if (m_bForceRateMe)
        {
            m_bForceRateMe = false;
            return true;
        }

        // RATED and DENIED end the questions for this build. LATER has rules of its own, and
        // DID_NOT_LIKE also needs the first session of a new build.
        return m_Status switch
        {
            eRateMeStatus.NOT_ASKED => m_RateMeRules.PassRulesForFirstRequest(),
            eRateMeStatus.LATER => m_RateMeRules.PassRulesForReRequest(),
            eRateMeStatus.DID_NOT_LIKE => m_IsAppUpdate && m_RateMeRules.PassRulesForFirstRequest(),
            _ => false,
        };
    }

    /// <summary>Whether the question may be asked; unlike <see cref="CheckRules"/> it changes nothing.</summary>
    public bool CanShowRateMePopup() => m_Status switch
    {
        eRateMeStatus.LATER => m_RateMeRules.HasPassedRulesForReRequest(),
        eRateMeStatus.NOT_ASKED or eRateMeStatus.DID_NOT_LIKE => m_RateMeRules.HasPassedRulesForFirstRequest(),
        _ => false,
    };

    /// <summary>Records the question as asked when the rules pass. Showing it is the caller's task.</summary>
    public bool TryShowRateMePopupAndClearConditions()
    {
        // A pass has used up the conditions, so a caller that gets true should show the question
        // then; a second call may well return false.
        if (!CheckRules())
        {
            return false;
        }

        UpdateTimeAsked();
        UpdateVersionAsked();
        return true;
    }

    public void OpenRateMeViaURL()
    {
        // With a null or empty address nothing is opened.
        if (Main.VantApp.RATE_APP_URL is { Length: > 0 } storePage)
        {
            Device.Current.Browser.Open(storePage);
        }
    }

    public void OpenRateMeViaGameCenter() { }

    protected override void OnCreate() => Main.RateMeManager = this;

    protected override void OnStart()
    {
        // This comes first, so on a new build the rules receive OnVersionUpgraded before
        // SetupRules.
        SetupRateMeManager();
        m_RateMeRules.SetupRules();
    }

    private void SetupRateMeManager()
    {
        // With no saved build the current one is the default, so a first install is not an update.
        // With 120 saved and build 125 running it is one; 125 is then saved, and the next launch
        // is an ordinary one. A lower build number counts as a change too.
        m_IsAppUpdate = Preferences.GetInt(m_RateMeVersionKey, Build) != Build;
        if (m_IsAppUpdate)
        {
            SetLastAsked(0);
            // A new build wipes every earlier answer, RATED and DENIED included, so the player can
            // be asked again.
            UpdateStatus(eRateMeStatus.NOT_ASKED);
            m_RateMeRules.OnVersionUpgraded();
        }
        else
        {
            SetLastAsked(Preferences.GetInt(m_RateMeLastAskedKey));
            UpdateStatus((eRateMeStatus)Preferences.GetInt(m_RateMeStatusKey, (int)eRateMeStatus.NOT_ASKED));
        }

        // This must follow the comparison above, which would otherwise find the builds equal each
        // time.
        UpdateVersionAsked();
    }

    private void SetLastAsked(int moment)
    {
        m_RateMeLastAsked = moment;
        Preferences.SetInt(m_RateMeLastAskedKey, moment);
    }
}
