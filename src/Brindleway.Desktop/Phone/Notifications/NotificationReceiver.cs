namespace Brindleway.Desktop;

/// <summary>The app's receiver: it turns the intent of an alarm into a notification.</summary>
internal sealed class NotificationReceiver(NotificationService notifications)
{
    public static string IdExtra => "id";

    public static string TitleExtra => "title";

    public static string TextExtra => "text";

    public static string UserInfoExtra => "userInfo";

    internal void OnReceive(Intent intent) =>
        notifications.Post($"{intent.Extras[TitleExtra]}", $"{intent.Extras[TextExtra]}");
}

/// <summary>
/// The "notification" service. What it posts belongs to the desktop from then on, which clears it itself.
/// </summary>
internal sealed class NotificationService(Func<string, string, bool> show)
{
    public static bool AreNotificationsEnabled() => true;

    public static void CancelAll() { }

    internal void Post(string title, string text)
    {
        if (!show(title, text))
        {
            Log.Info($"Notification: {title}: {text}");
        }
    }
}
