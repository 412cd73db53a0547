/// <summary>A rock in the water beside an island. It turns the walker back, and breaks at the third hit.</summary>
public sealed class cRock : Component, iPooledObject
{
    /// <summary>
    /// Tied to m_MeshRenderers: hits 1 and 2 show the renderers at 1 and 2, and the third breaks
    /// the rock and shows the last, index 3 of four. One more hit would need one more renderer
    /// before the last.
    /// </summary>
    private const int HitsToBreak = 3;

    public required Collider m_Collider;

    /// <summary>Intact, hit once, hit twice and broken, each on a node of its own.</summary>
    public required MeshRenderer[] m_MeshRenderers;

    private int m_nHitsTaken;

    public eObjectType GetObjectType() => eObjectType.ROCK;

    public Node GetSceneObject() => Node;

    /// <summary>
    /// Rocks are pooled, so this undoes what Hit and Break left behind: the count, the disabled
    /// collider and the broken model.
    /// </summary>
    public void Spawn(Material material)
    {
        foreach (MeshRenderer stage in m_MeshRenderers)
        {
            stage.Material = material;
        }

        m_nHitsTaken = 0;
        m_Collider.Enabled = true;
        ShowStage(0);
    }

    public void Hit()
    {
        if (++m_nHitsTaken >= HitsToBreak)
        {
            Break();
        }
        else
        {
            ShowStage(m_nHitsTaken);
        }
    }

    public void Break()
    {
        ShowStage(m_MeshRenderers.Length - 1);
        // Ends contact with the broken rock until Spawn enables the collider again.
        m_Collider.Enabled = false;
        Main.PrototypeGameManager.AwardBonus(Main.GameplayConfiguration.m_nScoreForRock, Node.Position);
        Main.CameraManager.ShakeCamera(cCameraManager.eCameraShakeType.MEDIUM);
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.ROCK_SMASH);
        Material stone = Main.LevelGenerator.m_CurrentEnvironmentThemeData.m_RockMaterial;
        Main.PFXManager.PlayNextPfx(eParticleType.ROCK_BREAK, Node.Position, stone);
        Haptics.Play(Haptic.MediumImpact);
    }

    /// <summary>
    /// The contact itself costs the rock nothing: the player is told, and the count moves when Hit
    /// is called.
    /// </summary>
    protected override void OnContact(Node other) => Main.Player.OnRockCollision(this);

    private void ShowStage(int stage)
    {
        for (int i = 0; i < m_MeshRenderers.Length; i++)
        {
            m_MeshRenderers[i].Node.Active = i == stage;
        }
    }
}
