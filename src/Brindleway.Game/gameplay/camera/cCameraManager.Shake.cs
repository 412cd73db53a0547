public sealed partial class cCameraManager
{
    /// <summary>
    /// About 0.011 seconds between two moves of the view.
    /// </summary>
    private const float m_fNextShakeMovementTime = 1f / 90;

    /// <summary>One of each kind.</summary>
    public required sCameraShake[] m_CameraShakes;

    private sCameraShake m_ActiveShake;
    private float m_fShakeTimer;
    private float m_fNextShakeMovementTimer;
    /// <summary>
    /// MoveTo adds this on top of m_Position when it places the camera, so the shake never enters
    /// the eased position.
    /// </summary>
    private Vector3 m_ShakeOffset;

    public enum eCameraShakeType
    {
        STRONG,
        MEDIUM,
        SMALL,
    }

    /// <summary>
    /// A new shake replaces the running one and restarts both timers. A type with no entry changes
    /// nothing, and of two entries with the same type the later wins.
    /// </summary>
    public void ShakeCamera(eCameraShakeType type)
    {
        foreach (sCameraShake shake in m_CameraShakes)
        {
            if (shake.m_ShakeType == type)
            {
                m_ActiveShake = shake;
                m_fShakeTimer = shake.m_fDuration;
                m_fNextShakeMovementTimer = m_fNextShakeMovementTime;
            }
        }
    }

    /// <summary>The view jumps away and back by turns, and its last move is back.</summary>
    private void StepShake()
    {
        if (m_fShakeTimer <= 0)
        {
            return;
        }

        m_fShakeTimer -= Time.PhysicsStep;
        m_fNextShakeMovementTimer -= Time.PhysicsStep;
        if (m_fNextShakeMovementTimer <= 0)
        {
            m_fNextShakeMovementTimer = m_fNextShakeMovementTime;
            // The move timer has just been reset, so this asks whether more than one interval is
            // left. If so, there is still time for the move back; if not, the view stays at or
            // returns to zero. The reset must therefore come first.
            bool jumpsAway = m_ShakeOffset == Vector3.Zero && m_fShakeTimer > m_fNextShakeMovementTimer;
            m_ShakeOffset = Rng.Cosmetic.UnitVector() * (jumpsAway ? m_ActiveShake.StrengthAt(m_fShakeTimer) : 0);
        }
    }

    public struct sCameraShake
    {
        public required eCameraShakeType m_ShakeType;
        public required float m_fDuration;
        public required float m_fShakeStrength;

        /// <summary>Over the shake's progress, 0..1.</summary>
        public required Curve m_ShakeStrengthMultiplier;

        /// <summary>
        /// Turns time left into progress: with a duration of 0.5 and 0.2 seconds left, the curve is
        /// read at 1 - 0.4 = 0.6.
        /// </summary>
        internal readonly float StrengthAt(float secondsLeft) =>
            m_fShakeStrength * m_ShakeStrengthMultiplier.Evaluate(1 - (secondsLeft / m_fDuration));
    }
}
