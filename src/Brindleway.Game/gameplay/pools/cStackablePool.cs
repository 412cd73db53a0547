/// <summary>
/// The free objects of one kind, inactive under a holder. It grows by one when it is asked while empty.
/// </summary>
public sealed class cStackablePool
{
    /// <summary>How many copies the pool is filled with; copies made on demand are not counted.</summary>
    public int m_nPoolCount;

    /// <summary>How many copies the pool has made, whether to fill itself or on demand.</summary>
    public int m_nCopiesMade;

    private eObjectType m_PoolType;
    private Func<Node>? m_Prefab;
    private Stack<iPooledObject> m_Pool = null!;
    private Node m_Parent = null!;

    public void Init(eObjectType sectorType, Node parent)
    {
        m_PoolType = sectorType;
        m_Parent = new Node($"{sectorType} Holder");
        m_Parent.SetParent(parent, keepWorldPose: true);
        m_Pool = new Stack<iPooledObject>(m_nPoolCount);
    }

    public void Populate(Func<Node> template)
    {
        m_Prefab = template;
        AddCopies(m_nPoolCount);
    }

    public void EnsurePoolSize(int nRequiredSize)
    {
        if (nRequiredSize > m_nPoolCount)
        {
            AddCopies(nRequiredSize - m_nPoolCount);
            m_nPoolCount = nRequiredSize;
        }
    }

    public void ReturnToPool(iPooledObject obj)
    {
        m_Pool.Push(obj);
        Node node = obj.GetSceneObject();
        node.Active = false;
        node.SetParent(m_Parent, keepWorldPose: true);
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
    }

    public iPooledObject GetFromPool()
    {
        if (!m_Pool.TryPop(out iPooledObject? obj))
        {
            return NewCopy();
        }

        obj.GetSceneObject().Active = true;
        return obj;
    }

    public iPooledObject? PeekInPool() => m_Pool.TryPeek(out iPooledObject? obj) ? obj : null;

    /// <summary>Destroys the free objects; those that are out are not touched.</summary>
    public void DestroyPoolContents()
    {
        m_Prefab = null;
        while (m_Pool.Count > 0)
        {
            GetFromPool().GetSceneObject().Destroy();
        }
    }

    private void AddCopies(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ReturnToPool(NewCopy());
        }
    }

    private iPooledObject NewCopy()
    {
        Node copy = m_Prefab?.Invoke()
            ?? throw new InvalidOperationException($"The {m_PoolType} pool has no template.");
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        m_nCopiesMade++;
        return m_Parent.AddChild(copy).Get<iPooledObject>();
    }
}
