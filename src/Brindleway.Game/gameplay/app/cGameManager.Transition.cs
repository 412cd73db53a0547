// The cover that hides a change of state.
public sealed partial class cGameManager
{
    /// <summary>Seconds of real time.</summary>
    public float m_TransitionTime = 1;

    private float m_TransitionTimer;
    private eState m_TransitionToState = eState.NONE;
    private eCleanup m_Cleanup;

    public enum eCleanup
    {
        DONE,
        UNLOAD_RESOURCES,
        GC_CLEANUP,
    }

    /// <summary>The cover is up, and buttons do nothing. Not the same as a page that is easing in or out.</summary>
    public bool IsTransitioning() => m_TransitionTimer > 0;

    public void TransitionToState(eState state)
    {
        m_TransitionToState = state;
        StartState(eState.TRANSITION);
        m_TransitionTimer = m_TransitionTime;
        Pages.ShowPage(cPage.ePage.TRANSITION_SCREEN);
    }

    /// <summary>Has what is no longer referenced freed behind the cover, where the stall is not seen.</summary>
    public void Cleanup() => m_Cleanup = eCleanup.UNLOAD_RESOURCES;

    private void StepTransition()
    {
        if (m_Cleanup == eCleanup.UNLOAD_RESOURCES)
        {
            GC.Collect();
            m_Cleanup = eCleanup.GC_CLEANUP;
        }
        else
        {
            m_Cleanup = eCleanup.DONE;
        }

        m_TransitionTimer = MathF.Max(0, m_TransitionTimer - Time.UnscaledDelta);
        if (m_TransitionTimer == 0 && m_Cleanup == eCleanup.DONE)
        {
            Pages.HidePage(cPage.ePage.TRANSITION_SCREEN);
            StartState(m_TransitionToState);
        }
    }
}
