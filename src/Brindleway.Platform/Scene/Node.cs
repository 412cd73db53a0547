namespace Brindleway.Platform;

/// <summary>
/// An object of the scene: a place in a tree, a transform, and the components that give it behaviour. A new node is
/// inert; it comes alive when it is put under a node that is in the <see cref="World"/>.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    public Node? Parent { get; private set; }

    public ReadOnlySpan<Node> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. See <see cref="IsActiveInWorld"/> for whether it shows and runs.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    public bool IsInWorld { get; private set; }

    /// <summary>In the world, with this node and all above it active.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>The place among its parent's children; setting it moves the node, as far as there are places.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.OnAttached();
        if (IsInWorld)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Adds a child as the last one, keeping its local transform, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node under another. A node that joins the world by this is created and enabled at once.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        foreach (Component component in _components)
        {
            component.OnAttached();
        }

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
        }

        if (parent.IsInWorld && !IsInWorld)
        {
            JoinWorld();
        }
        else
        {
            RefreshActivity();
        }
    }

    /// <summary>Takes the node and all under it out of the world for good.</summary>
    public void Destroy()
    {
        Active = false;
        foreach (Component component in GetAllInTree<Component>())
        {
            component.Destroy();
        }

        MarkTree(inWorld: false);
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>The first component of that type on this node, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this node, which must have one.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of that type on this node or under it, active or not.</summary>
    public T? FindInTree<T>()
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].FindInTree<T>();
        }

        return found;
    }

    /// <summary>Every component of that type on this node and under it, active or not, in tree order.</summary>
    public List<T> GetAllInTree<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>This node and all under it, in tree order.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Name;

    internal static Node NewWorldRoot() => new("World") { IsInWorld = true, IsActiveInWorld = true };

    private void Collect<T>(List<T> found)
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in _children)
        {
            child.Collect(found);
        }
    }

    private void JoinWorld()
    {
        MarkTree(inWorld: true);
        List<Component> joining = GetAllInTree<Component>();
        foreach (Component component in joining)
        {
            if (component.Node.IsInWorld)
            {
                component.Create();
            }
        }

        // By the list and not by the tree, which a node may have left on being created.
        joining.ForEach(static component => component.Refresh());
    }

    private void RefreshActivity()
    {
        if (IsInWorld && IsActiveInWorld != (_active && Parent!.IsActiveInWorld))
        {
            MarkTree(inWorld: true);
            RefreshComponents();
        }
    }

    /// <summary>The whole tree is marked before any callback runs, so that each sees a settled tree.</summary>
    private void MarkTree(bool inWorld)
    {
        IsInWorld = inWorld;
        IsActiveInWorld = inWorld && _active && Parent!.IsActiveInWorld;
        foreach (Node child in _children)
        {
            child.MarkTree(inWorld);
        }
    }

    // Indexed loops, because callbacks may add components and children.
    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshComponents();
        }
    }
}
