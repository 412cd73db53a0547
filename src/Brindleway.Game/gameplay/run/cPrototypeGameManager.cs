using static cGameplayConfiguration;

/// <summary>
/// The run controller: one play-through, from island to island until the walker drowns. The app's state machine only
/// restarts, plays and pauses it; death, revival and the chain of islands are its own affair.
/// </summary>
public sealed partial class cPrototypeGameManager : Component
{
    public required cGameplayConfiguration m_Configuration;
    public eState m_eState;
    public int m_nLevel;

    /// <summary>The island within the level, counted from 0.</summary>
    public int m_nStage;
    public bool m_bRevivedThisRun;

    /// <summary>The run has been played since its restart, so that playing again is resuming.</summary>
    private bool m_bRunBegun;

    public enum eState
    {
        INTRO,
        GAMEPLAY,
        RESTART,
        PAUSED,
        DEAD,
        REVIVE,
    }

    private static cHUDScreen HUD => Main.GetHUD;

    private static IPublisherSdk Publisher => Device.Current.Publisher;

    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    private bool UsesJoystick => m_Configuration.CurrentABTest == eABTestKeys.JOYSTICK_CONTROLS;

    public eState GetState() => m_eState;

    public bool IsInGameplayState() => m_eState == eState.GAMEPLAY;

    public void Restart() => SetState(eState.RESTART);

    public void SetState(eState state)
    {
        eState previous = m_eState;
        m_eState = state;
        switch (state)
        {
            case eState.GAMEPLAY when previous != eState.GAMEPLAY:
                Play();
                break;
            case eState.RESTART:
                BeginAgain();
                break;
            case eState.DEAD:
                Die();
                break;
            case eState.REVIVE:
                ComeBack();
                break;
        }
    }

    /// <summary>
    /// The walker is over water, or has shrunk away. Invincibility and fever come between it and its death.
    /// </summary>
    public void TryKillPlayer()
    {
        if (!IsPlayingIsland || Main.CM.StillInvincible())
        {
            return;
        }

        if (m_bFeverEnabled)
        {
            DisableFeverMode(bQuick: true);
        }
        else
        {
            SetState(eState.DEAD);
        }
    }

    protected override void OnCreate()
    {
        Main.PrototypeGameManager = this;
        Main.GameplayConfiguration = m_Configuration;
        TakeProgressFromRecord();
    }

    protected override void OnStart()
    {
        m_Configuration.CurrentABTest = KeyForCohort(Publisher.Cohort);
        PaceInterstitials();
        Record.AddSessionOpened();
        m_iCurrencyCollectedCount = Record.GetCurrency();
    }

    protected override void OnFrame()
    {
        if (!IsInGameplayState())
        {
            return;
        }

        switch (m_eSubState)
        {
            case eSubstate.ISLAND:
                m_fBrindlewayHapticDelay -= Time.Delta;
                CountFeverDown();
                break;
            case eSubstate.ISLAND_COMPLETED:
                SetSubstate(eSubstate.TRANSITIONING);
                break;
            case eSubstate.TRANSITIONING:
                StepTransition();
                break;
        }
    }

    private void TakeProgressFromRecord() => (m_nLevel, m_nStage) = (Record.GetLevel(), Record.GetStage());

    // A run that was paused goes on exactly where it was, which may be half way between two islands.
    private void Play()
    {
        Publisher.ReportGameStarted();
        HUD.EnableScore(true);
        if (m_bRunBegun)
        {
            return;
        }

        m_bRunBegun = true;
        if (UsesJoystick)
        {
            HUD.SetJoystickTutorialActive(true);
        }

        SetSubstate(eSubstate.ISLAND);
    }

    private void BeginAgain()
    {
        Record.ResetStageToZero();
        TakeProgressFromRecord();
        m_nTotalScore = 0;
        HUD.SetTotalScore(0);
        m_bRevivedThisRun = m_bRunBegun = false;

        Main.LevelGenerator.CleanUp();
        Main.LevelGenerator.GenerateIsland(bGrassOnEntrance: false);
        Main.Player.Restart();
        HUD.Restart();
        Main.CameraManager.Restart();
    }

    private void Die()
    {
        Main.Player.OnGameOver();
        HUD.OnGameOver();
        Record.TrySetHighScore(m_nTotalScore);
        Main.SaveDataManager.SaveGame();
        Haptics.Play(Haptic.Failure);
        Main.UIManager.ShowPage(Main.ResultsPage);
    }

    private void ComeBack()
    {
        m_bRevivedThisRun = true;
        Main.Player.Revive();
        Main.UIManager.HidePage(Main.ResultsPage);
        m_eState = eState.GAMEPLAY;
        m_eSubState = eSubstate.ISLAND;
    }
}
