/// <summary>
/// Shares a picture of the next frame, and then brings back what was hidden for it. It sits on the UI camera.
/// </summary>
public sealed class cScreenShotHelper : Component
{
    /// <summary>
    /// COUNT matches neither kind of share.
    /// </summary>
    private cButton.eButton m_Type = cButton.eButton.COUNT;
    private bool m_bTakeScreenshot;

    /// <summary>
    /// Only notes the request. The picture is taken when the next frame has been drawn, so a caller
    /// can first hide what should not show. A second call before then replaces the type.
    /// </summary>
    public void TakeScreenshot(cButton.eButton type) => (m_bTakeScreenshot, m_Type) = (true, type);

    public void shareScreenshot(string text)
    {
        VantApp app = Main.VantApp;
        app.ShowShareSheet(text, app.m_GameName, app.TakeScreenshot(), app.SHARE_APP_URL);
    }

    protected override void OnStart() => Screen.FrameDrawn += MyPostRender;

    protected override void OnDestroy() => Screen.FrameDrawn -= MyPostRender;

    private void MyPostRender()
    {
        if (!m_bTakeScreenshot)
        {
            return;
        }

        // Cleared before sharing, so one request gives one picture.
        m_bTakeScreenshot = false;
        cPrototypeGameManager run = Main.PrototypeGameManager;
        if (m_Type == cButton.eButton.LEVEL_COMPLETE_SHARE)
        {
            // The level counts from zero, so level 4 is shared as 5.
            shareScreenshot(Localization.Format("UI/Share/LevelCompleteShare_01", run.m_nLevel + 1));
            // The button returns only after the picture is taken, or it would be in it.
            Main.GetHUD.SetCompleteLevelButtonActive(true);
        }
        else if (m_Type == cButton.eButton.GAME_RESULT_SHARE)
        {
            shareScreenshot(Localization.Format("UI/Share/GameOverShare_01", run.GetScore()));
            Main.GetResultsScreen.OnShareImageProcessed();
        }
    }
}
