namespace Brindleway.Platform;

/// <summary>Lets a template read as one expression. Each method returns the node it was given.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            node.Add(component);
        }

        return node;
    }

    public static Node Containing(this Node node, params IEnumerable<Node> children)
    {
        foreach (Node child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static Node PlacedAt(this Node node, float x, float y, float z)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalAngles = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node OnLayer(this Node node, Layers layer)
    {
        node.Layer = layer;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands out a node from the middle of an expression, for a component that refers to it.</summary>
    public static Node As(this Node node, out Node reference) => reference = node;

    /// <summary>Hands out the first component of a type on or under the node.</summary>
    public static Node Giving<T>(this Node node, out T component)
        where T : class
    {
        component = node.FindInTree<T>()
            ?? throw new InvalidOperationException($"'{node.Name}' holds no {typeof(T).Name}.");
        return node;
    }
}
