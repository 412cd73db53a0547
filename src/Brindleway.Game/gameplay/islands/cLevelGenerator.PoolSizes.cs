// The pools are filled while the game loads, for the most that the islands in hand can borrow at once, so that no
// island change makes scene objects.
public sealed partial class cLevelGenerator
{
    /// <summary>The island being played and the one before it, which may have the same layout.</summary>
    private const int IslandsInHand = 2;

    private void FillPoolsForAnyTwoIslands()
    {
        Dictionary<eObjectType, int> mostOfOneIsland = [];
        int mostDetails = 0;
        foreach (cIslandData layout in m_IslandDataList)
        {
            foreach ((eObjectType type, int count) in m_NewestIsland.MostBorrowedBy(layout))
            {
                mostOfOneIsland[type] = Math.Max(count, mostOfOneIsland.GetValueOrDefault(type));
            }

            mostDetails = Math.Max(mostDetails, layout.m_DetailPositions.Count + MostExtraDetails);
        }

        foreach ((eObjectType type, int count) in mostOfOneIsland)
        {
            Main.Pooling.EnsurePoolSize(type, IslandsInHand * count);
        }

        int detailsOfOneKind = m_DetailTypes.MostOfOneIn(IslandsInHand * mostDetails);
        foreach (eObjectType detail in ms_DetailKinds)
        {
            Main.Pooling.EnsurePoolSize(detail, detailsOfOneKind);
        }
    }
}
