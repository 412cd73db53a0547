// The joystick walker: the balls spin about its centre, a drag moves it, and it dies when its centre leaves the land.
public sealed partial class cPlayer
{
    /// <summary>The drag that gives full speed, in screen widths.</summary>
    public const float m_fJoystickMaxDragDistance = 0.1f;

    /// <summary>Units a second.</summary>
    private const float JoystickFullSpeed = 5;

    /// <summary>The camera's turn, so that a drag up the screen moves the walker up the screen.</summary>
    public const float JoystickYaw = 45;

    private const float JoystickSpinFactor = 2.5f;
    private const int StepsPushedBack = 5;

    /// <summary>The body at the walker's centre, which only this variant shows.</summary>
    public required Node m_JoystickObject;
    public required Node m_JoystickDeathFX;

    /// <summary>The share of its speed that the walker keeps, over the share of the glide that has passed.</summary>
    public required Curve m_JoystickMovementDecelCurve;
    public required float m_fJoystickMovementDecelTime;

    private bool m_bJoystickControls;
    private bool m_bJoystickHeld;

    // The joystick's centre and the finger, in screen pixels.
    private Vector2 m_JoystickDownPosition;
    private Vector2 m_JoystickCurrentPosition;

    private Vector3 m_JoystickMovement;
    private Vector3 m_JoystickMovementAtTapUp;
    private float m_fJoystickMovementDecelTimer;

    private bool IsSteering => m_bJoystickHeld && m_bInputEnabled && Run.IsInGameplayState();

    private void GrabJoystick(Vector2 position)
    {
        m_bJoystickHeld = true;
        m_JoystickDownPosition = m_JoystickCurrentPosition = position;
        HaltJoystick();
        Main.GetHUD.SetJoystickTutorialActive(false);
    }

    private void DragJoystick(Vector2 position)
    {
        m_JoystickCurrentPosition = position;
        Vector2 drag = position - m_JoystickDownPosition;
        float fullDrag = m_fJoystickMaxDragDistance * Screen.Width;
        float push = Maths.InverseLerp(0, fullDrag, drag.Length());
        Vector2 direction = drag.Direction();
        Vector3 heading = Vector3.Transform(new Vector3(direction.X, 0, direction.Y), Angles.Yaw(JoystickYaw));
        m_JoystickMovement = heading * push * JoystickFullSpeed;
        if (push == 1)
        {
            m_JoystickDownPosition = position - (direction * fullDrag);
        }

        ShowJoystick(m_JoystickCurrentPosition);
    }

    private void ReleaseJoystick()
    {
        m_JoystickMovementAtTapUp = m_JoystickMovement;
        m_fJoystickMovementDecelTimer = m_fJoystickMovementDecelTime;
        ShowJoystick(m_JoystickDownPosition);
    }

    private void HaltJoystick()
    {
        m_fJoystickMovementDecelTimer = -1;
        m_JoystickMovement = Vector3.Zero;
    }

    // A finger that is down when the run stops may never be heard to lift, and the walker would run on by itself.
    private void DropJoystick()
    {
        if (m_bJoystickHeld)
        {
            m_bJoystickHeld = false;
            HaltJoystick();
        }
    }

    private void ShowJoystick(Vector2 stick) =>
        Main.GetHUD.SetJoystickPosition(m_JoystickDownPosition / Screen.Size, stick / Screen.Size);

    private void ShowJoystickBody(bool bAlive)
    {
        m_JoystickObject.Active = m_bJoystickControls && bAlive;
        m_JoystickDeathFX.Active = m_bJoystickControls && !bAlive;
    }

    private void SpinAboutCentre(float degrees)
    {
        var arm = new Vector3(m_fCurrentBallSpacing / 2, m_Config.m_fPlayerHoverHeight, 0);
        m_FixedBall.LocalPosition = arm;
        m_DynamicBall.LocalPosition = arm with { X = -arm.X };
        Node.Rotate(new Vector3(0, JoystickSpinFactor * degrees, 0));
    }

    private void StepJoystick()
    {
        Vector3 from = Node.LocalPosition;
        Main.CameraManager.SetTarget(from, bInstant: false);
        if (IsFeverFreezeActive())
        {
            return;
        }

        if (m_fJoystickMovementDecelTimer > 0)
        {
            m_fJoystickMovementDecelTimer -= Time.PhysicsStep;
            float glided = Maths.InverseLerp(m_fJoystickMovementDecelTime, 0, m_fJoystickMovementDecelTimer);
            m_JoystickMovement = m_JoystickMovementAtTapUp * m_JoystickMovementDecelCurve.Evaluate(glided);
        }

        Vector3 step = m_JoystickMovement * Time.PhysicsStep;
        Node.LocalPosition = from + step;
        if (GroundUnder(Node.LocalPosition) is null)
        {
            Run.TryKillPlayer();
            if (m_bInputEnabled)
            {
                BounceOffShore(from, step);
            }
        }
    }

    /// <summary>The death was absorbed: the walker is put back on land and stops there.</summary>
    private void BounceOffShore(Vector3 lastOnLand, Vector3 step)
    {
        Vector3 inland = Node.LocalPosition - (StepsPushedBack * step);
        Node.LocalPosition = GroundUnder(inland) is null ? lastOnLand : inland;
        HaltJoystick();
        m_JoystickDownPosition = m_JoystickCurrentPosition;
        ShowJoystick(m_JoystickCurrentPosition);
    }

    private void ReturnToShore()
    {
        Vector3 shore = GroundUnder(Node.LocalPosition, m_fCurrentBallRadius)?.Position
            ?? Main.LevelGenerator.m_NewestIsland.Entrance;
        Node.LocalPosition = shore with { Y = Node.LocalPosition.Y };
        HaltJoystick();
    }
}
