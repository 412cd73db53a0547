/// <summary>Something to cut: a tuft of grass or a sandcastle. It is enabled only while it is being squashed.</summary>
public sealed class cGrass : Component, iPooledObject
{
    private const float SquashPerSecond = 3.5f;

    public required eObjectType m_ObjectType;
    public required MeshRenderer m_GrassMesh;
    public MeshRenderer[] m_GrassMesh_02 = [];

    /// <summary>When cut it sinks flat rather than vanish at once.</summary>
    public bool m_bSquashOnCut;

    private Vector3 m_SquashScale = Vector3.One;

    public cGrass() => Enabled = false;

    public bool m_bIsCut { get; private set; }

    public eObjectType GetObjectType() => m_ObjectType;

    public Node GetSceneObject() => Node;

    public void Spawn(Material material)
    {
        // A pooled copy may have been returned in mid-squash, so the squash is stopped and its
        // progress put back to full height. The node's own scale is left to the caller.
        Enabled = false;
        m_bIsCut = false;
        m_SquashScale = Vector3.One;
        m_GrassMesh.Material = material;
        m_GrassMesh.Node.Active = true;
    }

    public void Spawn(Material material, Material secondMaterial)
    {
        Spawn(material);
        foreach (MeshRenderer mesh in m_GrassMesh_02)
        {
            mesh.Material = secondMaterial;
        }
    }

    public void Revive()
    {
        m_bIsCut = false;
        Node.Active = true;
    }

    public void Cut()
    {
        // Set first, so that further contacts are ignored. Cut itself does not check the flag;
        // callers must, as OnContact and AutoCompleteIsland do, or one piece is reported twice.
        m_bIsCut = true;
        if (m_bSquashOnCut)
        {
            Enabled = true;
        }
        else
        {
            Node.Active = false;
        }

        Main.LevelGenerator.Brindleway(m_ObjectType, Node.Position);
    }

    protected override void OnContact(Node other)
    {
        if (!m_bIsCut)
        {
            Cut();
        }
    }

    protected override void OnFrame()
    {
        // The clamp makes the height land on exactly 0, which the test below relies on. With
        // frames of 0.1 seconds it goes 1, 0.65, 0.3, 0.
        m_SquashScale.Y = MathF.Max(0, m_SquashScale.Y - (SquashPerSecond * Time.Delta));
        Node.LocalScale = m_SquashScale;
        if (m_SquashScale.Y == 0)
        {
            m_SquashScale.Y = 1;
            Enabled = false;
            Node.Active = false;
        }
    }
}
