/// <summary>
/// A list of any length made of a few elements: only the entries in view have one, and it is passed on as they leave.
/// The content's pivot, and an element's, is its top (or its left, in a horizontal list).
/// </summary>
public sealed class cScrollFixedNodePooler : Component
{
    /// <summary>Seconds after which a view that has just been enabled is taken to have settled.</summary>
    public const float SettleSeconds = 0.1f;

    /// <summary>A list this near its bottom stays there as it grows.</summary>
    private const float AtEndValue = 0.01f;

    public required cScrollViewScroller m_ScrollView;
    public required Func<Node> m_NodePrefab;

    /// <summary>
    /// How far beyond the viewport entries stay placed. Less than one entry's size leaves gaps at an edge.
    /// </summary>
    public float m_fViewBuffer = 50;
    public int m_iNodeMaxTotal = 500;
    public bool m_bLogCreateNew = true;
    public OnNodeFillInRequest? m_NodeFillInRequest;

    private readonly Dictionary<int, cRepeatingElementBase> m_PlacedNodesLookup = [];
    private readonly Queue<cRepeatingElementBase> m_PooledNodesQueue = new();
    private float m_fNodeSize;
    private int m_iInitialPoolSize;
    private bool m_bNeedsRelayout;

    public delegate void OnNodeFillInRequest(int index, cRepeatingElementBase ui);

    private Node m_ContentHolder => m_ScrollView.m_ContentRectTrans.Node;

    private bool IsVertical => m_ScrollView.m_bVerticalScrollStyle;

    public void SetNodeMaxTotal(int newMaxTotal)
    {
        if (newMaxTotal < 0)
        {
            Log.Error("[cScrollFixedNodePooler] Invalid new value for m_iNodeMaxTotal. "
                + $"Value is lesser than or equal to 0! ({newMaxTotal})");
            return;
        }

        DespawnAllNodes();
        m_iNodeMaxTotal = newMaxTotal;
        m_iInitialPoolSize = (int)MathF.Ceiling((m_ScrollView.ViewportSize + (2 * m_fViewBuffer)) / m_fNodeSize) + 2;

        float fValue = m_ScrollView.GetCurrentNormalizedScrollValue();
        m_ScrollView.m_ContentRectTrans.SizeDelta =
            (IsVertical ? Vector2.UnitY : Vector2.UnitX) * newMaxTotal * m_fNodeSize;
        m_bNeedsRelayout = true;
        if (fValue <= AtEndValue)
        {
            m_ScrollView.SetNormalizedScrollValue(fValue);
        }
    }

    public void ScrollToIndex(int index, bool bInstantly)
    {
        float fLast = m_iNodeMaxTotal - 1;
        float fValue = fLast == 0 ? m_ScrollView.StartValue : Maths.Clamp01((fLast - index) / fLast);
        if (bInstantly)
        {
            m_ScrollView.SetNormalizedScrollValue(fValue);
        }
        else
        {
            m_ScrollView.ScrollToValue(fValue);
        }
    }

    public void UpdateElementActivations()
    {
        (int first, int last) = EntriesInView();

        // All that leave go first, so that a jump of any length finds enough elements in the pool.
        foreach (int index in m_PlacedNodesLookup.Keys)
        {
            if (index < first || index > last)
            {
                DespawnNodeOnHolder(index);
            }
        }

        for (int index = first; index <= last; index++)
        {
            if (!m_PlacedNodesLookup.ContainsKey(index))
            {
                SpawnNodeOnHolder(index);
            }
        }
    }

    public void PopulatePools()
    {
        for (int i = 0; i < m_iInitialPoolSize; i++)
        {
            CreateNodeInstance();
        }
    }

    /// <summary>Adds one element to the pool.</summary>
    public void CreateNodeInstance() => Pool(m_ContentHolder.AddChild(m_NodePrefab()).Get<cRepeatingElementBase>());

    public void SpawnNodeOnHolder(int index)
    {
        if (m_PooledNodesQueue.Count == 0)
        {
            CreateNodeInstance();
            if (m_bLogCreateNew)
            {
                Log.Warning("[cScrollNodePooler] Needed to create a new instance, pool size was too small!");
            }
        }

        cRepeatingElementBase element = m_PooledNodesQueue.Dequeue();
        m_PlacedNodesLookup.Add(index, element);
        element.Node.LocalPosition = (IsVertical ? -Vector3.UnitY : Vector3.UnitX) * index * m_fNodeSize;
        element.Node.Active = true;
        element.Setup(index);
        m_NodeFillInRequest?.Invoke(index, element);
    }

    public void DespawnNodeOnHolder(int index)
    {
        if (m_PlacedNodesLookup.Remove(index, out cRepeatingElementBase? element))
        {
            Pool(element);
        }
    }

    public void DespawnAllNodes()
    {
        foreach (int index in m_PlacedNodesLookup.Keys)
        {
            DespawnNodeOnHolder(index);
        }
    }

    protected override void OnCreate()
    {
        m_fNodeSize = m_ScrollView.Along(m_NodePrefab().Get<UiRect>().SizeDelta);
        SetNodeMaxTotal(m_iNodeMaxTotal);
        m_ScrollView.SetNormalizedScrollValue(0);
        PopulatePools();
        m_ScrollView.m_ScrollRect.Scrolled += UpdateElementActivations;
    }

    protected override void OnEnable() => After(SettleSeconds, UpdateElementActivations);

    protected override void OnLateFrame()
    {
        if (m_bNeedsRelayout)
        {
            m_bNeedsRelayout = false;
            UpdateElementActivations();
        }
    }

    /// <summary>Slots count from the bottom of a vertical list, and entries from its top.</summary>
    private (int First, int Last) EntriesInView()
    {
        (float fNear, float fFar) = m_ScrollView.GetRangeInView(m_fViewBuffer);
        int end = m_iNodeMaxTotal - 1;
        int firstSlot = Math.Max(0, (int)MathF.Ceiling(fNear / m_fNodeSize));
        int lastSlot = Math.Min(end, (int)MathF.Floor(fFar / m_fNodeSize));
        return IsVertical ? (end - lastSlot, end - firstSlot) : (firstSlot, lastSlot);
    }

    private void Pool(cRepeatingElementBase element)
    {
        element.Node.Active = false;
        element.Node.LocalPosition = Vector3.Zero;
        m_PooledNodesQueue.Enqueue(element);
    }
}
