using static cGameplayConfiguration;

/// <summary>
/// The walker: two balls joined by a blade. One stands and the other circles it; a tap over ground swaps them, which
/// is a stride, and a tap over water is the end. Both balls are children of the walker's node.
/// </summary>
public sealed partial class cPlayer : Component, IReceiveInput
{
    private const float GroundTestLength = 2;
    private const float StrideRingHeight = 0.1f;
    private const float SecondsBetweenRockHits = 0.2f;

    public required cGameplayConfiguration m_Config;
    public required cPlayerLine m_PlayerLine;

    /// <summary>The blade as it is seen: two points in world space.</summary>
    public required LineRenderer m_LineRenderer;
    public required sBall m_BallA;
    public required sBall m_BallB;

    /// <summary>Those of the balls and of the blade. They are on only from the start of play to a death.</summary>
    public required MovingCollider[] m_Colliders;
    public Layers m_TerrainLayers = Layers.Terrain;
    public bool m_bInputEnabled;

    /// <summary>Ball A circles and B stands.</summary>
    private bool m_ActiveBall_A;
    private bool m_bCollidersEnabled;
    private float m_fSpeed;

    /// <summary>Its sign flips at every rock.</summary>
    private float m_fSpeedMultiplier = 1;
    private float m_fFlipSpeedMultiplierTimer = -1;

    /// <summary>The ball that stands.</summary>
    public Node m_FixedBall => Pivot.m_BallTransform;

    /// <summary>The ball that circles.</summary>
    public Node m_DynamicBall => Orbiter.m_BallTransform;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    private ref sBall Pivot => ref m_ActiveBall_A ? ref m_BallB : ref m_BallA;

    private ref sBall Orbiter => ref m_ActiveBall_A ? ref m_BallA : ref m_BallB;

    private bool IsShrinkingWalker => m_Config.m_CurrentABTest == eABTestKeys.SHRINKING_WALKER;

    /// <summary>The point of the ground under the ball that stands.</summary>
    public Vector3 GetFixedPosition() => m_FixedBall.Position with { Y = 0 };

    public bool IsAnyBall(Node node) => node == m_BallA.m_BallTransform || node == m_BallB.m_BallTransform;

    public bool IsPlayerLine(Node node) => node == m_PlayerLine.Node;

    public bool PerformActionOnKeyDown() => false;

    public float GetMinimumSwipeLength() => 0;

    public void ProcessTapDown(Vector2 position)
    {
        // The walker hears every touch that misses a button, also those meant for a page.
        if (!Run.IsInGameplayState())
        {
            return;
        }

        if (m_bJoystickControls)
        {
            GrabJoystick(position);
        }
        else if (TutorialTakesTap() && m_bInputEnabled && !IsFeverFreezeActive())
        {
            Stride();
        }
    }

    public void ProcessTapStay(Vector2 position)
    {
        if (IsSteering)
        {
            DragJoystick(position);
        }
    }

    public void ProcessTapUp(Vector2 start, Vector2 end)
    {
        if (IsSteering)
        {
            ReleaseJoystick();
        }

        m_bJoystickHeld = false;
    }

    public void ProcessSwipe(Vector2 start, Vector2 end) { }

    public void OnRockCollision(cRock rock)
    {
        if (m_fFlipSpeedMultiplierTimer > 0)
        {
            return;
        }

        if (m_bFeverEnabled)
        {
            rock.Break();
        }
        else
        {
            rock.Hit();
            m_fSpeedMultiplier = -m_fSpeedMultiplier;
            m_fFlipSpeedMultiplierTimer = SecondsBetweenRockHits;
        }
    }

    protected override void OnCreate()
    {
        Main.Player = this;
        Main.InputManager.RegisterInputReceiver(this, true);
    }

    protected override void OnStart()
    {
        m_bJoystickControls = m_Config.m_CurrentABTest == eABTestKeys.JOYSTICK_CONTROLS;
        InitialiseBalls();
        ShowJoystickBody(bAlive: true);
    }

    protected override void OnPhysicsStep()
    {
        if (!Run.IsInGameplayState())
        {
            DropJoystick();
            return;
        }

        if (!m_bCollidersEnabled)
        {
            EnableColliders(true);
        }

        m_fFeverEnabledFreezeTimer -= IsFeverFreezeActive() ? Time.PhysicsStep : 0;
        m_fFlipSpeedMultiplierTimer -= m_fFlipSpeedMultiplierTimer > 0 ? Time.PhysicsStep : 0;
        if (!IsWaitingForTutorialTap)
        {
            Orbit();
        }

        if (Run.m_eSubState == cPrototypeGameManager.eSubstate.TRANSITIONING)
        {
            FlyToHeight();
        }
        else if (m_bJoystickControls)
        {
            StepJoystick();
        }
        else
        {
            Main.CameraManager.SetTarget(m_FixedBall.Position, bInstant: false);
        }

        UpdateBladeLine();
    }

    private void Orbit()
    {
        float degrees = IsFeverFreezeActive() ? 0 : m_fSpeed * m_fSpeedMultiplier * Time.PhysicsStep;
        AdvanceTutorial(degrees);
        EaseLook();

        // Each stride reverses the turn, so the walker swings forward like a pair of legs.
        float turn = m_ActiveBall_A ? -degrees : degrees;
        if (m_bJoystickControls)
        {
            SpinAboutCentre(turn);
        }
        else
        {
            SwingAboutPivot(turn);
        }
    }

    // In the walker's own space, where the numbers stay small however far east the islands have marched.
    private void SwingAboutPivot(float degrees)
    {
        Vector3 pivot = m_FixedBall.LocalPosition;
        Vector3 direction = (m_DynamicBall.LocalPosition - pivot).Direction();
        if (direction == Vector3.Zero && !m_bPlayLevelCompleteAnim)
        {
            direction = Vector3.UnitX;
        }

        Quaternion turn = Angles.Yaw(degrees);
        m_DynamicBall.LocalPosition = pivot + Vector3.Transform(direction * m_fCurrentBallSpacing, turn);
        m_DynamicBall.LocalRotation = Quaternion.Normalize(turn * m_DynamicBall.LocalRotation);
    }

    private void Stride()
    {
        m_FixedBall.Position = m_FixedBall.Position with { Y = m_Config.m_fPlayerHoverHeight };
        m_DynamicBall.Position = m_DynamicBall.Position with { Y = m_Config.m_fPlayerHoverHeight };
        if (GroundUnder(m_DynamicBall.Position) is null)
        {
            Run.TryKillPlayer();
            return;
        }

        m_ActiveBall_A = !m_ActiveBall_A;
        Main.PFXManager.PlayNextPfx(eParticleType.PLACE_BLADE, m_FixedBall.Position with { Y = StrideRingHeight });
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.WALKER_MOVE);
        Haptics.Play(Haptic.MediumImpact);
    }

    private Node? GroundUnder(Vector3 point, float radius = 0) =>
        Physics.CastSphere(point + Vector3.UnitY, radius, -Vector3.UnitY, GroundTestLength, m_TerrainLayers);

    private void EnableColliders(bool bEnabled)
    {
        m_bCollidersEnabled = bEnabled;
        foreach (MovingCollider collider in m_Colliders)
        {
            collider.Enabled = bEnabled;
        }
    }

    private void UpdateBladeLine()
    {
        m_LineRenderer.Points[0] = m_BallA.m_BallTransform.Position;
        m_LineRenderer.Points[1] = m_BallB.m_BallTransform.Position;
    }
}
