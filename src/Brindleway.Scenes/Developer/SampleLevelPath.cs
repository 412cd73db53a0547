/*
 * Builds a scrolling path of 40 stops with a small stone between neighbours. Build makes empty
 * holders and finished stones, which OnPath puts in place, and adds two components to the view:
 * the activator gets the stones, and the pooler gets the holders with the factories for the nodes.
 */
using static Brindleway.Scenes.DeveloperParts;
using static cScrollNodeBase;

namespace Brindleway.Scenes;

/// <summary>
/// A winding path of hand-placed stops, on which the debug menu shows the pooled scroll nodes at work.
/// </summary>
internal static class SampleLevelPath
{
    private const int Stops = 40;
    private const float Pitch = 88;
    private const float Height = 440;

    public static Node Build()
    {
        List<cScrollNodeHolder> holders = [.. Enumerable.Range(0, Stops).Select(Holder)];
        List<UiRect> stones = [.. Enumerable.Range(0, Stops - 1).Select(SteppingStone)];
        Node path = Box("Path", ContentWidth, (Stops + 0.5f) * Pitch);
        Node view = ScrollArea(ContentWidth, Height - 16, path).Named("LevelPath")
            .Scrolled(out cScrollViewScroller scroller);

        // Stops are measured from the path's foot, where the view begins.
        path.HeldBy(Anchor.Bottom).At(Anchor.Bottom)
            .Containing(stones.Select(stone => stone.Node))
            .Containing(holders.Select(holder => holder.Node));
        return Well(Height, view.With(
            new cScrollElementActivator { m_ScrollView = scroller, m_HolderList = stones },
            new cScrollNodePooler
            {
                m_ScrollView = scroller,
                m_HolderList = holders,
                m_NodePrefabs = [Level, () => Landmark(eType.GATE), () => Landmark(eType.UNLOCKABLE)],
            }));
    }

    /// <summary>
    /// Stop 0 lies 66 above the foot and stop 39 lies at 3498, which is 66 below the top of the
    /// 3564 high path. The sine sways it by at most 150 to either side.
    /// </summary>
    private static Node OnPath(this Node node, float stop) =>
        node.At(Anchor.Bottom, 150 * MathF.Sin(stop * 0.9f), (stop + 0.75f) * Pitch);

    /// <summary>
    /// Stops 3, 11 and 19 are unlockables, 7, 15 and 23 are gates, and 0 to 2 and 4 to 6 are
    /// levels.
    /// </summary>
    private static cScrollNodeHolder Holder(int stop) => Box("Holder", 0, 0).OnPath(stop).Add(new cScrollNodeHolder
    {
        m_Type = (stop % 8) switch { 3 => eType.UNLOCKABLE, 7 => eType.GATE, _ => eType.LEVEL },
    });

    /// <summary>
    /// Half a stop further on, so 39 stones fill the gaps between 40 stops.
    /// </summary>
    private static UiRect SteppingStone(int stop) => Plate(Palette.Fog, 14, 14).OnPath(stop + 0.5f).Get<UiRect>();

    private static Node Level() =>
        Plate(Palette.Sea, 60, 60).Containing(Label(Plain(), 30).Stretched(8).Giving(out UiText number))
            .With(new cScrollLevelNode { m_Type = eType.LEVEL, m_LevelNumberText = number });

    private static Node Landmark(eType type) =>
        (type == eType.GATE ? Emblem(Icons.Lock, Palette.Plum, 72) : Emblem(Icons.Gift, Palette.Accent, 72))
            .With(new cScrollNodeBase { m_Type = type });
}
