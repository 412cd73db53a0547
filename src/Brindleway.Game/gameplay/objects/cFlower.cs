/// <summary>A fever flower, waiting for the walker to sweep it up.</summary>
public sealed class cFlower : Component, iPooledObject
{
    private static readonly Vector3 ms_HeadOffset = new(0, 0.5f, 0);

    public Layers m_PlayerLayer = Layers.Player;

    /// <summary>Has the trigger "Grow".</summary>
    public required Animator m_Animator;

    /// <summary>The stem, which takes the colour of the grass.</summary>
    public required MeshRenderer m_Model;

    public eObjectType GetObjectType() => eObjectType.FEVER_FLOWER;

    public Node GetSceneObject() => Node;

    public void Spawn(Material material)
    {
        m_Model.Material = material;
        m_Model.Node.Active = true;
        m_Animator.SetTrigger("Grow");
    }

    public void Collect()
    {
        Main.GetHUD.CollectedStar();
        Main.PrototypeGameManager.CollectFeverFlower();
        Haptics.Play(Haptic.HeavyImpact);
        Main.PFXManager.PlayNextPfx(eParticleType.STAR_COLLECT, Node.Position + ms_HeadOffset);
        SpawnGrassFX();
        Node.Active = false;
    }

    public void SpawnGrassFX()
    {
        if (Node.Active)
        {
            var grass = Main.LevelGenerator.m_CurrentEnvironmentThemeData.m_CutObjectDictionary[eObjectType.GRASS_01];
            Main.PFXManager.PlayNextPfx(eParticleType.GRASS_MOWN, Node.Position, grass.m_CutObjectCutPfxMaterial);
        }
    }

    // Only while the island is played: a fever begun on a finished island would run on into the next.
    protected override void OnContact(Node other)
    {
        if ((other.Layer & m_PlayerLayer) != 0 && Main.PrototypeGameManager.IsPlayingIsland)
        {
            Collect();
        }
    }
}
