/// <summary>One of the flowers that spring up along the shore of a finished island.</summary>
public sealed class cLevelCompleteFlower : Component, iPooledObject
{
    private const int PetalsSlot = 1;

    /// <summary>Has the trigger "Grow".</summary>
    public required Animator m_Animator;
    public required MeshRenderer m_Model;

    /// <summary>Has at least two materials; the second is the petals'.</summary>
    public required MeshRenderer m_HeadModel;

    public eObjectType GetObjectType() => eObjectType.LEVEL_COMPLETE_FLOWER;

    public Node GetSceneObject() => Node;

    public void Spawn(Material bodyMaterial, Material headMaterial)
    {
        m_Model.Material = bodyMaterial;
        m_HeadModel.Materials[PetalsSlot] = headMaterial;
        m_Model.Node.Active = true;
        m_Animator.SetTrigger("Grow");
    }
}
