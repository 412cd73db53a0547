// The way from a finished island to the next: a row of steps, each of which acts when its timer runs out.
public sealed partial class cPrototypeGameManager
{
    private const float FlyoffHeight = 100;
    /// <summary>
    /// Compared after LevelUp has counted the finished level. Levels count from 0, so the value 2
    /// is first reached on finishing the second level.
    /// </summary>
    private const int FirstLevelToAskForRating = 2;

    // Seconds to admire a finished island.
    private const float PauseAfterIsland = 1;
    private const float PauseAfterJoystickIsland = 1.5f;
    private const float PauseAfterLevel = 2.5f;

    /// <summary>The step whose timer is running.</summary>
    public eTransitionState m_CurrentTransitionState = eTransitionState.SHOOT_PLAYER_UP;

    /// <summary>
    /// Falls only while the run is in GAMEPLAY, so a pause freezes the transition where it stands.
    /// </summary>
    private float m_fTransitionTimer;

    public enum eTransitionState
    {
        NONE,
        ZOOM_CAM_OUT,
        SHOOT_PLAYER_UP,
        WAIT_FOR_INPUT,
        PAN_CAM,
        DROP_PLAYER,
        ZOOM_CAM_IN,
        EXTEND_BLADE,
        PLAY,
    }

    /// <summary>
    /// Changes the step without touching the timer. A press within the second after take-off still
    /// waits out the rest of it, while a later press pans on the next frame. When an interstitial
    /// is shown, the step stays at WAIT_FOR_INPUT here.
    /// </summary>
    public void OnCompleteLevelButton()
    {
        HUD.SetCompleteLevelButtonActive(false);
        if (m_CurrentTransitionState == eTransitionState.WAIT_FOR_INPUT && !TryShowInterstitialAfterLevelUp())
        {
            m_CurrentTransitionState = eTransitionState.PAN_CAM;
        }
    }

    /// <summary>
    /// Relies on CompleteIsland having called LevelUp a frame earlier: a wrapped stage of 0 picks
    /// the 2.5 second pause, even with the joystick.
    /// </summary>
    private void BeginTransition() => Schedule(
        eTransitionState.ZOOM_CAM_OUT,
        HasJustFinishedLevel ? PauseAfterLevel : UsesJoystick ? PauseAfterJoystickIsland : PauseAfterIsland);

    private void Schedule(eTransitionState step, float seconds) =>
        (m_CurrentTransitionState, m_fTransitionTimer) = (step, seconds);

    /// <summary>
    /// Runs once a frame from OnFrame and takes at most one step. The seconds given to Schedule are
    /// the wait before the named step acts, not after it. WAIT_FOR_INPUT has no case, so the timer
    /// runs on below zero until the step is changed elsewhere.
    /// </summary>
    private void StepTransition()
    {
        m_fTransitionTimer -= Time.Delta;
        if (m_fTransitionTimer > 0)
        {
            return;
        }

        switch (m_CurrentTransitionState)
        {
            case eTransitionState.ZOOM_CAM_OUT:
                AdmireIsland();
                Schedule(eTransitionState.SHOOT_PLAYER_UP, 1);
                break;
            case eTransitionState.SHOOT_PLAYER_UP:
                ShootWalkerUp();
                // The call also shows the button, so it must be made just once per transition.
                Schedule(OfferCompleteLevelButton() ? eTransitionState.WAIT_FOR_INPUT : eTransitionState.PAN_CAM, 1);
                break;
            case eTransitionState.PAN_CAM:
                PanToNewIsland();
                Schedule(eTransitionState.DROP_PLAYER, 0.8f);
                break;
            case eTransitionState.DROP_PLAYER:
                // The walker falls 100 units at 200 a second, so it lands in the 0.5 seconds
                // before the camera closes in.
                Main.Player.SetPlayerFlyoffHeight(0);
                Schedule(eTransitionState.ZOOM_CAM_IN, 0.5f);
                break;
            case eTransitionState.ZOOM_CAM_IN:
                CloseInOnWalker();
                Schedule(eTransitionState.EXTEND_BLADE, 1);
                break;
            case eTransitionState.EXTEND_BLADE:
                Main.Player.LevelEntry();
                Schedule(eTransitionState.PLAY, 1);
                break;
            case eTransitionState.PLAY:
                Schedule(eTransitionState.NONE, 0);
                // A bare island completes at once inside this call, and the next frame then begins
                // another transition.
                SetSubstate(eSubstate.ISLAND);
                break;
        }
    }

    // The next island is built last, because that changes which island is the newest and which theme is current.
    private void AdmireIsland()
    {
        AwardBonus(m_Configuration.m_nScoreForLevelComplete, Main.Player.GetFixedPosition(), bLevelComplete: true);
        Main.CameraManager.TrackIsland(bNewIsland: true);
        Main.LevelGenerator.m_NewestIsland.PopulateFlowers();
        Main.LevelGenerator.GenerateIsland(bGrassOnEntrance: true);
    }

    private void ShootWalkerUp()
    {
        Main.Player.SetPlayerFlyoffHeight(FlyoffHeight);
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.PLAYER_TELEPORT);
        if (HasJustFinishedLevel && m_nLevel >= FirstLevelToAskForRating)
        {
            Publisher.RequestAppRating();
        }
    }

    private bool OfferCompleteLevelButton()
    {
        // With the UI off there is no button to press, so the answer must be false or the run
        // would wait for good.
        bool offers = Main.CM.m_bUIOn && (IsInterstitialDue() || HasJustFinishedLevel);
        if (offers)
        {
            HUD.SetCompleteLevelButtonActive(true);
        }

        return offers;
    }

    private void PanToNewIsland()
    {
        // Must precede DROP_PLAYER: the walker is placed at its current target height, still 100,
        // and would otherwise appear already on the ground.
        Main.Player.GoToNewIsland();
        Main.CameraManager.TrackIsland(bNewIsland: true);
        HUD.DisableLevelComplete();
        if (HasJustFinishedLevel)
        {
            HUD.m_LevelMap.PlayLevelUpAnimation();
        }

        HUD.m_LevelMap.UpdateOuterImageColors();
    }

    private void CloseInOnWalker()
    {
        Main.CameraManager.SetTarget(Main.Player.GetFixedPosition(), bInstant: false);
        Main.CameraManager.SetPlayerTrackingOrtho();
        if (Main.CM.m_bUIOn)
        {
            HUD.ShowNewLevelText();
        }
    }
}
