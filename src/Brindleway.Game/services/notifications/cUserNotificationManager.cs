/// <summary>
/// The game's reminders. When the app leaves the screen, each schedule picks one notification from its groups; when the
/// app is back, all that is pending or shown is taken away.
/// </summary>
public sealed partial class cUserNotificationManager : Component
{
    protected override void OnCreate()
    {
        Main.UserNotificationManager = this;
        m_Rules = Node.Find<cLocalNotificationManagerRules>();
    }

    protected override void OnStart() => SetUpPermission();
}
