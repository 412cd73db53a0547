/*
 * Shows native alerts and acts on the button that answers them. An answer carries only a button
 * code, not the alert it belongs to, so Show puts the alert's type in m_OpenAlerts just before
 * handing the alert to VantApp_AndroidJava, and onNativeAlertCallback takes the oldest type out
 * again to decide what to do. This works only while there is one queue entry for each alert shown
 * and one answer for each entry. A null entry stands for an alert whose buttons do nothing.
 */
using System.Globalization;

// Native alerts, and what their buttons do.
public sealed partial class VantApp
{
    private const float PermissionCheckDelay = 4;

    /// <summary>
    /// Keeps its value after the alert is answered, and is not touched by the alerts shown without
    /// a type.
    /// </summary>
    private eNativeMessageType m_LastNativeMessageType;

    /// <summary>
    /// The alerts that wait for a button, oldest first, which is the order in which they are answered.
    /// </summary>
    private readonly Queue<eNativeMessageType?> m_OpenAlerts = new();

    /// <summary>
    /// The type decides what an answer does: a standard alert does nothing, the settings type opens
    /// the settings, and the two update types open the store page.
    /// </summary>
    public enum eNativeMessageType
    {
        NATIVE_MESSAGE_STANDARD,
        NATIVE_MESSAGE_GO_TO_SETTINGS,
        NATIVE_MESSAGE_FORCE_UPDATE_VERSION,
        NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION,
    }

    private string OkText => Text("System/SYS_OK_01", "OK");

    private string NotNowText => Text("System/SYS_NOTNOW_01", "Not Now");

    private string SettingsText => Text("System/SYS_SETTINGS_01", "Settings");

    private string NewVersionText => Text("System/SYS_NEW_VERSION_01", "New Version");

    /// <summary>
    /// Null entries are passed over, so an alert shown through the underscore methods does not make
    /// this true.
    /// </summary>
    public bool IsShowingNativeMessage() => m_OpenAlerts.Any(type => type is not null);

    public eNativeMessageType GetLastShownNativeMessage() => m_LastNativeMessageType;

    /// <summary>Shows an alert. Its cancel button answers with the code 0 and the other button with 1.</summary>
    public void ShowNativeAlert(
        eNativeMessageType type, string title, string message, string cancelButton, string? otherButton = null)
    {
        m_LastNativeMessageType = type;
        Show(type, title, message, cancelButton, otherButton);
    }

    /// <summary>Shows an alert whose button does nothing, and which does not count as showing.</summary>
    public void _ShowNativeAlert(string title, string message, string cancelButton) =>
        Show(null, title, message, cancelButton, null);

    /// <inheritdoc cref="_ShowNativeAlert"/>
    public void _ShowNativeAlertTwoButtons(string title, string message, string cancelButton, string otherButton) =>
        Show(null, title, message, cancelButton, otherButton);

    /// <summary>
    /// Here OK is the other button, so it answers with 1 and Not Now with 0.
    /// </summary>
    public void ShowVersionUpdate() => ShowUpdatePrompt(
        eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION, "System/SYS_NEW_VERSION_03", NotNowText, OkText);

    /// <summary>
    /// OK is passed as the cancel button because it is the only one, so this alert answers with 0.
    /// The callback therefore opens the store for this type without looking at the code.
    /// </summary>
    public void ShowVersionForceUpdate() => ShowUpdatePrompt(
        eNativeMessageType.NATIVE_MESSAGE_FORCE_UPDATE_VERSION, "System/SYS_NEW_VERSION_02", OkText, null);

    public void ShowReplayKitUnavailable() => ShowReplayKitAlert("System/SYS_RK_ERR_01");

    /// <summary>Checks, a little later, that notifications may be shown.</summary>
    public void RegisterUserNotificationService(bool respondToNoPermissions) =>
        After(PermissionCheckDelay, () => _CheckUserNotificationPermissions(respondToNoPermissions));

