/// <summary>One cell of ground, a piece that fills an inside corner of the shore, or a shelf below the shore.</summary>
public sealed class cIslandChunk : Component, iPooledObject
{
    public required eObjectType m_ObjectType;

    /// <summary>Its node also carries the chunk's <see cref="BoxCollider"/>.</summary>
    public required MeshRenderer m_Renderer;
    public Material? m_DefaultMaterial;
    public Material? m_AltMaterial;
    public bool m_bConcave;

    private readonly Material[] m_Materials = new Material[2];

    public eObjectType GetObjectType() => m_ObjectType;

    public Node GetSceneObject() => Node;

    public void Spawn(Material grassMaterial, Material islandMaterial)
    {
        (m_Materials[0], m_Materials[1]) = (grassMaterial, islandMaterial);
        m_Renderer.Materials = m_Materials;
    }

    public void SetColorVariant(bool bAlt) =>
        m_Renderer.Material = (bAlt ? m_AltMaterial : m_DefaultMaterial) ?? m_Renderer.Material;
}
