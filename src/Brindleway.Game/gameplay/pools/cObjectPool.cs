/// <summary>A fixed list of copies, of which the inactive ones are free. It never grows by itself.</summary>
public sealed class cObjectPool
{
    private readonly List<Node> m_Objects = [];

    /// <summary>A sample of the template, never in the world.</summary>
    private readonly Node? m_Prefab;

    public cObjectPool() { }

    public cObjectPool(Node parent, Func<Node> template, int Copies)
    {
        m_Prefab = template();
        for (int i = 0; i < Copies; i++)
        {
            Add(parent.AddChild(template().Hidden()));
        }
    }

    public enum eAxis
    {
        X,
        Y,
        Z,
    }

    public static void SetObjectsLayer(Node obj, string Layer)
    {
        Layers layer = Enum.Parse<Layers>(Layer);
        foreach (Node node in obj.Tree())
        {
            node.Layer = layer;
        }
    }

    /// <summary>The child of that name, or else the first that a search of each child in turn finds.</summary>
    public static Node? FindTransformChild(Node parent, string name)
    {
        foreach (Node child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        foreach (Node child in parent.Children)
        {
            if (FindTransformChild(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Sets the angle about one axis to a random multiple of the increment.</summary>
    public static void RandomiseRotation(Node obj, eAxis axis, float increment)
    {
        Vector3 angles = obj.LocalAngles;
        angles[(int)axis] = (int)(Rng.Range(0f, 360f) / increment) * increment;
        obj.LocalAngles = angles;
    }

    public static void RandomiseRotation(List<Node>? objects, eAxis axis, float increment) =>
        objects?.ForEach(obj => RandomiseRotation(obj, axis, increment));

    public void Add(Node obj) => m_Objects.Add(obj);

    public void Remove(Node obj) => m_Objects.Remove(obj);

    public Node? GetFree() => m_Objects.Find(static obj => !obj.IsActiveInWorld);

    /// <summary>The first active object from an index on, to which the index then points.</summary>
    public Node? GetNextUsed(ref int nStartIndex)
    {
        for (int i = nStartIndex; i < m_Objects.Count; i++)
        {
            if (m_Objects[i].IsActiveInWorld)
            {
                nStartIndex = i;
                return m_Objects[i];
            }
        }

        return null;
    }

    public bool AreAnyActive() => m_Objects.Exists(static obj => obj.IsActiveInWorld);

    public Node? GetPrefab() => m_Prefab;

    public void Restart() => m_Objects.ForEach(static obj => obj.Active = false);

    public bool Contains(Node obj) => obj == m_Prefab || m_Objects.Contains(obj);

    /// <summary>That component of every object, in pool order; null when the template has none.</summary>
    public T[]? GetComponents<T>()
        where T : class => m_Prefab?.Find<T>() is null ? null : [.. m_Objects.Select(obj => obj.Get<T>())];
}
