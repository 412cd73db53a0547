// The player's permission, and when to ask for it.
public sealed partial class cUserNotificationManager
{
    private const string PermissionKey = "LocalNotificationPermissions";
    private const string LastAskedKey = "LocalNotificationLastAsked";

    /// <summary>Nothing is scheduled until the player has said yes.</summary>
    public bool m_RequestPermissionsBeforeShowing = true;

    /// <summary>Puts the question to the player.</summary>
    public Action? m_RequestPermissionAction;

    private cLocalNotificationManagerRules? m_Rules;
    /// <summary>
    /// A copy of the saved answer. SetPermission writes both, and RefreshPermissionStatus loads the
    /// copy again from the preferences.
    /// </summary>
    private ePermissionStatus m_PermissionsGranted = ePermissionStatus.NOT_REQUESTED;
    private int m_TimeLastAsked;

    /// <summary>
    /// These numbers are what the preferences store, so a new order would change the meaning of
    /// answers already saved. DENIED is 0, which is why a missing key has to be read with
    /// NOT_REQUESTED as its explicit default.
    /// </summary>
    public enum ePermissionStatus
    {
        NOT_REQUESTED = -1,
        DENIED,
        GRANTED,
    }

    public cLocalNotificationManagerRules? GetLocalNotificationRules() => m_Rules;

    public bool ArePermissionsGranted() => m_PermissionsGranted == ePermissionStatus.GRANTED;

    public bool ArePermissionsDenied() => m_PermissionsGranted == ePermissionStatus.DENIED;

    public void RefreshPermissionStatus() =>
        SetPermission((ePermissionStatus)Preferences.GetInt(PermissionKey, (int)ePermissionStatus.NOT_REQUESTED));

    public bool CanScheduleNotifications()
    {
        // The saved answer is loaded first, so this query also replaces m_PermissionsGranted. The
        // switch in CheckRules then works on a fresh value when it is called afterwards.
        RefreshPermissionStatus();
        return !m_RequestPermissionsBeforeShowing || ArePermissionsGranted();
    }

    public void RegisterForUserNotification(bool bRespondToNoPermissions) =>
        Main.VantApp?.RegisterUserNotificationService(bRespondToNoPermissions);

    public void SetPermissionGranted()
    {
        // The test must come before the status changes: once GRANTED is set it would fail, and the
        // registration would be skipped. A second yes does not register again.
        if (!ArePermissionsGranted())
        {
            RegisterForUserNotification(true);
        }

        SetPermission(ePermissionStatus.GRANTED);
    }

    public void SetPermissionDenied() => SetPermission(ePermissionStatus.DENIED);

    public void PlayerResponse_AllowNotifications() => SetPermissionGranted();

    public void PlayerResponse_DenyNotifications() => SetPermissionDenied();

    public int GetTimeLastAsked() => m_TimeLastAsked;

    public int GetTimeSinceLastAsked() => Time.UnixSeconds - m_TimeLastAsked;

    public void UpdateTimeAsked() => SetLastAsked(Time.UnixSeconds);

    /// <summary>
    /// A granted permission leaves nothing to ask, and without rules no request falls due. A pass
    /// can use up the due request, as it does in cLocalNotificationRules, so call this only when
    /// the question can follow at once.
    /// </summary>
    public bool CheckRules() => m_Rules is not null && m_PermissionsGranted switch
    {
        ePermissionStatus.NOT_REQUESTED => m_Rules.PassRulesForFirstRequest(),
        ePermissionStatus.DENIED => m_Rules.PassRulesForReRequest(),
        _ => false,
    };

    /// <summary>Asks the player, when permission is still wanted and the rules say that a request is due.</summary>
    public bool ShowLocalNotificationRequestPopup()
    {
        // The permission is tested first, so that a due request is not used up while notifications
        // can be scheduled anyway.
        if (CanScheduleNotifications() || !CheckRules())
        {
            return false;
        }

        m_RequestPermissionAction?.Invoke();
        UpdateTimeAsked();
        return true;
    }

    private void SetUpPermission()
    {
        SetLastAsked(Preferences.GetInt(LastAskedKey));
        if (m_RequestPermissionsBeforeShowing)
        {
            RefreshPermissionStatus();
        }
        else
        {
            // Where no question is needed, registration happens at start. Otherwise it waits for
            // SetPermissionGranted.
            RegisterForUserNotification(false);
        }
    }

    private void SetPermission(ePermissionStatus status)
    {
        m_PermissionsGranted = status;
        Preferences.SetInt(PermissionKey, (int)status);
    }

    private void SetLastAsked(int moment)
    {
        m_TimeLastAsked = moment;
        Preferences.SetInt(LastAskedKey, moment);
    }
}
