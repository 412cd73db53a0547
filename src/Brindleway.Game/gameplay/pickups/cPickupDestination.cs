/// <summary>A counter to which pickups fly. It spins as they arrive and sways while it waits.</summary>
/// <remarks>Emitters play when they are enabled, so its own must come before it in the tree.</remarks>
public sealed class cPickupDestination : Component
{
    public ePickupDestination m_PickupDestination = ePickupDestination.NOT_SET;
    public ParticleEmitter? m_Particles;
    public Animator? m_Animation;

    public bool m_Rotate;
    public ParticleEmitter? m_RotationParticles;
    public Curve m_RotationCurve = Curve.EaseInOut;
    public float m_DurationPerPickup;
    public float m_RotationsPerPickup;

    public bool m_Sway;
    public ParticleEmitter? m_SwayParticles;
    /// <summary>
    /// The curve is 0 at both ends, so each sway leaves and regains the starting angle and repeats
    /// without a jump.
    /// </summary>
    public Curve m_SwayCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
    public float m_SwayDuration;
    public float m_SwayAmount;

    private float m_fStartingRotation;

    /// <summary>The angle from which the spin under way unwinds.</summary>
    private float m_fCurrentRotation;
    private float m_fRotation;
    private float m_fDuration;
    /// <summary>
    /// Counts down in both states: the time left of the spin in ROTATE, the phase of the sway in
    /// IDLE.
    /// </summary>
    private float m_fTimer;

    public event Action<int>? m_OnPickupEffectsEvent;

    /// <summary>
    /// Raised for each icon that arrives, whereas the effects event may be raised for the first
    /// icon of a spawn alone, when the kind sets m_EffectsOnlyOnFirst.
    /// </summary>
    public event Action<int>? m_OnPickupKilledEvent;

    public enum eState
    {
        ROTATE,
        IDLE,
    }

    public eState m_State { get; private set; } = eState.IDLE;

    public void PickupKilled(int amount) => m_OnPickupKilledEvent?.Invoke(amount);

    public void DoEffects(int amount)
    {
        m_OnPickupEffectsEvent?.Invoke(amount);
        if (m_Rotate)
        {
            WindUp();
        }

        // An animator begins again each time it is enabled.
        m_Animation?.Enabled = false;
        m_Animation?.Enabled = true;
        m_Particles?.Play();
    }

    protected override void OnCreate()
    {
        // The manager's OnAwake must have run by now, since it sets Main.PickupManager.
        Main.PickupManager.RegisterPickupDestination(this);
        m_fStartingRotation = m_fCurrentRotation = m_fRotation = Node.LocalAngles.Y;
    }

    protected override void OnEnable()
    {
        ShowParticlesOf(eState.IDLE);
        m_Particles?.Stop();
    }

    protected override void OnFrame()
    {
        m_fTimer -= Time.Delta;
        if (m_State == eState.ROTATE && m_Rotate)
        {
            Spin();
        }
        else if (m_State == eState.IDLE && m_Sway)
        {
            Sway();
        }

        if (m_Rotate || m_Sway)
        {
            Node.LocalRotation = Angles.Yaw(m_fRotation);
        }
    }

    private void ShowParticlesOf(eState state)
    {
        (state == eState.ROTATE ? m_RotationParticles : m_SwayParticles)?.Play();
        (state == eState.ROTATE ? m_SwayParticles : m_RotationParticles)?.Stop();
    }

    private void Enter(eState state)
    {
        m_State = state;
        // Drops the old countdown, which WindUp would otherwise add to the time of the first spin.
        m_fTimer = 0;
        ShowParticlesOf(state);
    }

    private void WindUp()
    {
        if (m_State == eState.IDLE)
        {
            Enter(eState.ROTATE);
        }

        if (m_RotationsPerPickup > 0)
        {
            // A whole number of turns looks the same as the angle now shown, so a pickup in
            // mid-spin causes no jump. At 90 degrees with one rotation, the spin unwinds from 450.
            m_fCurrentRotation = m_fRotation += 360 * m_RotationsPerPickup;
        }

        // Pickups stack their time: with 0.5 s each and 0.2 s left, both fields become 0.7 and the
        // easing starts again from 0.
        m_fDuration = m_fTimer += m_DurationPerPickup;
    }

    private void Spin()
    {
        if (m_fTimer <= 0)
        {
            m_fRotation = m_fStartingRotation;
            Enter(eState.IDLE);
        }
        else if (m_RotationsPerPickup > 0)
        {
            // The divisor is above zero here, because WindUp gives it the timer's value and the
            // timer has not run out.
            float fEased = m_RotationCurve.Evaluate(1 - (m_fTimer / m_fDuration));
            m_fRotation = float.Lerp(m_fCurrentRotation, m_fStartingRotation, fEased);
        }
    }

    private void Sway()
    {
        if (m_SwayDuration > 0)
        {
            // Keeps the falling timer within one period. With a duration of 2, a timer of 1
            // evaluates the curve at 0.5, the far end of the default sway.
            m_fTimer = Maths.Wrap(m_fTimer, m_SwayDuration);
            m_fRotation = m_fStartingRotation - (m_SwayAmount * m_SwayCurve.Evaluate(1 - (m_fTimer / m_SwayDuration)));
        }
    }
}
