// Examples of the kinds of list that a scene can give a component. The game uses none of them.

/// <summary>A list with exactly one entry for each of three kinds, however many the scene gave it.</summary>
public sealed class cEnumObjectList : Component
{
    private const int Kinds = 3;

    public List<cEnumObject> m_Objects = [];

    protected override void OnCreate() =>
        m_Objects = [.. Enumerable.Range(0, Kinds).Select(kind => m_Objects.ElementAtOrDefault(kind) ?? new())];
}

public sealed record cEnumObject(string m_Name = "");

/// <summary>A list of other objects of the scene.</summary>
public sealed class cSceneObjectList : Component
{
    public List<Node> m_Objects = [];
}

/// <summary>A list of plain records.</summary>
public sealed class cSerializedObjectList : Component
{
    public List<cSerializedObject> m_Objects = [];
}

public sealed record cSerializedObject(string m_Name = "");
