/// <summary>Plays one-shot particle effects from a few copies of each, made in advance and used in rotation.</summary>
public sealed class cParticleEffectsManager : Component
{
    /// <summary>
    /// More effects than are ever played within one delay, so that the queue never grows during play.
    /// </summary>
    private const int MostAwaitingDeactivation = 8192;

    public required List<cParticlePool> m_ParticlePrefabs;

    /// <summary>Seconds of real time after which a copy that was played is switched off.</summary>
    public float m_fDeactivateDelay = 20;

    private readonly Dictionary<eParticleType, Queue<cParticles>> m_ParticleEffectDictionary = [];
    private readonly Queue<(double Due, cParticles Copy)> m_DeactivateQueue = new(MostAwaitingDeactivation);

    public void PlayNextPfx(eParticleType type, Vector3 position, Material? material = null) =>
        PlayNextPfx(type, position, Quaternion.Identity, material);

    public void PlayNextPfx(eParticleType type, Vector3 position, Quaternion rotation, Material? material)
    {
        if (GetNextPfx(type) is not { } copy)
        {
            return;
        }

        (copy.m_SceneObject.Position, copy.m_SceneObject.Rotation) = (position, rotation);
        if (material is not null)
        {
            copy.SetMaterial(material);
        }

        copy.m_SceneObject.Active = true;
    }

    /// <summary>
    /// The copy that was used longest ago, even if it is still playing. It plays afresh when activated.
    /// </summary>
    public cParticles? GetNextPfx(eParticleType type)
    {
        if (!m_ParticleEffectDictionary.TryGetValue(type, out Queue<cParticles>? copies))
        {
            Log.Error($"[cParticleEffectsManager] (GetPfx) Key '{type}' was not found!");
            return null;
        }

        cParticles copy = copies.Dequeue();
        copies.Enqueue(copy);
        copy.m_SceneObject.Active = false;
        m_DeactivateQueue.Enqueue((Time.UnscaledNow + m_fDeactivateDelay, copy));
        return copy;
    }

    protected override void OnCreate()
    {
        Main.PFXManager = this;
        foreach (cParticlePool pool in m_ParticlePrefabs.DistinctBy(pool => pool.m_Type))
        {
            m_ParticleEffectDictionary[pool.m_Type] = new Queue<cParticles>(Enumerable.Range(0, pool.m_nPoolSize)
                .Select(_ => new cParticles(pool.m_Type, Node.AddChild(pool.m_ParticlePrefab().Hidden()))));
        }
    }

    protected override void OnFrame()
    {
        while (m_DeactivateQueue.TryPeek(out var next) && next.Due <= Time.UnscaledNow)
        {
            m_DeactivateQueue.Dequeue().Copy.m_SceneObject.Active = false;
        }
    }

    public sealed class cParticlePool
    {
        public required eParticleType m_Type;
        public required Func<Node> m_ParticlePrefab;
        public int m_nPoolSize = 4;
    }

    /// <summary>One copy of an effect.</summary>
    public sealed class cParticles(eParticleType type, Node sceneObject)
    {
        public readonly eParticleType m_ParticleType = type;
        public readonly Node m_SceneObject = sceneObject;
        public readonly List<ParticleEmitter> m_ParticleSystems = sceneObject.GetAllInTree<ParticleEmitter>();

        public void SetMaterial(Material material)
        {
            // Only a rock's shards are of its stone; its dust keeps its own look.
            int count = m_ParticleType == eParticleType.ROCK_BREAK ? 1 : m_ParticleSystems.Count;
            for (int i = 0; i < count; i++)
            {
                m_ParticleSystems[i].Material = material;
            }
        }

        public void SetColor(Color color)
        {
            foreach (ParticleEmitter emitter in m_ParticleSystems)
            {
                emitter.Material = emitter.Material.Copy().With(Material.MainColor, color);
            }
        }
    }
}
