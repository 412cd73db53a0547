/*
 * Receives messages by name, each with one text argument, and passes them to the part of the shell
 * that handles them. Receive first logs a fixed line if the name has one, then runs the action, if
 * any, and returns whether the name is known. Arguments that cannot be parsed are dropped by the
 * handlers, and the message still counts as received.
 */
using System.Globalization;

// The messages that the Java side may send.
public sealed partial class VantApp : IMessageReceiver
{
    /// <summary>
    /// VantApp_AndroidJava sends alert answers under this same constant, so sender and switch
    /// cannot drift apart.
    /// </summary>
    public const string AlertCallbackMessage = "onNativeAlertCallback";
    public const string SafeAreaMessage = "onSafeAreaChanged";

    private static readonly Dictionary<string, string> s_LoggedMessages = new()
    {
        ["onImageSaveSuccess"] = "Image Save Succeeded",
        ["onImageSaveFailed"] = "Image Save Failed",
        ["onReplayKitBecameAvailable"] = "ReplayKit is available on this platform",
        ["onReplayKitBecameUnvailable"] = "ReplayKit is not available right now",
        ["onReplayKitStarted"] = "ReplayKit started recording",
        ["onReplayKitStartError"] = "ReplayKit could not start recording",
        ["onReplayKitStopped"] = "ReplayKit stopped recording",
        ["onReplayKitStoppedWithError"] = "ReplayKit has crashed...",
        ["onReplayKitStopError"] = "ReplayKit could not stop recording",
    };

    /// <summary>
    /// Logging and acting are independent: "onImageSaveFailed" is logged and then also shows an
    /// alert.
    /// </summary>
    public bool Receive(string message, string argument)
    {
        if (s_LoggedMessages.TryGetValue(message, out string? line))
        {
            Log.Info(line);
        }

        switch (message)
        {
            case AlertCallbackMessage:
                onNativeAlertCallback(argument);
                return true;
            case "onReachabilityChanged":
                onReachabilityChanged(argument);
                return true;
            case SafeAreaMessage:
                onSafeAreaChanged(argument);
                return true;
            case "onGetBundleVersion":
                // Replaces the version text that ReadVersionXML built.
                m_BundleVersion = argument;
                return true;
            case "onImageSaveFailed":
                ShowWallpaperError();
                return true;
            case "onReplayKitStoppedWithError" or "onReplayKitStopError":
                ShowReplayKitAlert("System/SYS_RK_ERR_02");
                return true;
            default:
                // Messages that are only logged are known too, and so is the authorisation
                // message, which needs no action here.
                return line is not null || message == nameof(onNotificationsAuthorised);
        }
    }

    private void onReachabilityChanged(string data)
    {
        if (int.TryParse(data, CultureInfo.InvariantCulture, out int status))
        {
            // IsOnline is evaluated before the call, so it still reflects the old status. An
            // argument of "2" sets ONLINE_STATUS_3G.
            SetOnlineStatus((eOnlineStatus)status, wasOffline: !IsOnline());
        }
    }

    private static void onSafeAreaChanged(string data)
    {
        // Text that is no number, and NaN or infinity, become null, which the pattern below
        // rejects.
        static float? Number(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

        // Matches exactly four numbers, so "1,2,3" and "1,x,3,4" both leave the safe areas
        // unchanged.
        if (data.Split(',').Select(Number).ToArray() is [float top, float bottom, float left, float right])
        {
            cUIManager.SetSafeAreas(top, bottom, left, right);
        }
    }
}
