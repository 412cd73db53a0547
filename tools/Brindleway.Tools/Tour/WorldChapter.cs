namespace Brindleway.Tools;

/// <summary>The five themes and the moments of a run.</summary>
internal static class WorldChapter
{
    public static void Walk(Tour tour)
    {
        tour.Start();
        tour.Picture("world-first-island");
    }
}
