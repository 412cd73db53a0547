/*
 * Connects the app's life cycle to LocalNotificationAgent. OnCreate publishes the manager through
 * Main and finds the rules, and OnStart then loads the saved permission before it clears old
 * notifications. On each pause, if permission allows, ScheduleOneFrom asks a schedule for its
 * delay, builds the candidates with that delay, picks one at random and hands it to the agent. On
 * the return to the app HandleIncomingNotificationLinks clears up, so that the next pause can
 * schedule afresh.
 */
using Vantrel;

/// <summary>
/// The game's reminders. When the app leaves the screen, each schedule picks one notification from its groups; when the
/// app is back, all that is pending or shown is taken away.
/// </summary>
public sealed partial class cUserNotificationManager : Component
{
    /// <summary>In a schedule's groups: one more candidate, which shows nothing.</summary>
    public const string Nothing = "[Nothing]";

    /// <summary>The bodies are localization terms.</summary>
    public bool m_UseLxTransalation = true;
    /// <summary>
    /// This governs more than the start: HandleIncomingNotificationLinks also obeys it on each
    /// return to the app. When it is off, pending notifications stay, and each pause can add to
    /// them.
    /// </summary>
    public bool m_CancelAllScheduledNotificationsOnGameStart = true;
    public List<cLocalNotificationSchedule> m_LocalNotificationSchedule = [];
    public List<cLocalNotification> m_LocalNotifications = [];

    public void CancelAllNotifications()
    {
        if (m_CancelAllScheduledNotificationsOnGameStart)
        {
            LocalNotificationAgent.CancelAll();
        }
    }

    public void HandleIncomingNotificationLinks(bool bOnLaunch)
    {
        CancelAllNotifications();
        LocalNotificationAgent.ClearAllNotifications();
    }

    /// <summary>Schedules one notification outside the authored schedules, if the player allows it.</summary>
    public void ScheduleNotification(string title, string message, int timeTillShown, bool bAddBadge, string? extraTag)
    {
        if (!CanScheduleNotifications())
        {
            return;
        }

        // The title and message are used as given, without translation, and the delay in seconds
        // is not held to any window of the day.
        LocalNotification notification = NewNotification(title, message, timeTillShown, bAddBadge);
        if (!string.IsNullOrEmpty(extraTag))
        {
            notification.userInfo[LocalNotification.DeepLinkKey] = extraTag;
        }

        LocalNotificationAgent.Schedule(notification);
    }

    public string GetTranslatedMessage(string term)
    {
        if (!m_UseLxTransalation)
        {
            return term;
        }

        Log.Info("ScheduleNotification - localisation key: " + term);
        return Localization.Translate(term);
    }

    // Templates are authored in the scene; none is added at run time.
    public void AddNewLocalNotification(cLocalNotification notification) { }

    public void AddNewLocalNotification(string title, string body, int seconds, string image, string sound) { }

    protected override void OnCreate()
    {
        Main.UserNotificationManager = this;
        // CheckRules answers false while this is null, so without a rules component on the node
        // the player is not asked.
        m_Rules = Node.Find<cLocalNotificationManagerRules>();
        CancelAllNotifications();
    }

    protected override void OnStart()
    {
        SetUpPermission();
        HandleIncomingNotificationLinks(bOnLaunch: true);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            HandleIncomingNotificationLinks(bOnLaunch: false);
        }
        else if (CanScheduleNotifications())
        {
            m_LocalNotificationSchedule.ForEach(ScheduleOneFrom);
        }
    }

    /// <summary>
    /// The list must not be empty, since index 0 is read even then; callers check the count first.
    /// A single choice takes no random number.
    /// </summary>
    private static T PickOne<T>(List<T> choices) => choices[choices.Count > 1 ? Rng.Range(0, choices.Count) : 0];

    private static LocalNotification NewNotification(string title, string body, int seconds, bool addsBadge) => new()
    {
        alertAction = title,
        alertBody = body,
        applicationIconBadgeNumber = addsBadge ? 1 : 0,
        fireDate = Time.LocalNow.AddSeconds(seconds),
    };

    private void ScheduleOneFrom(cLocalNotificationSchedule schedule)
    {
        // The moment is settled before any template is looked at, because the texts may state the
        // delay. A schedule whose window has nothing left is skipped for this pause.
        if (!schedule.GetTimeTillDisplayed(out int seconds))
        {
            return;
        }

        List<LocalNotification> candidates = [.. Candidates(schedule, seconds)];
        // Each valid template has equal weight, however many texts it holds. With three of them
        // and the Nothing entry, one pause in four shows nothing on average. The marker is
        // recognized by its title, so a template titled exactly like it would not be shown either.
        if (candidates.Count > 0 && PickOne(candidates) is { alertAction: not Nothing } chosen)
        {
            LocalNotificationAgent.Schedule(chosen);
        }
    }

    private IEnumerable<LocalNotification> Candidates(cLocalNotificationSchedule schedule, int seconds)
    {
        foreach (cLocalNotification template in m_LocalNotifications)
        {
            // The group is tested first, so the social rules, which may sort the friends, run only
            // for templates that this schedule can use.
            if (schedule.m_ChooseFromGroups.Contains(template.m_NotificationGroupName)
                && template.IsValid(out string playerName, out string friendName))
            {
                template.GetNotificationText(out string title, out string body, playerName, friendName, seconds);
                // Only the body is translated; the title stays as the template gives it. An empty
                // image or sound name is passed on as null.
                yield return NewNotification(title, GetTranslatedMessage(body), seconds, schedule.m_SetBadgeNumber) with
                {
                    alertLaunchImage = template.m_LaunchImage.Length > 0 ? template.m_LaunchImage : null,
                    soundName = template.m_SoundName.Length > 0 ? template.m_SoundName : null,
                };
            }
        }

        if (schedule.m_ChooseFromGroups.Contains(Nothing))
        {
            yield return new LocalNotification { alertAction = Nothing, alertBody = Nothing };
        }
    }
}
