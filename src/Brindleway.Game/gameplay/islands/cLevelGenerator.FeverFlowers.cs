// The stars that fly out on an island, and the flowers that they become, which flash and wilt if they are left.
public sealed partial class cLevelGenerator
{
    /// <summary>The shader value that turns the heads of the fever flowers white.</summary>
    public const string WhiteFill = "_White_Fill";

    /// <summary>
    /// A countdown that is not running. SpawnFlower tests for exactly this value to tell the first
    /// flower of a batch from the later ones.
    /// </summary>
    private const float Stopped = -1;
    /// <summary>
    /// Shares of the despawn time: with 10 seconds, the flashing starts at 6 and doubles its pace
    /// at 8.5.
    /// </summary>
    private const float FlashFromProgress = 0.6f;
    private const float FastFlashFromProgress = 0.85f;
    private const float FlashSeconds = 0.16f;
    private const float FastFlashSeconds = 0.08f;

    /// <summary>Shared by the heads of all fever flowers.</summary>
    public required Material m_FlowerHeadMaterial;

    public readonly List<cStar> m_ActiveStars = new(cPrototypeGameManager.FlowersForFever);

    /// <summary>A flower that was collected stays listed, inactive, until its batch is cleared.</summary>
    public readonly List<cFlower> m_ActiveFlowers = new(cPrototypeGameManager.FlowersForFever);

    private float m_fMinFeverStarBounceDistance;
    private float m_fMaxFeverStarBounceDistance;
    private float m_fFlowersDespawnTimer = Stopped;
    private float m_fFlowersDespawnTime = Stopped;
    private float m_fCurrentDespawnInv;
    private float m_fFlowersFlashTimer = Stopped;
    private bool m_bFlowersFlashing;

    public void SpawnStars()
    {
        cShuffleBag<Vector3> targets =
            m_NewestIsland.GetChunkPositionsAroundPlayer(m_fMinFeverStarBounceDistance, m_fMaxFeverStarBounceDistance);
        for (int i = 0; i < cPrototypeGameManager.FlowersForFever; i++)
        {
            var star = (cStar)Main.Pooling.Pop(eObjectType.FEVER_STAR);
            // Init takes the node's position as the start of the leap, so the node has to be at
            // the player before that call.
            star.Node.Position = Main.Player.GetFixedPosition();
            m_ActiveStars.Add(star);
            star.Init(targets.GetNext());
            star.Node.Active = true;
        }

        // Lets the first of these stars to land start a new clock in SpawnFlower.
        m_fFlowersDespawnTimer = Stopped;
    }

    public void SpawnFlower(Vector3 position)
    {
        var flower = (cFlower)Main.Pooling.Pop(eObjectType.FEVER_FLOWER);
        m_ActiveFlowers.Add(flower);
        flower.Node.Position = position;
        flower.Spawn(m_CurrentEnvironmentThemeData.MaterialOf(eObjectType.GRASS_01));
        flower.Node.Active = true;

        // The first flower down starts one clock for the batch and the others join it, so a flower
        // that lands a second later has a second less to be collected.
        if (m_fFlowersDespawnTimer == Stopped)
        {
            m_fFlowersDespawnTime = m_Config.m_FeverFlowerDespawnTimeCurve.Evaluate(Run.m_nLevel);
            m_fFlowersDespawnTimer = m_fFlowersDespawnTime;
            m_fCurrentDespawnInv = 0;
            m_fFlowersFlashTimer = Stopped;
            // The head material is shared, so white left over from an earlier batch would show on
            // this one.
            SetFlowersWhite(false);
        }
    }

    public void FeverEnabled(bool bEnabled)
    {
        if (!bEnabled)
        {
            ReturnStarsAndFlowers();
        }
    }

    private void ReturnStarsAndFlowers()
    {
        Main.Pooling.PushAll(m_ActiveStars);
        Main.Pooling.PushAll(m_ActiveFlowers);
        m_fFlowersDespawnTimer = Stopped;
    }

    private void WiltFlowers()
    {
        m_fFlowersDespawnTimer -= Time.Delta;
        // Rises from 0 to 1: with 4 of 10 seconds left it is 1 - 0.4 = 0.6. The cap holds it at 1
        // when the last frame overshoots.
        float progress = MathF.Min(1 - (m_fFlowersDespawnTimer / m_fFlowersDespawnTime), 1);
        // m_fCurrentDespawnInv still holds the last frame's progress, so this is true in the one
        // frame that crosses the threshold.
        if (progress >= FlashFromProgress && m_fCurrentDespawnInv < FlashFromProgress)
        {
            m_fFlowersFlashTimer = FlashSeconds;
        }

        m_fCurrentDespawnInv = progress;
        // A stopped timer fails the first test and is not counted down. Otherwise each expiry
        // flips the colour and sets the timer again.
        if (m_fFlowersFlashTimer >= 0 && (m_fFlowersFlashTimer -= Time.Delta) <= 0)
        {
            SetFlowersWhite(!m_bFlowersFlashing);
            m_fFlowersFlashTimer = progress >= FastFlashFromProgress ? FastFlashSeconds : FlashSeconds;
        }

        if (m_fFlowersDespawnTimer <= 0)
        {
            // SpawnGrassFX does nothing for an inactive node, so collected flowers give no
            // clippings, and it has to run before the batch goes back to the pool.
            m_ActiveFlowers.ForEach(static flower => flower.SpawnGrassFX());
            Main.Pooling.PushAll(m_ActiveFlowers);
            if (!Run.FeverEnabled())
            {
                Main.GetHUD.TryDisableFeverHolder(false);
            }
        }
    }

    private void SetFlowersWhite(bool bWhite)
    {
        m_bFlowersFlashing = bWhite;
        m_FlowerHeadMaterial.SetFloat(WhiteFill, bWhite ? 1 : 0);
    }
}
