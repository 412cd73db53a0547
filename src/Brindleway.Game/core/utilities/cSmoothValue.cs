/// <summary>A shown value that eases toward its target. Its owner ticks it every frame.</summary>
public sealed class cSmoothValue(float value, float smoothTime)
{
    /// <summary>Seconds before each easing begins.</summary>
    public float m_fSetDelay;

    private readonly float m_fSmoothTime = smoothTime;
    private float m_fActualValue = value;
    private float mf_DynamicValue = value;
    /// <summary>
    /// The shown value at the moment the current easing was set; progress is measured from here.
    /// </summary>
    private float m_fFromValue = value;
    private float m_fDelayTimer;
    private float m_fSmoothTimeTimer;
    private bool m_bIsIdle = true;

    public void SetValue(float target)
    {
        // Setting the same target again doesn't restart the easing or its delay, so an owner may
        // repeat it every frame.
        if (target != m_fActualValue)
        {
            // Starts from what is shown now, so a new target in mid-easing causes no jump.
            m_fFromValue = mf_DynamicValue;
            m_fActualValue = target;
            m_fSmoothTimeTimer = m_fSmoothTime;
            m_fDelayTimer = m_fSetDelay;
            m_bIsIdle = false;
        }
    }

    public void Tick()
    {
        if (m_bIsIdle)
        {
            return;
        }

        float seconds = Time.Delta;
        if (m_fDelayTimer > 0)
        {
            m_fDelayTimer -= seconds;
            if (m_fDelayTimer > 0)
            {
                return;
            }

            // The delay's overshoot goes to the easing: with 0.01 left and a frame of 0.03, the
            // easing gets 0.02.
            seconds = -m_fDelayTimer;
        }

        m_fSmoothTimeTimer = MathF.Max(0, m_fSmoothTimeTimer - seconds);
        if (m_fSmoothTimeTimer == 0)
        {
            Skip();
        }
        else
        {
            mf_DynamicValue = float.Lerp(m_fFromValue, m_fActualValue, Ease.InOut(GetProgress()));
        }
    }

    public float GetValue() => mf_DynamicValue;

    /// <summary>
    /// The timer counts down, so the range is reversed: 0.5 left of 2 seconds is 0.75. During the
    /// delay it stays at 0.
    /// </summary>
    public float GetProgress() => m_bIsIdle ? 1 : Maths.InverseLerp(m_fSmoothTime, 0, m_fSmoothTimeTimer);

    public bool IsBusy() => !m_bIsIdle;

    public bool IsDone() => m_bIsIdle;

    /// <summary>
    /// Also ends a pending delay: Tick does nothing while idle, and SetValue starts the delay timer
    /// afresh.
    /// </summary>
    public void Skip()
    {
        mf_DynamicValue = m_fFromValue = m_fActualValue;
        m_fSmoothTimeTimer = 0;
        m_bIsIdle = true;
    }
}
