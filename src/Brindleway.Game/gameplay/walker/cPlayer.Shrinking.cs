// The shrinking walker: its blade wastes away, every cut feeds it, and it dies when too little is left.
public sealed partial class cPlayer
{
    /// <summary>The spacing that the walker has earned, which the real one follows.</summary>
    private float m_fRunnerBallSpacing;
    private float m_fRunnerBallSpacingChangeSpeed;

    /// <summary>False while the blade is still growing to its length, when being short is no fault.</summary>
    private bool m_bAllowRunnerDeath;

    public void ShrinkingWalkerBrindleway() => m_fRunnerBallSpacing = MathF.Min(
        m_fRunnerBallSpacing + m_Config.m_fShrinkingWalkerSpacingIncreaseOnBrindleway,
        m_Config.m_fShrinkingWalkerMaxSpacing);

    private void RefillShrinkingWalker(float spacing)
    {
        m_fRunnerBallSpacing = spacing;
        m_fRunnerBallSpacingChangeSpeed = m_Config.m_fShrinkingWalkerSpacingChangeSpeed;
        m_bAllowRunnerDeath = false;
    }

    private void StepShrinkingWalker()
    {
        // It does not waste away between islands, where cuts feed it nothing and the player can do nothing.
        if (m_bAllowRunnerDeath && !m_bFeverEnabled && Run.IsPlayingIsland)
        {
            m_fRunnerBallSpacing = Approach(m_fRunnerBallSpacing, 0, m_Config.m_fShrinkingWalkerSpacingDecreasePerSec);
        }

        float spacing = m_bFeverEnabled ? m_fFeverBallSpacing : m_fRunnerBallSpacing;
        m_fCurrentBallSpacing = Approach(m_fCurrentBallSpacing, spacing, m_fRunnerBallSpacingChangeSpeed);
        if (!m_bAllowRunnerDeath)
        {
            m_bAllowRunnerDeath = m_fCurrentBallSpacing == m_fRunnerBallSpacing;
        }
        else if (m_fCurrentBallSpacing <= m_Config.m_fShrinkingWalkerDeathSpacing)
        {
            Run.TryKillPlayer();
        }
    }
}
