/// <summary>
/// One pool for each kind of object that a run needs in numbers, all filled while the main scene loads.
/// </summary>
public sealed class cPooling : Component
{
    /// <summary>The templates, one for each kind.</summary>
    public List<Func<Node>> m_PooledObjects = [];

    private readonly Dictionary<eObjectType, cStackablePool> m_PoolDictionary = new(32);

    private readonly Dictionary<eObjectType, int> m_PoolSizes = new()
    {
        [eObjectType.ISLAND_CHUNK] = 1536,
        [eObjectType.GRASS_01] = 1536,
        [eObjectType.ROCK] = 16,
        [eObjectType.FEVER_STAR] = 3,
        [eObjectType.ISLAND_DETAIL_01] = 2,
        [eObjectType.ISLAND_DETAIL_02] = 2,
        [eObjectType.ISLAND_DETAIL_03] = 2,
        [eObjectType.ISLAND_DETAIL_04] = 2,
        [eObjectType.ISLAND_DETAIL_05] = 2,
        [eObjectType.FEVER_FLOWER] = 3,
        [eObjectType.SCORE_POPUP_UI] = 64,
        [eObjectType.FEVER_STAR_CLASSIC] = 3,
        [eObjectType.LEVEL_COMPLETE_FLOWER] = 384,
        [eObjectType.WATER_GRASS] = 0,
        [eObjectType.MUSHROOM_01] = 128,
        [eObjectType.SHRUB_01] = 32,
        [eObjectType.TREE_01] = 16,
        [eObjectType.SANDCASTLE_01] = 0,
        [eObjectType.SANDCASTLE_02] = 0,
        [eObjectType.SANDCASTLE_03] = 0,
        [eObjectType.BALLOON] = 0,
        [eObjectType.ISLAND_CHUNK_END] = 0,
    };

    /// <summary>A sample of each template, never in the world, that tells the template's kind.</summary>
    private iPooledObject[] m_PooledObjectReferences = [];
    private bool m_bInitialised;

    /// <summary>How many scene objects the pools have made since they were created.</summary>
    public int CopiesMade
    {
        get
        {
            int made = 0;
            foreach (cStackablePool pool in m_PoolDictionary.Values)
            {
                made += pool.m_nCopiesMade;
            }

            return made;
        }
    }

    public iPooledObject Pop(eObjectType type) => PoolOf(type).GetFromPool();

    public void Push(iPooledObject obj) => PoolOf(obj.GetObjectType()).ReturnToPool(obj);

    /// <summary>Gives back every object of a list, and empties the list.</summary>
    public void PushAll<T>(List<T> objects)
        where T : class, iPooledObject
    {
        foreach (T obj in objects)
        {
            Push(obj);
        }

        objects.Clear();
    }

    public void EnsurePoolSize(eObjectType type, int nRequiredSize) => PoolOf(type).EnsurePoolSize(nRequiredSize);

    public iPooledObject? Peek(eObjectType type) => PoolOf(type).PeekInPool();

    public void InitialisePools()
    {
        if (m_bInitialised)
        {
            return;
        }

        m_PooledObjectReferences = [.. m_PooledObjects.Select(template => template().Get<iPooledObject>())];
        foreach (iPooledObject sample in m_PooledObjectReferences)
        {
            eObjectType type = sample.GetObjectType();
            var pool = new cStackablePool { m_nPoolCount = m_PoolSizes.GetValueOrDefault(type, 1) };
            pool.Init(type, Node);
            m_PoolDictionary.Add(type, pool);
        }

        m_bInitialised = true;
    }

    /// <summary>Replaces the free objects of every pool with fresh copies.</summary>
    public void LoadTheme()
    {
        InitialisePools();
        foreach ((iPooledObject sample, Func<Node> template) in m_PooledObjectReferences.Zip(m_PooledObjects))
        {
            cStackablePool pool = PoolOf(sample.GetObjectType());
            pool.DestroyPoolContents();
            pool.Populate(template);
        }
    }

    protected override void OnCreate()
    {
        Main.Pooling = this;
        LoadTheme();
    }

    private cStackablePool PoolOf(eObjectType type) =>
        m_PoolDictionary.GetValueOrDefault(type)
        ?? throw new InvalidOperationException($"The scene gives the pools no template for {type}.");
}
