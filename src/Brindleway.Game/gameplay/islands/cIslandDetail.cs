/// <summary>A piece of scenery in the sea: rocks and hills that take the theme's colours.</summary>
public sealed class cIslandDetail : Component, iPooledObject
{
    public required eObjectType m_ObjectType;
    public MeshRenderer[] m_RockMeshRenderers = [];
    public MeshRenderer[] m_HillMeshRenderers = [];

    public eObjectType GetObjectType() => m_ObjectType;

    public Node GetSceneObject() => Node;

    public void Spawn(Material rockMaterial, Material hillMaterial)
    {
        foreach (MeshRenderer rock in m_RockMeshRenderers)
        {
            rock.Material = rockMaterial;
        }

        foreach (MeshRenderer hill in m_HillMeshRenderers)
        {
            hill.Material = hillMaterial;
        }
    }
}
