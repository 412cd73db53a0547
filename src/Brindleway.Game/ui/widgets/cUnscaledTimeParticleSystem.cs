/// <summary>
/// Drives the particles under its node by real time, however fast game time runs, as long as it runs.
/// </summary>
public sealed class cUnscaledTimeParticleSystem : Component
{
    private List<ParticleEmitter> m_ParticleSystems = [];

    protected override void OnCreate() => m_ParticleSystems = Node.GetAllInTree<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (Time.Scale > 0)
        {
            foreach (ParticleEmitter particles in m_ParticleSystems)
            {
                particles.Advance(Time.UnscaledDelta);
            }
        }
    }
}
