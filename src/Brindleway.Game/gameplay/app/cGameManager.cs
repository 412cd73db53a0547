/*
 * Runs the app as one current state, where entering a state shows and hides pages and drives the
 * run itself. StartState is the way in: it refuses a pause after a death, closes the pause or
 * store page being left, records the new state and hands over to Enter, which may itself start a
 * further state. OnFrame moves on only the two states that wait, the transition cover and the
 * interstitial. Startup goes through OnCreate, which publishes the manager, and then OnStart,
 * which opens the title.
 */
using static cPage;

/// <summary>The app's state machine over the pages: title, playing, pause, store and the interludes between.</summary>
public sealed partial class cGameManager : Component, ITweakable
{
    /// <summary>The popup queue writes this directly, so that a popup never runs a state's entry again.</summary>
    public eState m_State;

    /// <summary>
    /// Cleared at the end of EnterTitle, so the first title page of a session comes without an
    /// interstitial and later ones ask for one.
    /// </summary>
    private bool m_bTitleScreenfirstTimeThisSession = true;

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

    private static cUIManager Pages => Main.UIManager;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    public void StartState(eState state, bool bAfterAds = false)
    {
        // The pause button can be hit in the very frame of a death. Continuing from there would raise the dead.
        if (state == eState.PAUSED && Run.GetState() == cPrototypeGameManager.eState.DEAD)
        {
            return;
        }

        // Only these two pages are closed on the way out. Other pages are hidden by the entry of
        // the state that follows, or by the caller, as HandleDeepLink does with the title page.
        if (m_State is eState.PAUSED or eState.STORE)
        {
            Pages.HidePage(m_State == eState.PAUSED ? ePage.PAUSE_SCREEN : ePage.STORE_SCREEN);
        }

        // Set before Enter, because an entry can call StartState again. LEVEL_STARTING goes
        // straight on to PLAYING; assigned afterwards, the state would fall back to
        // LEVEL_STARTING.
        m_State = state;
        Enter(state);
    }

    public void RegisterForTweakablesUpdate() => Main.TweakablesManager.RegisterForTweakablesUpdate(this);

    public void UpdateTweakables() { }

    public void TryToggleReplayKitRecording(bool bOn)
    {
        VantApp app = Main.VantApp;
        if (Main.SaveDataPlayer.GetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_ENABLED_REPLAYKIT)
            && app.IsReplayKitAvailable()
            && app.IsReplayKitRecording() != bOn)
        {
            // Reached only when the recorder's state differs from the wanted one, so a repeated
            // call neither starts nor stops it twice.
            Action toggle = bOn ? app.ReplayKitStartRecording : app.ReplayKitStopRecording;
            toggle();
        }
    }

    protected override void OnCreate()
    {
        Preferences.SetInt(cGlobalData.PREFS_KEY_RUNS_PER_SESSION, 0);
        Main.GameManager = this;
        RegisterForTweakablesUpdate();
    }

    protected override void OnStart()
    {
        StartState(eState.TITLE_SCREEN);
        Run.Restart();
    }

    protected override void OnFrame()
    {
        if (m_State == eState.TRANSITION)
        {
            StepTransition();
        }
        else if (m_State == eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON
            && !Main.AdFrameworkManager.IsActive()
            && !Pages.IsTransitioning())
        {
            // Waits for both the ad and the page easing to end, so the next state does not open
            // its page over either of them.
            StartState(m_AdsFollowOnState);
        }
    }

    private static void EnterLevelComplete()
    {
        Pages.HidePage(ePage.CONTINUE_SCREEN);
        Pages.ShowPage(Main.ResultsPage);
        // XP from this run while the saved total is still zero grants the free spin, and the title
        // page is kept away from the results. In other cases the two pages show together.
        if (Run.GetXpCollectedThisRun() > 0 && Main.SaveDataPlayer.GetXp() == 0)
        {
            Pages.HidePage(Main.TitlePage);
            Main.SaveDataPlayer.SetXPFreeSpin(true);
        }
        else
        {
            Pages.ShowPage(Main.TitlePage);
        }
    }

    private void Enter(eState state)
    {
        // States without a case, such as TRANSITION and SHOWING_POPUP, change no page here;
        // TransitionToState shows its cover itself.
        switch (state)
        {
            case eState.TITLE_SCREEN:
                EnterTitle();
                break;
            case eState.LEVEL_STARTING:
                StartState(eState.PLAYING);
                break;
            case eState.PLAYING:
                Pages.HidePage(Main.TitlePage);
                Run.SetState(cPrototypeGameManager.eState.GAMEPLAY);
                break;
            case eState.PAUSED:
                Run.SetState(cPrototypeGameManager.eState.PAUSED);
                Pages.ShowPage(ePage.PAUSE_SCREEN);
                break;
            case eState.STORE:
                Pages.HidePage(Main.TitlePage);
                Pages.ShowPage(ePage.STORE_SCREEN);
                break;
            case eState.FREE_GIFT_ENTER:
                Pages.ShowPage(ePage.FREE_GIFT_SCREEN);
                break;
            case eState.CHARACTER_SELECT_DISPLAY:
                Pages.ShowPage(ePage.CHARACTER_SELECT_SCREEN);
                break;
            case eState.LEVEL_COMPLETE:
                EnterLevelComplete();
                break;
            case eState.SHOWING_ADS:
                Pages.ShowPage(ePage.DISABLE_ADS_SCREEN);
                break;
            case eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON:
                Pages.HidePage(ePage.DISABLE_ADS_SCREEN);
                break;
            case eState.ADS_FOLLOW_ON_STATE:
                Pages.HidePage(ePage.DISABLE_ADS_SCREEN);
                // Leaves at once for the state stored to follow the ads, whereas
                // ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON leaves that to OnFrame.
                StartState(m_AdsFollowOnState);
                break;
        }
    }

    private void EnterTitle()
    {
        Pages.ShowPage(Main.TitlePage);
        if (Main.CM.m_bUIOn)
        {
            Pages.ShowPage(Main.HUDPage);
        }

        Main.AudioManager.PlayMusic(cAudioManager.eMusic.MAIN_MENU);
        if (!m_bTitleScreenfirstTimeThisSession)
        {
            Main.AdFrameworkManager.ShowInterstitial(TitleInterstitialLocation);
        }

        m_bTitleScreenfirstTimeThisSession = false;
    }
}
