/// <summary>The app's state machine over the pages: title, playing, pause, store and the interludes between.</summary>
public sealed partial class cGameManager : Component
{
    public enum eState
    {
        LOADING,
        SHOWING_POPUP,
        CHARACTER_SELECT_DISPLAY,
        VTMESSAGE_SCREEN,
        SHOWING_ADS,
        ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON,
        ADS_FOLLOW_ON_STATE,
        TRANSITION,
        FREE_GIFT_ENTER,
        TITLE_SCREEN,
        LEVEL_STARTING,
        PLAYING,
        LEVEL_COMPLETE,
        STORE,
        PAUSED,
        NONE,
    }

    /// <summary>The popup queue writes this directly, so that a popup never runs a state's entry again.</summary>
    public eState m_State;

    public void StartState(eState state, bool bAfterAds = false) => m_State = state;

    public void StartStateAfterAds(string location, eState followOnState) => StartState(followOnState);

    public void TransitionToState(eState state) => StartState(state);

    public bool IsTransitioning() => false;

    public void SetAdsPageClosedTime()
    {
    }

    public void PageTransitionInStarted(cPage.ePage page)
    {
    }

    public void PageTransitionInEnded(cPage.ePage page)
    {
    }

    public void PageTransitionOutStarted(cPage.ePage page)
    {
    }

    public void PageTransitionOutEnded(cPage.ePage page)
    {
    }

    protected override void OnCreate() => Main.GameManager = this;
}
