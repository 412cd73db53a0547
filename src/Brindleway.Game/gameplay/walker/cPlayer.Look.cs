// How far apart, how big, how lively and how bright the balls are. Fever and the end of an island ease all four.
public sealed partial class cPlayer
{
    /// <summary>The parameter of the balls' animators.</summary>
    public const string ANIM_SPEED = "Speed";

    /// <summary>The shader value of the balls' material.</summary>
    public const string GLOW = "_Glow";

    private const float FeverAnimatorSpeed = 2;

    /// <summary>
    /// The blade also unfolds at the rate of its fever stretch, which remote tuning can make nothing or less.
    /// </summary>
    private const float LeastStretch = 1;

    private Material m_BallMaterial = null!;
    private float m_fBallSpacing;
    private float m_fFeverBallSpacing;
    private float m_fCurrentBallSpacing;
    private float m_fBallSpacingChangeSpeed;
    private float m_fCurrentBallRadius;
    private float m_fBallRadiusChangeSpeed;
    private float m_fCurrentBallAnimatorSpeed = 1;
    private float m_fBallAnimatorChangeSpeed;
    private float m_fCurrentBallGlow;
    private float m_fBallGlowChangeSpeed;
    private bool m_bFeverEnabled;
    private float m_fFeverEnabledFreezeTimer;

    /// <summary>The island is finished and the blade is drawn in.</summary>
    private bool m_bPlayLevelCompleteAnim;

    /// <summary>
    /// After fever starts or ends the walker neither turns nor strides, while the player takes in its size.
    /// </summary>
    public bool IsFeverFreezeActive() => m_fFeverEnabledFreezeTimer > 0;

    public void SetFever(bool bFeverEnabled, bool bQuickTransition)
    {
        m_bFeverEnabled = bFeverEnabled;
        m_BallA.m_BallFeverEndFX.Active = m_BallB.m_BallFeverEndFX.Active = !bFeverEnabled;

        float stretch = bQuickTransition ? m_Config.m_fFeverQuickStretchDuration : m_Config.m_fFeverStretchDuration;
        StretchOver(stretch);
        m_fBallAnimatorChangeSpeed = m_fBallGlowChangeSpeed = 1 / stretch;
        m_fFeverEnabledFreezeTimer =
            bQuickTransition ? m_Config.m_fFeverQuickFreezeDuration : m_Config.m_fFeverFreezeDuration;
        RefillShrinkingWalker(m_Config.m_fShrinkingWalkerMaxSpacing);
    }

    private static float Approach(float value, float target, float perSecond) =>
        Maths.MoveTowards(value, target, perSecond * Time.PhysicsStep);

    private void InitialiseBalls()
    {
        m_BallMaterial = m_BallA.m_BallRenderer.Material;
        m_BallMaterial.SetFloat(GLOW, 0);
        SetBallRadius(m_Config.m_fPlayerRadius);
        SetRollSpeed(m_fCurrentBallAnimatorSpeed);
        (m_fBallSpacing, m_fFeverBallSpacing) = m_bJoystickControls
            ? (m_Config.m_fJoystickBallSpacing, m_Config.m_fJoystickFeverBallSpacing)
            : (m_Config.m_fBallSpacing, m_Config.m_fFeverBallSpacing);
        StretchOver(m_Config.m_fFeverStretchDuration);
    }

    /// <summary>Sets the rates at which the walker goes from its normal size to its fever size in that time.</summary>
    private void StretchOver(float seconds)
    {
        m_fBallSpacingChangeSpeed = MathF.Max(m_fFeverBallSpacing - m_fBallSpacing, LeastStretch) / seconds;
        m_fBallRadiusChangeSpeed = MathF.Abs(m_Config.m_fFeverBallRadius - m_Config.m_fPlayerRadius) / seconds;
    }

    private void EaseLook()
    {
        EaseSpacing();
        float radius = m_bFeverEnabled ? m_Config.m_fFeverBallRadius : m_Config.m_fPlayerRadius;
        SetBallRadius(Approach(m_fCurrentBallRadius, radius, m_fBallRadiusChangeSpeed));

        bool feverish = m_bFeverEnabled && !m_bPlayLevelCompleteAnim;
        float targetRoll = feverish ? FeverAnimatorSpeed : 1;
        float roll = Approach(m_fCurrentBallAnimatorSpeed, targetRoll, m_fBallAnimatorChangeSpeed);
        if (roll != m_fCurrentBallAnimatorSpeed)
        {
            SetRollSpeed(roll);
        }

        float glow = Approach(m_fCurrentBallGlow, feverish ? 1 : 0, m_fBallGlowChangeSpeed);
        if (glow != m_fCurrentBallGlow)
        {
            m_BallMaterial.SetFloat(GLOW, m_fCurrentBallGlow = glow);
        }
    }

    private void EaseSpacing()
    {
        if (IsShrinkingWalker && !m_bPlayLevelCompleteAnim)
        {
            StepShrinkingWalker();
        }
        else
        {
            float spacing = m_bPlayLevelCompleteAnim ? 0 : m_bFeverEnabled ? m_fFeverBallSpacing : m_fBallSpacing;
            m_fCurrentBallSpacing = Approach(m_fCurrentBallSpacing, spacing, m_fBallSpacingChangeSpeed);
        }
    }

    private void SetBallRadius(float radius)
    {
        m_fCurrentBallRadius = radius;
        m_BallA.m_BallTransform.LocalScale = m_BallB.m_BallTransform.LocalScale = new Vector3(2 * radius);
    }

    private void SetRollSpeed(float speed)
    {
        m_fCurrentBallAnimatorSpeed = speed;
        m_BallA.m_BallAnimator.SetFloat(ANIM_SPEED, speed);
        m_BallB.m_BallAnimator.SetFloat(ANIM_SPEED, -speed);
    }
}
