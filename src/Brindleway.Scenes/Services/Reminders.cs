namespace Brindleway.Scenes;

/// <summary>The notifications that invite the player back: what they say, and when.</summary>
internal static class Reminders
{
    public static Node Build() => new Node("UserNotificationManager").With(
        new cUserNotificationManager(),
        new cLocalNotificationRules { m_GiftsBetweenRequests = [2, 5] });
}
