/// <summary>
/// A copy of an effect, which goes back to <see cref="cEffectManager"/> when its last particle is gone.
/// </summary>
public sealed class cEffectType : Component
{
    public eEffectTypes m_Type = eEffectTypes.NONE;

    /// <summary>Who spawned the copy, if it wants to hear of its end.</summary>
    public cEffectAnimationEvent? m_AnimationEvent;

    private List<ParticleEmitter> m_ParticleSystems = [];

    public void StopEffect() => m_ParticleSystems.ForEach(static emitter => emitter.Stop());

    public void Kill()
    {
        Node.SetParent(cEffectManager.ms_Instance!.Node);
        Node.Active = false;
        m_AnimationEvent?.m_Effects.Remove(this);
    }

    protected override void OnCreate() => m_ParticleSystems = Node.GetAllInTree<ParticleEmitter>();

    protected override void OnLateFrame()
    {
        if (!m_ParticleSystems.Exists(static emitter => emitter.IsAlive))
        {
            Kill();
        }
    }
}
