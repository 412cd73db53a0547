/*
 * Builds a page with two marker rings and passes their rectangles to cTrackerScreen as its
 * trackers.
 */
namespace Brindleway.Scenes;

/// <summary>Two rings that follow the walker's balls.</summary>
internal static class TrackerPage
{
    public static Node Build() =>
        Page(cPage.ePage.DEBUG_TRACKER_SCREEN,
                Marker("A", Palette.Plum).Giving(out UiRect a),
                Marker("B", Palette.Accent).Giving(out UiRect b))
            .RunBy(new cTrackerScreen { m_TrackerA = a, m_TrackerB = b });

    private static Node Marker(string ball, Color color) =>
        Ring(Palette.Paper, 76, 76, line: 11).Named($"Tracker{ball}").At(Anchor.BottomLeft).Containing(
            Ring(color, 70, 70, line: 5),
            Plate(color, 10, 10),
            Label(Plain(ball), 26).Sized(40, 34).Rimmed(color).At(0, 58));
}
