using static cGameplayConfiguration;

// One island, from the walker's arrival to the last cut.
public sealed partial class cPrototypeGameManager
{
    private const float SecondsBetweenCutHaptics = 0.15f;

    public eSubstate m_eSubState;

    private float m_fBrindlewayHapticDelay;

    public enum eSubstate
    {
        ISLAND,
        ISLAND_COMPLETED,
        TRANSITIONING,
    }

    /// <summary>The player is in control: the run is neither paused nor over nor between islands.</summary>
    public bool IsPlayingIsland => IsInGameplayState() && m_eSubState == eSubstate.ISLAND;

    /// <summary>Meaningful from the last cut until the next island is played: the stage has wrapped around.</summary>
    private bool HasJustFinishedLevel => m_nStage == 0;

    /// <summary>The very first island, for a player who has yet to finish one.</summary>
    private bool IsFirstLesson => m_nLevel == 0 && m_nStage == 0 && !Record.GetTutorialComplete();

    public void SetSubstate(eSubstate substate)
    {
        m_eSubState = substate;
        switch (substate)
        {
            case eSubstate.ISLAND:
                BeginIsland();
                break;
            case eSubstate.ISLAND_COMPLETED:
                CompleteIsland();
                break;
            case eSubstate.TRANSITIONING:
                BeginTransition();
                break;
        }
    }

    /// <summary>Something was cut, and that share of the island is now bare.</summary>
    public void Brindleway(float fraction)
    {
        if (m_eSubState != eSubstate.ISLAND)
        {
            return;
        }

        if (m_fBrindlewayHapticDelay <= 0)
        {
            m_fBrindlewayHapticDelay = SecondsBetweenCutHaptics;
            Haptics.Play(m_bFeverEnabled ? Haptic.MediumImpact : Haptic.LightImpact);
        }

        ReleaseStarsIfDue(fraction);
        if (m_Configuration.CurrentABTest == eABTestKeys.SHRINKING_WALKER)
        {
            Main.Player.ShrinkingWalkerBrindleway();
        }

        if (fraction >= 1)
        {
            SetSubstate(eSubstate.ISLAND_COMPLETED);
        }
    }

    public void LevelUp()
    {
        m_nStage++;
        Record.IncrementStage();
        if (m_nStage >= m_Configuration.m_LevelDifficultyPattern.Count)
        {
            m_nStage = 0;
            m_nLevel++;
            Record.ResetStageToZero();
            Record.IncrementLevel();
        }

        Main.SaveDataManager.SaveGame();
    }

    private void BeginIsland()
    {
        Main.Player.m_bInputEnabled = true;
        Main.Player.EnableTrails();
        if (IsFirstLesson && !UsesJoystick)
        {
            Main.Player.ActivateTutorial();
        }

        cIsland island = Main.LevelGenerator.m_NewestIsland;
        PlanFeverStars(island.m_IslandData!);

        // Remote tuning can give the walker a blade that mows a small island bare as it lands.
        if (island.GrassRemaining() == 0)
        {
            SetSubstate(eSubstate.ISLAND_COMPLETED);
        }
    }

    private void CompleteIsland()
    {
        if (!Record.GetTutorialComplete())
        {
            Record.SetTutorialComplete();
            Main.Player.DeactivateTutorial();
        }

        LevelUp();
        ReportGameFinished();
        if (m_bFeverEnabled)
        {
            DisableFeverMode(bQuick: false);
        }

        HUD.TryDisableFeverHolder(true);
        Main.Player.LevelComplete();
        HUD.LevelComplete();
        if (HasJustFinishedLevel)
        {
            Main.PFXManager.PlayNextPfx(eParticleType.PARTY_POPPERS, Main.Player.GetFixedPosition());
        }

        Main.AudioManager.TryPlaySound(cAudioManager.eSound.LEVEL_COMPLETE);
        Haptics.Play(Haptic.Success);
    }
}
