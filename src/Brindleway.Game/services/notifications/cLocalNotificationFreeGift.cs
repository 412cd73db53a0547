/// <summary>Prepares a reminder of the next free gift when the app leaves the screen. It schedules nothing.</summary>
public sealed class cLocalNotificationFreeGift : Component
{
    /// <summary>Localization terms, of which one is picked.</summary>
    public string[] m_NotificationOptions = [];

    protected override void OnAppPause(bool paused)
    {
        if (paused
            && Main.UserNotificationManager is { } notifications
            && Main.FreeGiftManager is { } gifts
            && notifications.CanScheduleNotifications()
            && m_NotificationOptions.Length > 0
            && gifts.GetTimeTillNextFreeGift(getFromSaveData: true) > 0)
        {
            notifications.GetTranslatedMessage(m_NotificationOptions[Rng.Range(0, m_NotificationOptions.Length)]);
        }
    }
}
