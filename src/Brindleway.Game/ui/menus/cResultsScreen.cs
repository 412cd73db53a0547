/// <summary>
/// The page at the end of a run: the best score, one revive for a video, and a pose for the share picture.
/// </summary>
public sealed class cResultsScreen : Component, IAwake
{
    private const float AdRetrySeconds = 0.5f;
    private const float NoRetry = -1;

    public bool m_bABScreen;
    public required UiText m_HighScoreText;
    public required Node m_AdButtonHolder;
    public required Node m_ShareButtonHolder;
    public required Node m_PlayButtonHolder;
    public required Node m_GameOverText;
    public required Node m_HighscoreShareText;

    /// <summary>
    /// Counts down only while above 0; NoRetry is negative, so it stops the polling.
    /// </summary>
    private float m_fRefreshAdButtonTimer = NoRetry;

    /// <summary>
    /// Needs both an unused revive in this run and a video that is ready to play.
    /// </summary>
    private static bool CanRevive =>
        !Main.PrototypeGameManager.m_bRevivedThisRun && Device.Current.Publisher.IsRewardedVideoAvailable;

    public void OnAwake()
    {
        if (m_bABScreen)
        {
            Main.ResultsScreen_AB = this;
        }
        else
        {
            Main.ResultsScreen = this;
        }
    }

    public void TryRefreshAdButton()
    {
        m_AdButtonHolder.Active = CanRevive;
        // While the button can't be offered, the check repeats every half second, because a video
        // may become ready with the page already open. Once the button shows, polling ends.
        m_fRefreshAdButtonTimer = m_AdButtonHolder.Active ? NoRetry : AdRetrySeconds;
    }

    public void OnReviveButtonPressed()
    {
        // Input is blocked before the video is requested, and ReviveButtonCallback lifts the block
        // whatever the outcome. A path that skipped the callback would leave the game without
        // input.
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.AdFramework, true);
        Device.Current.Publisher.ShowRewardedVideo(ReviveButtonCallback);
    }

    public void OnShareButtonPressed() => PoseForPicture(true);

    public void OnShareImageProcessed() => PoseForPicture(false);

    protected override void OnEnable()
    {
        m_HighScoreText.SetNumber(Main.SaveDataPlayer.GetHighScore());
        TryRefreshAdButton();
    }

    protected override void OnFrame()
    {
        // The retry waits while the page poses, or the button could get into the picture.
        if (m_fRefreshAdButtonTimer > 0 && !m_HighscoreShareText.Active && (m_fRefreshAdButtonTimer -= Time.Delta) <= 0)
        {
            TryRefreshAdButton();
        }
    }

    /// <summary>
    /// The time of the last video is recorded and input released even on failure; only success
    /// revives the run. The block is lifted before the state changes.
    /// </summary>
    private static void ReviveButtonCallback(bool success)
    {
        Main.PrototypeGameManager.m_fLastRVTime = (float)Time.Now;
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.AdFramework, false);
        if (success)
        {
            Main.PrototypeGameManager.SetState(cPrototypeGameManager.eState.REVIVE);
        }
    }

    private void PoseForPicture(bool isPosing)
    {
        // Checks again when the pose ends, since the video may have come or gone meanwhile. The
        // score on the HUD is hidden during the pose too, and both calls must come in pairs or the
        // page stays without its buttons.
        m_AdButtonHolder.Active = !isPosing && CanRevive;
        m_ShareButtonHolder.Active = m_PlayButtonHolder.Active = m_GameOverText.Active = !isPosing;
        m_HighscoreShareText.Active = isPosing;
        Main.GetHUD.EnableScore(!isPosing);
    }
}
