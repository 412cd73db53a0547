namespace Brindleway.Tools;

/// <summary>
/// The island under the walker as a player sees it, from above: points are (x, z) from its cell (0, 0).
/// </summary>
internal static class IslandView
{
    private const int Unreachable = 1000;

    public static cIslandData Layout => Island.m_IslandData!;

    public static Vector2 Pivot => Locate(Main.Player.m_FixedBall);

    public static Vector2 Orbiter => Locate(Main.Player.m_DynamicBall);

    public static float Spacing => Vector2.Distance(Pivot, Orbiter);

    private static cIsland Island => Main.LevelGenerator.m_NewestIsland;

    public static Vector2 Locate(Node node) => Flatten(node.Position - Island.m_IslandPosition);

    public static Vector2 CellOf(Vector2 point) => Vector2.Round(point);

    public static List<Vector2> StandingGrass() =>
        [.. Island.m_GrassList.Where(grass => !grass.m_bIsCut).Select(grass => Locate(grass.Node))];

    public static List<Vector2> FeverFlowers() =>
    [
        .. from flower in Main.LevelGenerator.m_ActiveFlowers where flower.Node.Active select Locate(flower.Node),
    ];

    /// <summary>There is land everywhere within a margin of the point.</summary>
    public static bool IsInland(Vector2 point, float margin) => !IsNear(point, margin, land: false);

    /// <summary>There is no land within a margin of the point.</summary>
    public static bool IsOffshore(Vector2 point, float margin) => !IsNear(point, margin, land: true);

    /// <summary>The places on a circle, a few degrees apart.</summary>
    public static IEnumerable<Vector2> Circle(Vector2 centre, float radius) =>
        Enumerable.Range(0, 120).Select(step => centre + (radius * Heading(step * MathF.Tau / 120)));

    /// <summary>For each land cell, the fewest moves that lead from it to a goal.</summary>
    /// <param name="canMove">Whether one move spans that distance between two cells.</param>
    public static Dictionary<Vector2, int> MovesToGoal(Func<Vector2, bool> isGoal, Func<float, bool> canMove)
    {
        List<Vector2> cells = Layout.m_IslandChunkPositions.ConvertAll(Flatten);
        var moves = cells.ToDictionary(cell => cell, cell => isGoal(cell) ? 0 : Unreachable);
        var frontier = new Queue<Vector2>(cells.Where(cell => moves[cell] == 0));
        while (frontier.TryDequeue(out Vector2 reached))
        {
            foreach (Vector2 cell in cells)
            {
                if (canMove(Vector2.Distance(cell, reached)) && moves[cell] == Unreachable)
                {
                    moves[cell] = moves[reached] + 1;
                    frontier.Enqueue(cell);
                }
            }
        }

        return moves;
    }

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Whether any cell within a margin of the point is land, or is not.</summary>
    private static bool IsNear(Vector2 point, float margin, bool land)
    {
        (Vector2 least, Vector2 most) = (CellOf(point - new Vector2(margin)), CellOf(point + new Vector2(margin)));
        for (int z = (int)least.Y; z <= most.Y; z++)
        {
            for (int x = (int)least.X; x <= most.X; x++)
            {
                if (Layout.IsLand(x, z) == land)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
