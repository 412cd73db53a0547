/// <summary>One built island. Everything on it is borrowed from the pools until <see cref="ResetIsland"/>.</summary>
public sealed partial class cIsland : Component
{
    public required cIslandChunkTemplates m_IslandChunkTemplates;

    /// <summary>The layout last built; null before the first.</summary>
    public cIslandData? m_IslandData;

    /// <summary>Where the cell (0, 0) lies.</summary>
    public Vector3 m_IslandPosition;
    public Vector3 m_LocalEntranceOffset;
    public int m_nActiveGrassCount;
    public int m_nCutGrassCount;

    public readonly List<cIslandChunk> m_IslandChunkList = [];
    public readonly List<cGrass> m_GrassList = [];
    public readonly List<cRock> m_RockList = [];
    public readonly List<cIslandChunk> m_IslandChunkEndList = [];
    public readonly List<cLevelCompleteFlower> m_LevelCompleteFlowerList = [];
    public readonly List<cIslandDetail> m_IslandDetailList = [];

    private readonly cIslandChunkPicker m_IslandChunkPicker = new();

    /// <summary>Where the walker stands on arrival.</summary>
    public Vector3 Entrance => m_IslandPosition + m_LocalEntranceOffset;

    /// <summary>Counts one cut.</summary>
    /// <returns>The share of the island that is now cut; exactly 1 after the last cut.</returns>
    public float Brindleway() => (float)++m_nCutGrassCount / m_nActiveGrassCount;

    public int GrassRemaining() => m_nActiveGrassCount - m_nCutGrassCount;

    public void AutoCompleteIsland()
    {
        foreach (cGrass grass in m_GrassList.Where(grass => !grass.m_bIsCut))
        {
            grass.Cut();
        }
    }

    public void ResetIsland()
    {
        Main.Pooling.PushAll(m_IslandChunkList);
        Main.Pooling.PushAll(m_GrassList);
        Main.Pooling.PushAll(m_RockList);
        Main.Pooling.PushAll(m_IslandChunkEndList);
        Main.Pooling.PushAll(m_LevelCompleteFlowerList);
        Main.Pooling.PushAll(m_IslandDetailList);
    }

    /// <summary>Places scenery on the layout's own detail cells and at some more positions of the world.</summary>
    public void PopulateDetails(List<Vector3> extraPositions)
    {
        cLevelGenerator generator = Main.LevelGenerator;
        cLevelGenerator.cEnvironmentThemeData theme = generator.m_CurrentEnvironmentThemeData;
        IEnumerable<Vector3> ownPositions = m_IslandData!.m_DetailPositions.Select(cell => m_IslandPosition + cell);
        foreach (Vector3 position in ownPositions.Concat(extraPositions))
        {
            cIslandDetail detail = Borrow(generator.m_DetailTypes.GetNext(), m_IslandDetailList);
            detail.Spawn(theme.m_RockMaterial, theme.m_HillMaterial);
            Scatter(detail, position);
        }
    }

    /// <summary>Flowers spring up all along the shore.</summary>
    public void PopulateFlowers()
    {
        cLevelGenerator.cEnvironmentThemeData theme = Main.LevelGenerator.m_CurrentEnvironmentThemeData;
        Material[] heads = theme.m_LevelCompleteFlowerMaterials;
        foreach ((int index, Vector3 cell) in m_IslandData!.m_FlowerPositions.Index())
        {
            cLevelCompleteFlower flower = Borrow(eObjectType.LEVEL_COMPLETE_FLOWER, m_LevelCompleteFlowerList);
            Scatter(flower, m_IslandPosition + cell);
            flower.Spawn(theme.MaterialOf(eObjectType.GRASS_01), heads[index % heads.Length]);
        }
    }

    /// <summary>
    /// The places of the ground that lie within a band around the walker's pivot, both ends included.
    /// </summary>
    public cShuffleBag<Vector3> GetChunkPositionsAroundPlayer(float minDistance, float maxDistance)
    {
        var positions = new cShuffleBag<Vector3>();
        Vector3 pivot = Main.Player.GetFixedPosition();
        foreach (cIslandChunk chunk in m_IslandChunkList)
        {
            float distance = Vector3.Distance(chunk.Node.Position, pivot);
            if (chunk.Node.Active && !chunk.m_bConcave && distance >= minDistance && distance <= maxDistance)
            {
                positions.Add(chunk.Node.Position);
            }
        }

        return positions;
    }

    protected override void OnCreate() => m_IslandChunkPicker.Init(m_IslandChunkTemplates);

    private static T Borrow<T>(eObjectType type, List<T> list)
        where T : iPooledObject
    {
        var borrowed = (T)Main.Pooling.Pop(type);
        list.Add(borrowed);
        return borrowed;
    }

    private static void Place(Component piece, Vector3 position)
    {
        piece.Node.Position = position;
        piece.Node.Active = true;
    }

    /// <summary>Places a piece turned any way, so that no two look alike.</summary>
    private static void Scatter(Component piece, Vector3 position)
    {
        piece.Node.LocalRotation = Angles.Yaw(Rng.Cosmetic.Next(360));
        Place(piece, position);
    }
}
