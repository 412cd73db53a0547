/// <summary>Lets an animation play and kill effects by name, at a named place under its node.</summary>
public sealed class cEffectAnimationEvent : Component
{
    public string m_AttachmentName = "";

    /// <summary>The effects that it has spawned and that still play.</summary>
    public readonly List<cEffectType> m_Effects = [];

    private Node m_SpawnPoint = null!;

    public void PlayEffect(string name)
    {
        cEffectManager? manager = cEffectManager.ms_Instance;
        if (manager?.SpawnEffect(name, m_SpawnPoint.Position, m_SpawnPoint.LocalAngles, this) is { } effect)
        {
            m_Effects.Add(effect);
        }
    }

    public void KillEffect(string name) =>
        m_Effects.Find(effect => effect.m_Type == cEffectManager.GetEffectType(name))?.Kill();

    protected override void OnCreate() => m_SpawnPoint = cObjectPool.FindTransformChild(Node, m_AttachmentName) ?? Node;

    protected override void OnEnable() => m_Effects.Clear();
}
