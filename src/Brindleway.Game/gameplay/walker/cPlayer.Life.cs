using static cGameplayConfiguration;

// The walker's comings and goings: a new run, the flight between islands, death and revival.
public sealed partial class cPlayer
{
    private const float FlyoffSpeed = 200;

    private static readonly Vector3 ms_BallStartAngles = new(-90, 0, 0);

    private float m_fLevelCompleteFlyoffTargetHeight;

    /// <summary>
    /// Puts the walker on the newest island, folded up. Taps stay blocked until the island is played.
    /// </summary>
    public void Restart()
    {
        EnableColliders(false);
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        m_fLevelCompleteFlyoffTargetHeight = 0;
        GoToNewIsland();

        m_ActiveBall_A = m_bInputEnabled = m_bPlayLevelCompleteAnim = false;
        m_BallA.m_BallTransform.LocalAngles = m_BallB.m_BallTransform.LocalAngles = ms_BallStartAngles;
        m_BallA.m_BallLandFX.Active = m_BallB.m_BallLandFX.Active = false;
        SetBallRadius(m_Config.m_fPlayerRadius);
        bool isFaster = m_Config.m_CurrentABTest == eABTestKeys.FASTER_WALKER;
        m_fSpeed = isFaster ? m_Config.m_fStartSpeed_B : m_Config.m_fStartSpeed_A;
        ComeToLife();
    }

    /// <summary>Draws the blade in.</summary>
    public void LevelComplete()
    {
        m_bInputEnabled = false;
        StretchOver(m_Config.m_fFeverQuickStretchDuration / 2);
        m_bPlayLevelCompleteAnim = true;
        m_bAllowRunnerDeath = false;
        HaltJoystick();
    }

    /// <summary>Shoots the walker up to a height, or drops it with 0.</summary>
    public void SetPlayerFlyoffHeight(float fHeight)
    {
        Node.SetParent(World.ActiveScene, keepWorldPose: true);
        m_fLevelCompleteFlyoffTargetHeight = fHeight;
        HidePlayerFX(true);
        Pivot.m_LevelCompletePFX.Active = fHeight > 0 && Run.m_nStage == 0;
        Orbiter.m_LevelCompletePFX.Active = false;
    }

    /// <summary>Puts the walker over the entrance of the newest island, at the height that it is flying at.</summary>
    public void GoToNewIsland()
    {
        var hover = new Vector3(0, m_Config.m_fPlayerHoverHeight, 0);
        m_BallA.m_BallTransform.LocalPosition = m_BallB.m_BallTransform.LocalPosition = hover;
        Vector3 entrance = Main.LevelGenerator.m_NewestIsland.Entrance;
        Node.LocalPosition = entrance with { Y = m_fLevelCompleteFlyoffTargetHeight };
        foreach (MovingCollider collider in m_Colliders)
        {
            collider.Teleported();
        }
    }

    /// <summary>Lets the blade grow back.</summary>
    public void LevelEntry()
    {
        StretchOver(m_Config.m_fFeverStretchDuration);
        m_bPlayLevelCompleteAnim = false;
    }

    public void OnGameOver()
    {
        m_bInputEnabled = false;

        // A dead walker cuts and collects nothing, not even in the step in which it died.
        EnableColliders(false);
        HaltJoystick();
        m_DynamicBall.Active = false;
        if (!Main.CM.m_bPlayerFXHidden)
        {
            Orbiter.m_BallDeathFX.SetParent(World.ActiveScene, keepWorldPose: true);
            Orbiter.m_BallDeathFX.Active = !m_bJoystickControls;
            m_FixedBall.Active = !m_bJoystickControls;
        }

        ShowJoystickBody(bAlive: false);
        m_LineRenderer.Enabled = false;
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.DEATH);
    }

    /// <summary>Back into play where the walker last stood.</summary>
    public void Revive()
    {
        if (m_bJoystickControls)
        {
            ReturnToShore();
        }

        ComeToLife();
        m_bInputEnabled = true;
    }

    private void ComeToLife()
    {
        m_BallA.Restore();
        m_BallB.Restore();
        ShowJoystickBody(bAlive: true);
        ClearTrails();

        m_fCurrentBallSpacing = 0;
        StretchOver(m_Config.m_fFeverStretchDuration);
        RefillShrinkingWalker(m_Config.m_fShrinkingWalkerInitialSpacing);
        m_DynamicBall.LocalPosition = m_FixedBall.LocalPosition;
        m_LineRenderer.Enabled = !Main.CM.m_bPlayerMeshHidden;
        UpdateBladeLine();
    }

    private void FlyToHeight() => Node.LocalPosition = Node.LocalPosition with
    {
        Y = Approach(Node.LocalPosition.Y, m_fLevelCompleteFlyoffTargetHeight, FlyoffSpeed),
    };
}
