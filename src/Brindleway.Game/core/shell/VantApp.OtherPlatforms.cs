// What only another platform can do. These are here so that callers need not ask which platform they are on.
public sealed partial class VantApp
{
    public void UpdateBundleVersion() { }

    public void _EnableUserNotification() { }

    public void ClearNotificationBadges() { }

    public void onNotificationsAuthorised() { }

    public float GetNativeScale() => 1;

    public bool IsOtherAudioPlaying() => false;

    public bool RequestNativeAppReview() => false;

    public void EnableScreenEdgeProtection(bool enable) { }

    public void SpotlightRegisterSearchTerms() { }

    public void SaveTextureToCameraRoll(Texture texture) { }

    public bool IsReplayKitAvailable() => false;

    public bool IsReplayKitRecording() => false;

    public void ToggleReplayKit() { }

    public void ReplayKitStartRecording() { }

    public void ReplayKitStopRecording() { }
}
