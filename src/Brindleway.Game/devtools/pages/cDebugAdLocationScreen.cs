/// <summary>
/// The page on which advert locations would be listed. It holds its parts; no code of this build fills them.
/// </summary>
public sealed class cDebugAdLocationScreen : Component, IAwake
{
    public required Func<Node> m_ItemPrefab;
    public required Node m_InterstitialContentHolder;
    public required Node m_VideosContentHolder;
    public required cDebugFPSScreenTitle m_PanelTitle;
    public required UiText m_ButtonText;
    public required cDebugFPSScreenItem m_LastLocation;
    public required cDebugFPSScreenItem m_LastReason;

    public void OnAwake() => Main.AdLocationsScreen = this;
}
