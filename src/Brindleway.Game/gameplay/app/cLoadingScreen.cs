/// <summary>
/// The page of the loading scene. It loads the main scene beside itself, and shows the time that has passed as a
/// share of the time that a device of this quality is expected to need.
/// </summary>
public sealed class cLoadingScreen : Component
{
    private const string MainScene = "Main";
    private const string LoadingScene = "Loading";
    private const string SessionCountKey = "LS_SESSION_COUNT";
    private const float LeastProgress = 0.05f;

    public required UiSlider m_ProgressSlider;

    /// <summary>Seconds before the load begins, in which the page gets on screen.</summary>
    public float m_DelayLoadingTime = 0.2f;

    private eState m_State;
    private float m_fTimer;
    private float m_fTimeoutTimer;
    private float m_fTimeoutTimeEnd = 10;
    private SceneLoad m_LoadingProgress = null!;

    /// <summary>Frames for which the page stays blank, while the window settles.</summary>
    private int m_BlankingCounter = 3;
    private int m_nSessions;

    public enum eState
    {
        INIT,
        SHADERS,
        WAIT_FOR_LOAD,
        MAIN_SCENE,
        DONE,
    }

    protected override void OnStart()
    {
        m_nSessions = Preferences.GetInt(SessionCountKey);
        Preferences.SetInt(SessionCountKey, m_nSessions + 1);
        m_ProgressSlider.Value = 0;
        ShowChildren(false);
        m_fTimeoutTimeEnd = Main.QualityManager.GetQualityDefaultTimer(Main.QualityManager.GetQualityLevel());
    }

    protected override void OnFrame()
    {
        m_fTimeoutTimer += Time.UnscaledDelta;
        if (m_BlankingCounter-- == 0)
        {
            ShowChildren(true);
        }

        switch (m_State)
        {
            case eState.INIT:
                WaitThenBeginLoad();
                break;

            // There are no shaders to warm up here: the renderer compiles all of its own when the window opens.
            case eState.SHADERS when m_LoadingProgress.Progress > 0.5f:
                m_State = eState.WAIT_FOR_LOAD;
                break;
            case eState.WAIT_FOR_LOAD when m_LoadingProgress.IsDone:
                HandOverToMainScene();
                break;
            case eState.WAIT_FOR_LOAD:
                m_LoadingProgress.AllowActivation |= m_LoadingProgress.Progress == SceneLoad.AwaitingActivation;
                break;
            case eState.MAIN_SCENE:
                m_State = eState.DONE;
                break;
        }

        m_ProgressSlider.Value = Math.Clamp(m_fTimeoutTimer / m_fTimeoutTimeEnd, LeastProgress, 1);
    }

    private void WaitThenBeginLoad()
    {
        m_fTimer = MathF.Min(m_fTimer + Time.Delta, m_DelayLoadingTime);
        m_fTimeoutTimer = MathF.Min(m_fTimeoutTimer, m_DelayLoadingTime);
        if (m_fTimer == m_DelayLoadingTime)
        {
            m_LoadingProgress = World.BeginLoad(MainScene);
            m_State = eState.SHADERS;
        }
    }

    private void HandOverToMainScene()
    {
        Main.AnalyticsManager.LogAppLoadTime(firstLaunch: m_nSessions == 0);
        float remoteTime = Main.TweakablesManager.GetQualityRemoteTimer(Main.QualityManager.GetQualityLevel());
        m_fTimeoutTimeEnd = remoteTime > 0 ? remoteTime : m_fTimeoutTimeEnd;
        World.SetActiveScene(MainScene);
        World.BeginUnload(LoadingScene);
        m_State = eState.MAIN_SCENE;
    }

    private void ShowChildren(bool bShown)
    {
        foreach (Node child in Node.Children)
        {
            child.Active = bShown;
        }
    }
}