    public void _CheckUserNotificationPermissions(bool respondToNoPermissions)
    {
        // The system is asked in either case, but a blocked state leads to an alert only when the
        // caller wanted a response.
        if (AreNotificationsBlocked() && respondToNoPermissions)
        {
            ShowNativeAlert(
                eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS,
                Text("System/SYS_NOTIF_01", "Notifications"),
                Text(
                    "System/SYS_NOTIF_02_GP",
                    "To ensure you receive notifications, open Settings - Sound & notification - App notifications "
                    + "and set Block all for [GameName] to the OFF position."),
                NotNowText,
                SettingsText);
        }
    }

    /// <summary>
    /// If the Java call fails, notifications count as not blocked, so the player is not sent to the
    /// settings on a guess.
    /// </summary>
    private static bool AreNotificationsBlocked()
    {
        try
        {
            return !VantApp_AndroidJava.GetCurrentActivity()
                .Call<JavaObject>("getSystemService", "notification")
                .Call<bool>("areNotificationsEnabled");
        }
        catch (JavaException)
        {
            return false;
        }
    }

    private void Show(eNativeMessageType? type, string title, string message, string cancelButton, string? otherButton)
    {
        // Queued before the native call, so that the entry is already there when the answer comes.
        // Alerts without a type are queued as well, as null; without that, their answer would take
        // the entry of another alert.
        m_OpenAlerts.Enqueue(type);
        VantApp_AndroidJava.ShowNativeAlert(title, message, cancelButton, otherButton);
    }

    private void ShowUpdatePrompt(eNativeMessageType type, string messageTerm, string cancelButton, string? otherButton)
    {
        // A prompt of the same type that still waits for its button is not shown twice. Its entry
        // leaves the queue with the answer, after which the prompt can be shown again. The two
        // update types do not hold each other back.
        if (!m_OpenAlerts.Contains(type))
        {
            string message = Text(messageTerm, "A new version is available. Update now?");
            ShowNativeAlert(type, NewVersionText, message, cancelButton, otherButton);
        }
    }

    private void ShowWallpaperError()
    {
        string title = Text("System/SYS_ERR_01", "Error");
        string message = Text(
            "System/SYS_WALL_SAVE_ERR_01",
            "The wallpaper could not be saved to your camera roll. Please check your settings to ensure [GameName] "
            + "has permission to save to your photos and you have enough free space.");
        // The text is the same in both branches; only the alert that can lead to the settings gets
        // a second button and the type that acts on it.
        if (_CanOpenSettings())
        {
            string cancel = Text("System/SYS_CANCEL_01", "Cancel");
            ShowNativeAlert(eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS, title, message, cancel, SettingsText);
        }
        else
        {
            ShowNativeAlert(eNativeMessageType.NATIVE_MESSAGE_STANDARD, title, message, OkText);
        }
    }

    private void ShowReplayKitAlert(string messageTerm) => ShowNativeAlert(
        eNativeMessageType.NATIVE_MESSAGE_STANDARD,
        "ReplayKit",
        Localization.Translate(messageTerm),
        Localization.Translate("System/SYS_OK_01"));

    /// <summary>
    /// Replaces [GameName] in the translated and the English text alike, with a name that
    /// GetAppName picks by the same switch.
    /// </summary>
    private string Text(string term, string english) =>
        (m_UseLxTransalation ? Localization.Translate(term) : english)
        .Replace("[GameName]", GetAppName(), StringComparison.Ordinal);

    private void onNativeAlertCallback(string data)
    {
        // Taken out before the code is parsed, so that even an unreadable answer uses up its alert
        // and later answers still meet their own types. With an empty queue the type is null and
        // no case below applies.
        m_OpenAlerts.TryDequeue(out eNativeMessageType? answered);
        if (!int.TryParse(data, CultureInfo.InvariantCulture, out int code))
        {
            Log.Info("Can't determine the button press");
            return;
        }

        Log.Info($"Button pressed = {code}");
        bool isAccepted = code == VantApp_AndroidJava.OtherButtonCode;
        // Each "when" guards only its own label. Code 0 from a forced update opens the store, code
        // 0 from a suggested one does nothing, and code 1 opens it for both. Standard and null
        // types match no case.
        switch (answered)
        {
            case eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS when isAccepted:
                _OpenSettings();
                break;
            case eNativeMessageType.NATIVE_MESSAGE_FORCE_UPDATE_VERSION:
            case eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION when isAccepted:
                Device.Current.Browser.Open(APP_IN_STORE_URL);
                break;
        }
    }
}
