/// <summary>The popup that says there is no video to watch. It has no fallback offer, so it rewards nothing.</summary>
public sealed class cNoAdScreen : Component, IAwake
{
    public required Node m_TimerPanel;
    public required Node m_NoTimerPanel;

    public void OnAwake() => Main.NoAdScreen = this;

    public void SetupPopup(cVideoAdsManager.eAdType adType, string description)
    {
        m_TimerPanel.Active = false;
        m_NoTimerPanel.Active = true;
    }

    public void AttemptToGiveReward() { }

    public void GiveReward() { }
}
