// Fever: earned with three flowers, it doubles the score and absorbs one death.
public sealed partial class cPrototypeGameManager
{
    public const int FlowersForFever = 3;

    /// <summary>As the share of fever left falls to each of these, the HUD blinks at that period.</summary>
    private static readonly (float ShareLeft, float Period)[] ms_FeverWarnings = [(0.3f, 0.2f), (0.15f, 0.1f)];

    private bool m_bSpawnFeverStarsThisLevel;
    private bool m_bSpawnedFeverStarsThisLevel;
    private float m_fPercentageToSpawnFeverStars;
    private bool m_bFeverEnabled;
    private float m_fFeverTimer;
    /// <summary>
    /// Flowers towards the next fever. PlanFeverStars clears it, so a partial count does not
    /// outlast a new plan.
    /// </summary>
    private int m_nFeverFlowersCollected;

    public float m_fFeverDuration => m_Configuration.m_fFeverDuration;

    public bool FeverEnabled() => m_bFeverEnabled;

    public void CollectFeverFlower()
    {
        if (m_bFeverEnabled)
        {
            // Adds a third of the full duration, with no cap: with a duration of 9 s and 8 s left,
            // the timer goes to 11 s.
            m_fFeverTimer += m_fFeverDuration / FlowersForFever;
        }
        else if (++m_nFeverFlowersCollected < FlowersForFever)
        {
            Main.AudioManager.TryPlaySound(cAudioManager.eSound.FLOWER_COLLECT);
        }
        else
        {
            m_nFeverFlowersCollected = 0;
            EnableFeverMode();
        }
    }

    public void EnableFeverMode()
    {
        m_bFeverEnabled = true;
        m_fFeverTimer = m_fFeverDuration;
        Main.Player.SetFever(bFeverEnabled: true, bQuickTransition: false);
        HUD.SetFever(true);
        Main.CameraManager.ShakeCamera(cCameraManager.eCameraShakeType.STRONG);
        Main.CameraManager.SetFever(true);
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.FEVER);
    }

    /// <summary>
    /// Drops whatever time is left. CountFeverDown calls it when the timer runs out, and bQuick
    /// affects only the call to the player.
    /// </summary>
    public void DisableFeverMode(bool bQuick)
    {
        m_bFeverEnabled = false;
        m_fFeverTimer = 0;
        Main.Player.SetFever(bFeverEnabled: false, bQuick);
        HUD.SetFever(false);
        HUD.TryDisableFeverHolder(true);
        Main.CameraManager.SetFever(false);
        Main.LevelGenerator.FeverEnabled(false);
    }

    private void PlanFeverStars(cIslandData layout)
    {
        m_bSpawnedFeverStarsThisLevel = false;
        m_nFeverFlowersCollected = 0;
        m_bSpawnFeverStarsThisLevel =
            layout.m_iIslandChunkCount >= m_Configuration.m_nMinLevelTilesToSpawnFeverStars && !IsFirstLesson;
        // Drawn anew for each plan, and compared with the fraction passed to ReleaseStarsIfDue.
        m_fPercentageToSpawnFeverStars = Rng.Range(
            m_Configuration.m_fMinPercentageToSpawnFeverStars, m_Configuration.m_fMaxPercentageToSpawnFeverStars);
    }

    private void ReleaseStarsIfDue(float fraction)
    {
        // Tests for reaching or passing the threshold, so a fraction that skips over it still
        // counts. The flag limits the release to one for each plan.
        if (m_bSpawnFeverStarsThisLevel && !m_bSpawnedFeverStarsThisLevel && fraction >= m_fPercentageToSpawnFeverStars)
        {
            m_bSpawnedFeverStarsThisLevel = true;
            Main.LevelGenerator.SpawnStars();
            HUD.EnableStarHolder();
        }
    }

    private void CountFeverDown()
    {
        // The countdown stands still while the player's fever freeze is active.
        if (!m_bFeverEnabled || Main.Player.IsFeverFreezeActive())
        {
            return;
        }

        float before = m_fFeverTimer / m_fFeverDuration;
        m_fFeverTimer -= Time.Delta;
        // A warning fires only in the frame in which the share crosses it: in a fever of 10 s, at
        // 3 s left and again at 1.5 s. When one long frame crosses both, the last call sets the
        // period, so the larger share must stay first in the table. A flower that lifts the share
        // back above a warning lets it fire again.
        foreach ((float shareLeft, float period) in ms_FeverWarnings)
        {
            if (before > shareLeft && m_fFeverTimer / m_fFeverDuration <= shareLeft)
            {
                HUD.SetFlashDuration(period);
            }
        }

        if (m_fFeverTimer <= 0)
        {
            DisableFeverMode(bQuick: false);
        }
    }
}
