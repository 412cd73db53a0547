// The two balls, and the effects that they carry.
public sealed partial class cPlayer
{
    public void HidePlayerMesh(bool hide) => m_BallA.m_BallRenderer.Enabled = m_BallB.m_BallRenderer.Enabled = !hide;

    public void HidePlayerFX(bool hide) => m_BallA.m_BallTrail.Enabled = m_BallB.m_BallTrail.Enabled = !hide;

    public void EnableTrails()
    {
        ClearTrails();
        HidePlayerFX(Main.CM.m_bPlayerFXHidden);
    }

    public void PlayBallLandFX(bool bPerfect)
    {
        Pivot.m_BallLandFX.Active = true;
        Orbiter.m_BallLandFX.Active = false;
        foreach (ParticleEmitter emitter in Pivot.m_BallLandFX.GetAllInTree<ParticleEmitter>())
        {
            emitter.StartColor = bPerfect ? m_Config.m_PerfectColor : m_Config.m_GoodColor;
        }
    }

    private void ClearTrails()
    {
        m_BallA.m_BallTrail.Clear();
        m_BallB.m_BallTrail.Clear();
    }

    /// <summary>The effects are inactive nodes that play when they are activated.</summary>
    public struct sBall
    {
        public required Node m_BallTransform;

        /// <summary>Rolls the ball at the rate of its float parameter "Speed".</summary>
        public required Animator m_BallAnimator;
        public required MeshRenderer m_BallRenderer;
        public required TrailRenderer m_BallTrail;

        /// <summary>A child of the ball, which is left behind where the ball went under.</summary>
        public required Node m_BallDeathFX;
        public required Node m_BallLandFX;
        public required Node m_BallFeverEndFX;
        public required Node m_LevelCompletePFX;

        /// <summary>Shows the ball, and takes its death effect back.</summary>
        internal readonly void Restore()
        {
            m_BallDeathFX.Active = false;
            m_BallDeathFX.SetParent(m_BallTransform);
            m_BallDeathFX.LocalPosition = Vector3.Zero;
            m_BallFeverEndFX.Active = false;
            m_BallTransform.Active = true;
        }
    }
}
