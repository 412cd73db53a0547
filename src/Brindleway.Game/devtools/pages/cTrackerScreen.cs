/// <summary>
/// Keeps a marker over each of the walker's balls, for playing while the balls themselves are hidden.
/// </summary>
public sealed class cTrackerScreen : Component
{
    /// <summary>Anchored at the bottom left corner of the screen, like <see cref="m_TrackerB"/>.</summary>
    public required UiRect m_TrackerA;
    public required UiRect m_TrackerB;

    private Vector2 m_ScreenSizeUIMultiplier;

    protected override void OnStart() => m_ScreenSizeUIMultiplier = Main.UIManager.GetUISize() / Screen.Size;

    // After the camera's move, so that the markers do not trail behind it.
    protected override void OnLateFrame()
    {
        Track(m_TrackerA, Main.Player.m_BallA);
        Track(m_TrackerB, Main.Player.m_BallB);
    }

    private void Track(UiRect marker, cPlayer.sBall ball) => marker.AnchoredPosition =
        Main.CameraManager.m_MainCamera.WorldToScreen(ball.m_BallTransform.Position) * m_ScreenSizeUIMultiplier;
}
