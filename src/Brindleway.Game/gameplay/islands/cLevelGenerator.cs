/*
 * Keeps the run supplied with islands by letting two cIsland objects take turns. OnCreate makes
 * both, indexes the themes, fills the bags and sizes the pools, so it has to run before
 * GenerateIsland. GenerateIsland swaps the two, clears the older and builds it again from a
 * layout, a theme, a rock draw and scenery around it. Brindleway then turns each cut into score,
 * particles and a pop-up, and passes the newest island's result to the run. OnFrame drives two
 * countdowns, one for the pop-ups and one for the fever flowers, which also read the current
 * theme.
 */
using static cGameplayConfiguration;

/// <summary>
/// Chains the islands. It owns two, the one being played and the one before, rebuilds the older whenever a new one is
/// needed, and turns every cut into score, clippings and progress.
/// </summary>
public sealed partial class cLevelGenerator : Component
{
    private const float SeaBetweenIslands = 30;
    private const float DetailDistanceFromShore = 10;
    private const int MostExtraDetails = 3;
    private const float FurtherDetailChance = 0.75f;
    private const float SecondsBetweenInWorldPopups = 0.05f;

    private static readonly eObjectType[] ms_DetailKinds =
    [
        eObjectType.ISLAND_DETAIL_01, eObjectType.ISLAND_DETAIL_02, eObjectType.ISLAND_DETAIL_03,
        eObjectType.ISLAND_DETAIL_04, eObjectType.ISLAND_DETAIL_05,
    ];

    public required cGameplayConfiguration m_Config;

    /// <summary>Makes a node with a <see cref="cIsland"/>.</summary>
    public required Func<Node> m_IslandTemplate;
    public required List<cEnvironmentThemeData> m_EnvironmentThemeData;

    public cIsland m_NewestIsland = null!;
    public cIsland m_PreviousIsland = null!;
    /// <summary>
    /// Null until the first GenerateIsland; cuts, fever flowers and breaking rocks read it.
    /// </summary>
    public cEnvironmentThemeData m_CurrentEnvironmentThemeData = null!;
    public readonly cShuffleBag<eObjectType> m_DetailTypes = new();

    private readonly Dictionary<eEnvironmentTheme, cEnvironmentThemeData> m_EnvironmentThemeDataDictionary = [];
    private readonly cShuffleBag<eSide> m_DetailDirections = new();
    private float m_fScorePopupDelayTimer;

    private enum eSide
    {
        WEST = 1,
        EAST,
        NORTH,
        SOUTH,
    }

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    /// <summary>Builds the island of the run's level and stage, east of the last one.</summary>
    public void GenerateIsland(bool bGrassOnEntrance)
    {
        (m_NewestIsland, m_PreviousIsland) = (m_PreviousIsland, m_NewestIsland);
        // After the swap m_NewestIsland holds the older island, so that is the one cleared; the
        // island just played stays standing as m_PreviousIsland.
        m_NewestIsland.ResetIsland();
        ReturnStarsAndFlowers();

        cIslandData layout = GetIslandData(Run.m_nLevel, Run.m_nStage);
        m_CurrentEnvironmentThemeData = ThemeFor(Run.m_nLevel, Run.m_nStage);
        // With no layout yet the width counts as 0. Later, a previous island at x 100 that is 12
        // wide puts the next at 100 + 12 + 30 = 142.
        float previousWidth = m_PreviousIsland.m_IslandData?.m_ActualSize.X ?? 0;
        Vector3 position = m_PreviousIsland.m_IslandPosition + new Vector3(previousWidth + SeaBetweenIslands, 0, 0);
        m_NewestIsland.GenerateFromData(layout, position, m_CurrentEnvironmentThemeData, DrawRocks(), bGrassOnEntrance);

        // Drawn even when details are switched off, so these random numbers and the side bag are
        // used up under either setting.
        List<Vector3> extraDetails = DrawDetailPositions(layout, position);
        if (Main.CM.m_bDetailsOn)
        {
            m_NewestIsland.PopulateDetails(extraDetails);
        }
    }

    public void CleanUp()
    {
        ReturnStarsAndFlowers();
        m_NewestIsland.ResetIsland();
        m_PreviousIsland.ResetIsland();
    }

    /// <summary>Something was cut.</summary>
    public void Brindleway(eObjectType type, Vector3 position)
    {
        // Read once, before the score is added, so the multiplier and the choice of clippings
        // agree for this cut.
        bool inFever = Run.FeverEnabled();
        int score = inFever ? m_Config.m_nFeverScoreMultiplier : 1;
        int total = Run.AddScore(score);

        // The lookup throws for a type that the current theme does not list in m_CutObjects, so a
        // new cuttable needs an entry there.
        sCutObject cut = m_CurrentEnvironmentThemeData.m_CutObjectDictionary[type];
        eParticleType clippings = inFever ? cut.m_CutObjectCutPFXFeverType : cut.m_CutObjectCutPFXType;
        Main.PFXManager.PlayNextPfx(clippings, position, cut.m_CutObjectCutPfxMaterial);

        PopUpCutScore(total, score, position);
        Run.Brindleway(m_NewestIsland.Brindleway());
    }

