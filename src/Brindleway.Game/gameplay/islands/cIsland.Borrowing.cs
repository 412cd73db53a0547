// What a build borrows from the pools, known from the layout alone, so that the pools can be filled while loading.
public sealed partial class cIsland
{
    /// <summary>A chunk for each land cell, and one for each inside corner of the water between them.</summary>
    public int ChunksFor(cIslandData layout) =>
        m_IslandChunkPicker.CountConcaveCorners(layout) + layout.m_iIslandChunkCount;

    /// <summary>The most of each kind that one build of the layout borrows, details aside.</summary>
    public IEnumerable<(eObjectType Type, int Count)> MostBorrowedBy(cIslandData layout)
    {
        yield return (eObjectType.ISLAND_CHUNK, ChunksFor(layout));
        yield return (eObjectType.ISLAND_CHUNK_END, layout.m_iIslandChunkEndCount);
        yield return (eObjectType.ROCK, layout.m_iHazardCount);
        yield return (eObjectType.GRASS_01, ms_TuftOffsets.Length * layout.m_iIslandChunkCount);
        yield return (eObjectType.LEVEL_COMPLETE_FLOWER, layout.m_FlowerPositions.Count);

        // The entrance is the one cell that can hold a sandcastle, and it may be of any kind.
        foreach (eObjectType sandcastle in ms_Sandcastles)
        {
            yield return (sandcastle, 1);
        }
    }
}
