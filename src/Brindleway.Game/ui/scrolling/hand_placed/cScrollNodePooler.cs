/// <summary>
/// Puts pooled nodes on hand-placed holders while those are in view. The content's pivot is its bottom or left edge.
/// </summary>
public sealed class cScrollNodePooler : Component
{
    private const int StartingNodesPerType = 10;

    public required cScrollViewScroller m_ScrollView;

    /// <summary>One template for each <see cref="cScrollNodeBase.eType"/>, in its order.</summary>
    public required Func<Node>[] m_NodePrefabs;
    /// <summary>
    /// A position in this list is the key of a placed node, so do not reorder or shorten the list
    /// while nodes are placed.
    /// </summary>
    public List<cScrollNodeHolder> m_HolderList = [];
    public float m_fHolderSizeBuffer = 50;
    public bool m_bLogCreateNew = true;

    private readonly Dictionary<int, cScrollNodeBase> m_PlacedNodesLookup = [];
    /// <summary>
    /// Nodes are kept apart by type, since each type has its own template.
    /// </summary>
    private readonly Dictionary<cScrollNodeBase.eType, Queue<cScrollNodeBase>> m_PooledNodesQueue = [];

    public void UpdateElementActivations()
    {
        // All that leave go first, so that those which arrive find their nodes in the pool.
        foreach ((int index, cScrollNodeBase node) in m_PlacedNodesLookup)
        {
            // Removing entries during this loop is allowed for a Dictionary, whereas adding would
            // break the enumeration. That is why placing has a loop of its own.
            if (!IsInView(m_HolderList[index]))
            {
                m_PlacedNodesLookup.Remove(index);
                Pool(node, m_HolderList[index].m_Type);
            }
        }

        for (int index = 0; index < m_HolderList.Count; index++)
        {
            // The lookup keeps a holder that stays in view from getting a second node.
            if (IsInView(m_HolderList[index]) && !m_PlacedNodesLookup.ContainsKey(index))
            {
                m_PlacedNodesLookup.Add(index, PlaceNodeOn(m_HolderList[index]));
            }
        }
    }

    /// <summary>
    /// Every type gets its queue here, before scrolling can call for a node, because PlaceNodeOn
    /// looks the queue up without a check.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (cScrollNodeBase.eType type in Enum.GetValues<cScrollNodeBase.eType>())
        {
            m_PooledNodesQueue[type] = new Queue<cScrollNodeBase>();
            for (int i = 0; i < StartingNodesPerType; i++)
            {
                CreateNode(type);
            }
        }

        m_ScrollView.m_ScrollRect.Scrolled += UpdateElementActivations;
    }

    protected override void OnEnable() => After(cScrollFixedNodePooler.SettleSeconds, UpdateElementActivations);

    /// <summary>
    /// Treats the holder as a point, so the buffer has to cover its size. With a content of 2800, a
    /// viewport of 800, a scroll value of 0.5 and a buffer of 50, the range is 950 to 1850: a
    /// holder at 1840 is in view and one at 1900 is not.
    /// </summary>
    private bool IsInView(cScrollNodeHolder holder)
    {
        (float fNear, float fFar) = m_ScrollView.GetRangeInView(m_fHolderSizeBuffer);
        float fPosition = m_ScrollView.Along(holder.Node.LocalPosition.AsVector2());
        return fPosition >= fNear && fPosition <= fFar;
    }

    private cScrollNodeBase PlaceNodeOn(cScrollNodeHolder holder)
    {
        Queue<cScrollNodeBase> pool = m_PooledNodesQueue[holder.m_Type];
        if (pool.Count == 0)
        {
            // The new node goes through the pool, so the Dequeue below finds it.
            CreateNode(holder.m_Type);
            if (m_bLogCreateNew)
            {
                Log.Warning($"[cScrollNodePooler] Needed to create a new instance of type '{holder.m_Type}', "
                    + "pool size was too small!");
            }
        }

        cScrollNodeBase node = pool.Dequeue();
        // The parent comes first, because the zero position is relative to it and puts the node
        // right on its holder.
        node.Node.SetParent(holder.Node);
        node.Node.LocalPosition = Vector3.Zero;
        // Filled in while still inactive, so that the node does not appear with the content of its
        // last holder. The indices are -1 until the holders have been numbered.
        node.Setup(holder.m_nGeneralIndex, holder.m_nTypeIndex);
        node.Node.Active = true;
        return node;
    }

    /// <summary>
    /// The type's number picks the template, so a new type needs a template at the same place in
    /// the array.
    /// </summary>
    private void CreateNode(cScrollNodeBase.eType type) =>
        Pool(m_NodePrefabs[(int)type]().Get<cScrollNodeBase>(), type);

    private void Pool(cScrollNodeBase node, cScrollNodeBase.eType type)
    {
        node.Node.Active = false;
        // Takes the node off its holder, which then keeps no hidden child from an earlier visit.
        node.Node.SetParent(Node);
        node.Node.LocalPosition = Vector3.Zero;
        // The type passed in must be the one whose template made the node, or a holder would later
        // get the wrong kind.
        m_PooledNodesQueue[type].Enqueue(node);
    }
}