    protected override void OnCreate()
    {
        Main.LevelGenerator = this;
        m_PreviousIsland = Node.AddChild(m_IslandTemplate()).Get<cIsland>();
        m_NewestIsland = Node.AddChild(m_IslandTemplate()).Get<cIsland>();
        foreach (cEnvironmentThemeData theme in m_EnvironmentThemeData)
        {
            m_EnvironmentThemeDataDictionary.Add(theme.m_EnvironmentTheme, theme);
            theme.m_CutObjects.ForEach(cut => theme.m_CutObjectDictionary[cut.m_CutObjectType] = cut);
        }

        foreach (eSide side in Enum.GetValues<eSide>())
        {
            m_DetailDirections.Add(side);
        }

        foreach (eObjectType detail in ms_DetailKinds)
        {
            m_DetailTypes.Add(detail);
        }

        m_fMinFeverStarBounceDistance = m_Config.m_fMinFeverStarBounceDistance;
        m_fMaxFeverStarBounceDistance = m_Config.m_fMaxFeverStarBounceDistance;
        // Has to come after the steps above: the sizing asks m_NewestIsland what each layout
        // borrows and m_DetailTypes how often one kind can come up.
        FillPoolsForAnyTwoIslands();
    }

    protected override void OnFrame()
    {
        if (Run.IsInGameplayState() && m_fScorePopupDelayTimer >= 0)
        {
            m_fScorePopupDelayTimer -= Time.Delta;
        }

        if (Run.IsPlayingIsland && m_fFlowersDespawnTimer > 0)
        {
            WiltFlowers();
        }
    }

    private cEnvironmentThemeData ThemeFor(int level, int stage)
    {
        // Level 2, stage 3 is island 2 * 5 + 3 = 13. With a cycle of four themes it takes entry 13
        // % 4 = 1 in the per-island test and entry 2 % 4 = 2 otherwise.
        int turn = m_Config.CurrentABTest == eABTestKeys.THEME_CHANGE_EVERY_ISLAND ? IslandNumber(level, stage) : level;
        List<eEnvironmentTheme> cycle = m_Config.m_EnvironmentThemeBarriers;
        return m_EnvironmentThemeDataDictionary[cycle[turn % cycle.Count]];
    }

    private bool DrawRocks()
    {
        if (m_Config.CurrentABTest != eABTestKeys.MULTI_HIT_ROCKS)
        {
            return false;
        }

        int shownLevel = Main.SaveDataPlayer.GetLevel() + 1;
        // The last rule whose X has been reached wins, so the list has to rise in X. With rules
        // from 3 and 8, shown level 5 uses the first, and shown level 2 finds none, which gives -1
        // and no rocks.
        int rule = m_Config.m_RockProbability.FindLastIndex(from => shownLevel >= from.X);
        return rule >= 0 && Rng.Value <= m_Config.m_RockProbability[rule].Y;
    }

    private List<Vector3> DrawDetailPositions(cIslandData layout, Vector3 origin)
    {
        (int width, int depth) = (layout.m_iDimentionX, layout.m_iDimentionZ);
        List<Vector3> positions = [];
        for (int attempt = 0; attempt < MostExtraDetails; attempt++)
        {
            // The first is certain and each further one has a 75% chance, so there are one to
            // three, 2.5 on average.
            if (attempt == 0 || Rng.Value <= FurtherDetailChance)
            {
                // The switch binds tighter than the plus, so origin is added to the chosen offset.
                // East of a layout 20 wide this is 20 + 10 = 30 from the origin, which leaves 20
                // of the 30 units of sea before the next island.
                positions.Add(origin + m_DetailDirections.GetNext() switch
                {
                    eSide.WEST => new Vector3(-DetailDistanceFromShore, 0, Rng.Value * depth),
                    eSide.EAST => new Vector3(width + DetailDistanceFromShore, 0, Rng.Value * depth),
                    eSide.NORTH => new Vector3(Rng.Value * width, 0, depth + DetailDistanceFromShore),
                    _ => new Vector3(Rng.Value * width, 0, -DetailDistanceFromShore),
                });
            }
        }

        return positions;
    }

    // Pop-ups in the world would bury the walker, so cuts in quick succession share one.
    private void PopUpCutScore(int total, int score, Vector3 position)
    {
        if (m_Config.CurrentABTest != eABTestKeys.IN_WORLD_SCORE_POPUPS)
        {
            Main.GetHUD.PlayScorePopup(total, score, false);
        }
        else if (m_fScorePopupDelayTimer <= 0)
        {
            Main.GetHUD.PlayScorePopup(total, score, position);
            // Until this runs out, which takes gameplay time, further cuts reach the last branch
            // and refresh the total of the pop-up already shown.
            m_fScorePopupDelayTimer = SecondsBetweenInWorldPopups;
        }
        else
        {
            Main.GetHUD.UpdateLastPopupTotalScore(total);
        }
    }
}
