/// <summary>Switches some nodes on and others off each time it is enabled.</summary>
public sealed class cOnEnable : Component
{
    public List<Node> m_EnableObjects = [];
    public List<Node> m_DisableObjects = [];

    protected override void OnEnable()
    {
        m_EnableObjects.ForEach(node => node.Active = true);
        m_DisableObjects.ForEach(node => node.Active = false);
    }
}
