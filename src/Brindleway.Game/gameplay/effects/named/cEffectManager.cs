/// <summary>Spawns pooled effects that animations ask for by name. This game names none, so it lies dormant.</summary>
public sealed class cEffectManager : Component
{
    public List<cGameEffect> m_Effects = [];

    /// <summary>
    /// Runs parallel to m_Effects: OnCreate adds one pool for each effect in the same order, and
    /// SpawnEffect pairs them by position.
    /// </summary>
    private readonly List<cObjectPool> m_Pools = [];

    /// <summary>
    /// Null before OnCreate and after OnDestroy, so callers have to check it, as PlayEffect does.
    /// </summary>
    public static cEffectManager? ms_Instance { get; private set; }

    public static eEffectTypes GetEffectType(string name) => eEffectTypes.NONE;

    /// <summary>
    /// Gives null for every name, so cEffectAnimationEvent.PlayEffect adds nothing to its list.
    /// </summary>
    public cEffectType? SpawnEffect(string name, Vector3 position, Vector3 angles, cEffectAnimationEvent? caller) =>
        null;

    /// <returns>Null when every copy of that kind is in use.</returns>
    public cEffectType? SpawnEffect(eEffectTypes type, Vector3 position, Vector3 angles, cEffectAnimationEvent? caller)
    {
        foreach ((cGameEffect effect, cObjectPool pool) in m_Effects.Zip(m_Pools))
        {
            // When a matching pool has no free copy, the search goes on to later entries of the
            // same type.
            if (pool.GetPrefab()!.Get<cEffectType>().m_Type == type && pool.GetFree() is { } copy)
            {
                // With m_RetainHeight, a request at (3, 2, 5) for a prefab of height 0.5 lands at
                // (3, 0.5, 5).
                copy.Position = effect.m_RetainHeight ? position with { Y = effect.m_fOriginalHeight } : position;
                copy.LocalAngles = angles;
                copy.Active = true;
                cEffectType spawned = copy.Get<cEffectType>();
                spawned.m_AnimationEvent = caller;
                return spawned;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        ms_Instance = this;
        foreach (cGameEffect effect in m_Effects)
        {
            var pool = new cObjectPool(Node, effect.m_Effect, effect.m_Copies);
            effect.m_fOriginalHeight = pool.GetPrefab()!.LocalPosition.Y;
            m_Pools.Add(pool);
        }
    }

    protected override void OnDestroy() => ms_Instance = null;
}
