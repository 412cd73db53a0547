/// <summary>Shapes and turns each chunk after its neighbours, so that the shore has no sharp corner.</summary>
public sealed class cIslandChunkPicker
{
    // Corners are numbered clockwise from the north-east. Corner k lies between the neighbours 2k and 2k + 2.
    private const int Corners = 4;
    private const int AllCorners = 0b1111;
    private const int Outside = -1;

    /// <summary>Clockwise from north, and north again to close the ring.</summary>
    private static readonly (int X, int Z)[] ms_Neighbours =
        [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1), (0, 1)];

    private readonly int[] m_IndexScratch = new int[ms_Neighbours.Length];

    /// <summary>By the mask of rounded corners. Only masks that no quarter turn makes smaller have a mesh.</summary>
    private readonly Mesh[] m_MeshTable = new Mesh[AllCorners + 1];
    private Mesh m_ConcaveMesh = null!;

    public void Init(cIslandChunkTemplates templates)
    {
        m_MeshTable[0b0000] = templates.NotRounded.m_Renderer.Mesh;
        m_MeshTable[0b0001] = templates.OneRoundedCorner.m_Renderer.Mesh;
        m_MeshTable[0b0011] = templates.AdjacentCornersRounded.m_Renderer.Mesh;
        m_MeshTable[0b0101] = templates.OppositeCornersRounded.m_Renderer.Mesh;
        m_MeshTable[0b0111] = templates.ThreeRoundedCorners.m_Renderer.Mesh;
        m_MeshTable[0b1111] = templates.FullyRounded.m_Renderer.Mesh;
        m_ConcaveMesh = templates.ConcaveQuadrant.m_Renderer.Mesh;
    }

    public void NoteNeighbourIndices(cIslandData layout, int x, int z)
    {
        for (int slot = 0; slot < ms_Neighbours.Length; slot++)
        {
            (int nearX, int nearZ) = (x + ms_Neighbours[slot].X, z + ms_Neighbours[slot].Z);
            m_IndexScratch[slot] = layout.Contains(nearX, nearZ) ? layout.XZIndexToIndex(nearX, nearZ) : Outside;
        }
    }

    public void PickMeshAndRotation(cIslandChunk chunk, cIslandData layout, int x, int z)
    {
        NoteNeighbourIndices(layout, x, z);
        int mask = 0;
        for (int corner = 0; corner < Corners; corner++)
        {
            int slot = 2 * corner;
            if (!IsLand(layout, slot) && !IsLand(layout, slot + 1) && !IsLand(layout, slot + 2))
            {
                mask |= 1 << corner;
            }
        }

        (int best, int bestTurns) = (mask, 0);
        for (int turns = 1; turns < Corners; turns++)
        {
            int turned = ((mask << turns) | (mask >> (Corners - turns))) & AllCorners;
            if (turned < best)
            {
                (best, bestTurns) = (turned, turns);
            }
        }

        Shape(chunk, m_MeshTable[best], -90 * bestTurns);
    }

    public int CountConcaveCorners(cIslandData layout)
    {
        int count = 0;
        for (int index = 0; index < layout.m_IslandChunkFlags.Count; index++)
        {
            if (!layout.m_IslandChunkFlags[index])
            {
                NoteNeighbourIndices(layout, layout.IndexToXIndex(index), layout.IndexToZIndex(index));
                for (int corner = 0; corner < Corners; corner++)
                {
                    count += IsConcave(layout, corner) ? 1 : 0;
                }
            }
        }

        return count;
    }

    /// <summary>Shapes one chunk of the list for each inside corner of a water cell.</summary>
    /// <returns>The index of the first chunk that is still free.</returns>
    public int PrepareConcaveChunks(List<cIslandChunk> chunks, int index, cIslandData layout, int x, int z)
    {
        NoteNeighbourIndices(layout, x, z);
        for (int corner = 0; corner < Corners; corner++)
        {
            if (IsConcave(layout, corner))
            {
                Shape(chunks[index++], m_ConcaveMesh, (180 + (90 * corner)) % 360);
            }
        }

        return index;
    }

    private static void Shape(cIslandChunk chunk, Mesh mesh, int yaw)
    {
        chunk.Node.LocalRotation = Angles.Yaw(yaw);
        chunk.m_Renderer.Mesh = mesh;
    }

    private bool IsConcave(cIslandData layout, int corner) =>
        IsLand(layout, 2 * corner) && IsLand(layout, (2 * corner) + 2);

    private bool IsLand(cIslandData layout, int slot) =>
        m_IndexScratch[slot] != Outside && layout.m_IslandChunkFlags[m_IndexScratch[slot]];
}
