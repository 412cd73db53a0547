/// <summary>
/// The HUD stays up behind the title and the menus; this keeps the parts that belong to a run out of them.
/// </summary>
public sealed class cHUDRunDisplay : Component
{
    /// <summary>Seen while a run is on screen: played, paused or just lost.</summary>
    public required Node m_RunHolder;

    /// <summary>Seen only while the run is being played.</summary>
    public required Node m_PlayingHolder;

    protected override void OnLateFrame()
    {
        cGameManager.eState state = Main.GameManager.m_State;
        m_RunHolder.Active = state is cGameManager.eState.PLAYING or cGameManager.eState.PAUSED;
        m_PlayingHolder.Active = state == cGameManager.eState.PLAYING && Main.PrototypeGameManager.IsInGameplayState();
    }
}
