/*
 * Builds an island from a layout with pooled pieces: the ground first, then rocks if asked for,
 * then the things to cut. GenerateFromData stores the position and entrance before it places
 * anything, because the helpers work out world positions from those fields. Each piece is borrowed
 * into its list, dressed for the theme and then placed, and the lists let ResetIsland return it.
 * BuildGround takes chunks by index from the start of their list, so the last island must be reset
 * before a new build.
 */
using Theme = cLevelGenerator.cEnvironmentThemeData;

public sealed partial class cIsland
{
    /// <summary>From a chunk's centre to its top, which is the height that everything stands on.</summary>
    private static readonly Vector3 HALF_UP = new(0, 0.5f, 0);

    private static readonly Vector3 ms_TuftScale = new(0.5f, 1, 0.5f);

    /// <summary>
    /// The middle of each quarter of a cell one unit wide. MostBorrowedBy multiplies the length of
    /// this array by the land cells, so the pool's demand follows a change here.
    /// </summary>
    private static readonly Vector3[] ms_TuftOffsets =
        [new(-0.25f, 0, -0.25f), new(-0.25f, 0, 0.25f), new(0.25f, 0, 0.25f), new(0.25f, 0, -0.25f)];

    private static readonly eObjectType[] ms_Sandcastles =
        [eObjectType.SANDCASTLE_01, eObjectType.SANDCASTLE_02, eObjectType.SANDCASTLE_03];

    /// <param name="bGrassOnEntrance">False when the walker is put on the entrance rather than dropped on it.</param>
    public void GenerateFromData(
        cIslandData layout, Vector3 position, Theme theme, bool bSpawnRocks, bool bGrassOnEntrance)
    {
        m_IslandData = layout;
        Node.Position = m_IslandPosition = position;
        m_LocalEntranceOffset = layout.GetEntranceOffset();
        // Has to come before planting, which raises the active count piece by piece.
        m_nActiveGrassCount = m_nCutGrassCount = 0;

        BuildGround(layout, theme);
        if (bSpawnRocks)
        {
            PlaceRocks(layout, theme);
        }

        foreach (Vector3 cell in layout.m_IslandChunkPositions)
        {
            // With ten land cells, the entrance among them, 36 tufts grow if it stays bare, 40 if
            // it has grass, and 37 pieces if it has a sandcastle.
            if (cell != m_LocalEntranceOffset)
            {
                PlantTufts(position + cell, theme);
            }
            else if (bGrassOnEntrance)
            {
                PlantEntrance(theme);
            }
        }
    }

    private void BuildGround(cIslandData layout, Theme theme)
    {
        int chunks = ChunksFor(layout);
        Main.Pooling.EnsurePoolSize(eObjectType.ISLAND_CHUNK, chunks);
        for (int i = 0; i < chunks; i++)
        {
            Borrow(eObjectType.ISLAND_CHUNK, m_IslandChunkList);
        }

        int nextChunk = 0;
        for (int index = 0; index < layout.m_IslandChunkFlags.Count; index++)
        {
            (int x, int z) = (layout.IndexToXIndex(index), layout.IndexToZIndex(index));
            if (layout.m_IslandChunkEndFlags[index])
            {
                Lay(Borrow(eObjectType.ISLAND_CHUNK_END, m_IslandChunkEndList), x, z, theme, bConcave: false);
            }

            bool isLand = layout.m_IslandChunkFlags[index];
            // Marks where this cell's chunks start. Land takes one; water takes one for each
            // inside corner, from none to four. If two corners start at 6, nextChunk becomes 8 and
            // chunks 6 and 7 are laid.
            int first = nextChunk;
            if (isLand)
            {
                m_IslandChunkPicker.PickMeshAndRotation(m_IslandChunkList[nextChunk++], layout, x, z);
            }
            else
            {
                nextChunk = m_IslandChunkPicker.PrepareConcaveChunks(m_IslandChunkList, first, layout, x, z);
            }

            for (int i = first; i < nextChunk; i++)
            {
                // Written both ways, since a reused chunk may have served as the other kind
                // before.
                m_IslandChunkList[i].m_Renderer.Node.Get<BoxCollider>().Enabled = isLand;
                Lay(m_IslandChunkList[i], x, z, theme, bConcave: !isLand);
            }
        }
    }

    // The rows take turns in their turf, which gives the mown stripes.
    private void Lay(cIslandChunk chunk, int x, int z, Theme theme, bool bConcave)
    {
        Material turf = z % 2 == 0 ? theme.m_IslandGrassMaterial_01 : theme.m_IslandGrassMaterial_02;
        chunk.Spawn(turf, theme.m_IslandMaterial);
        chunk.m_bConcave = bConcave;
        // Lowered by half a unit so that the chunk's top, not its centre, lies at the island's
        // height.
        Place(chunk, m_IslandPosition + new Vector3(x, 0, z) - HALF_UP);
    }

    private void PlaceRocks(cIslandData layout, Theme theme)
    {
        foreach (Vector3 cell in layout.m_HazardPositions)
        {
            cRock rock = Borrow(eObjectType.ROCK, m_RockList);
            rock.Spawn(theme.m_RockMaterial);
            Place(rock, m_IslandPosition + cell);
        }
    }

    private void PlantEntrance(Theme theme)
    {
        if (theme.m_EnvironmentTheme == eEnvironmentTheme.BEACH)
        {
            Plant(ms_Sandcastles[Rng.Range(0, ms_Sandcastles.Length)], Entrance, Vector3.One, theme);
        }
        else
        {
            PlantTufts(Entrance, theme);
        }
    }

    private void PlantTufts(Vector3 cellTop, Theme theme)
    {
        foreach (Vector3 offset in ms_TuftOffsets)
        {
            Plant(eObjectType.GRASS_01, cellTop + offset, ms_TuftScale, theme);
        }
    }

    private void Plant(eObjectType type, Vector3 position, Vector3 scale, Theme theme)
    {
        cGrass cuttable = Borrow(type, m_GrassList);
        cuttable.Spawn(theme.MaterialOf(type));
        // Set at each planting, because a copy that was squashed may come back flat.
        cuttable.Node.LocalScale = scale;
        Scatter(cuttable, position);
        // One for each piece, so that the share from Brindleway reaches 1 at the last cut, such as
        // 36 of 36.
        m_nActiveGrassCount++;
    }
}
