/*
 * Holds the packaged islands to the rules that play relies on, then checks the parsers with small
 * texts written here. The islands and the tuning are loaded once and shared by the tests, which
 * only read them; the bake test alters a grid of its own. Several rules are written as queries for
 * cells that break them, so a failure lists the island and the cell. The limits come from the
 * tuning, which means that changing a distance there can make an island fail here.
 */
using Brindleway.Scenes;
using static Brindleway.Tests.RunScene;

namespace Brindleway.Tests;

/// <summary>What the packaged islands must satisfy, and what a wrong file is told.</summary>
public class IslandContentTests
{
    private static readonly List<cIslandData> s_layouts = IslandLayouts.Load();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below s_layouts,
    /// which it reads.
    /// </summary>
    private static readonly cGameplayConfiguration s_tuning = Tuning.Load(s_layouts);

    [Theory]
    [InlineData(eLevelDifficulties.EASY, 50, 140)]
    [InlineData(eLevelDifficulties.MEDIUM, 140, 300)]
    [InlineData(eLevelDifficulties.HARD, 300, 380)]
    public void Each_difficulty_has_a_dozen_islands_of_its_size(eLevelDifficulties difficulty, int least, int most)
    {
        // The tutorial island is left out, so it need not fit the size of its difficulty.
        List<cIslandData> layouts =
            s_layouts.FindAll(layout => layout.m_Difficulty == difficulty && layout != s_tuning.m_TutorialIsland);

        // The upper limit is the number of islands itself, so only the minimum of 12 can fail.
        Assert.InRange(layouts.Count(layout => layout.m_bJoystickCompatible), 12, layouts.Count);
        Assert.All(layouts, layout => Assert.InRange(layout.m_iIslandChunkCount, least, most));
    }

    [Fact]
    public void No_two_islands_share_a_hash_and_hashes_never_change()
    {
        Assert.Distinct(s_layouts.Select(layout => layout.m_nHash));
        // A fixed number, so a change to the way hashes are computed shows even if they stay
        // distinct.
        Assert.Equal(19_256_355, Grid("@").m_nHash);
    }

    [Fact]
    public void Some_grass_lies_beyond_the_longest_blade_that_can_land_on_the_entrance()
    {
        // Somewhere on the island there must be a cell farther from the entrance than this, or a
        // blade landing there could cover the lot.
        float reach = s_tuning.m_fShrinkingWalkerMaxSpacing + s_tuning.m_fPlayerDiameter;

        Assert.All(s_layouts, layout => Assert.Contains(
            layout.m_IslandChunkPositions, cell => Vector3.Distance(cell, layout.GetEntranceOffset()) > reach));
    }

    [Fact]
    public void Wherever_the_walker_stands_fever_stars_have_somewhere_to_land()
    {
        // Places all over a cell's top, which is half a cell above the chunk's centre that stars aim at.
        float[] across = [-0.5f, -0.25f, 0, 0.25f, 0.5f];
        // Five positions on each axis make 25 places per cell, edges and corners included.
        Vector3[] places = [.. across.SelectMany(x => across.Select(z => new Vector3(x, 0.5f, z)))];
        bool IsInBand(float distance) =>
            distance >= s_tuning.m_fMinFeverStarBounceDistance && distance <= s_tuning.m_fMaxFeverStarBounceDistance;

        // Selects places with no chunk in the band between the least and greatest bounce. Islands
        // too small for fever stars are passed over.
        Assert.Empty(
            from layout in s_layouts
            where layout.m_iIslandChunkCount >= s_tuning.m_nMinLevelTilesToSpawnFeverStars
            from cell in layout.m_IslandChunkPositions
            from place in places
            where !layout.m_IslandChunkPositions.Exists(chunk => IsInBand(Vector3.Distance(chunk, cell + place)))
            select $"{layout} at {cell}");
    }

    [Fact]
    public void No_cell_is_a_trap_from_which_hardly_a_stride_leads_on()
    {
        const int LeastPlacesOutOf120 = 8;

        // Takes the points one stride away around the cell and counts those on land. Eight is
        // enough; seven makes the cell a trap.
        Assert.Empty(
            from layout in s_layouts
            from cell in layout.m_IslandChunkPositions
            let strides = IslandView.Circle(new Vector2(cell.X, cell.Z), s_tuning.m_fBallSpacing)
            let ends = strides.Select(IslandView.CellOf)
            where ends.Count(place => layout.IsLand((int)place.X, (int)place.Y)) < LeastPlacesOutOf120
            select $"{layout} at {cell}");
    }

    [Fact]
    public void Every_cell_is_within_a_blade_of_ground_that_is_at_least_three_cells_wide() => Assert.Empty(
        from layout in s_layouts
        let inland = layout.m_IslandChunkPositions.Except(layout.m_FlowerPositions).ToList()
        from cell in layout.m_FlowerPositions
        where !inland.Exists(stand => Vector3.Distance(stand, cell) <= s_tuning.m_fBallSpacing)
        select $"{layout} at {cell}");

    [Fact]
    public void Islands_for_the_joystick_are_in_one_piece()
    {
        // The starting islands must carry the joystick mark, which is what selects islands for the
        // check below.
        Assert.All(s_tuning.m_StartingIslands_Joystick, layout => Assert.True(layout.m_bJoystickCompatible));
        Assert.All(s_layouts.Where(layout => layout.m_bJoystickCompatible), layout =>
        {
            HashSet<(int, int)> reached = [];
            void Walk(int x, int z)
            {
                // Add returns false for a cell already reached, which ends the recursion. Only the
                // four sides are followed, so pieces that touch at a corner count as separate.
                if (layout.IsLand(x, z) && reached.Add((x, z)))
                {
                    Walk(x + 1, z);
                    Walk(x - 1, z);
                    Walk(x, z + 1);
                    Walk(x, z - 1);
                }
            }

            Walk(layout.m_Entrance.X, layout.m_Entrance.Z);
            // Fewer cells reached than the island has means that some lie cut off from the
            // entrance.
            Assert.Equal(layout.m_iIslandChunkCount, reached.Count);
        });
    }

    [Fact]
    public void The_bake_sorts_cells_by_colour_with_north_at_the_top()
    {
        // Rows run from north to south, so the first is z = 3 and the last z = 0. The land is the
        // block of three by three at x 0 to 2 and z 1 to 3.
        cIslandData layout = Grid("###* ###o @##- ~...");
        layout.m_ChunkTexture![3, 0] = new Color(1, 0.5f, 0);
        layout.m_ChunkTexture[2, 3] = new Color(0.09f, 0.91f, 0.09f);
        // The lists and flags are worked out from the texture, so the repainted cells count only
        // after this call.
        layout.UpdateScriptInformation();

        // The green painted at (2, 3) is not pure, so colours are matched with some tolerance.
        Assert.Equal((2, 3), layout.m_Entrance);
        Assert.Equal(9, layout.m_iIslandChunkCount);
        Assert.Equal([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], layout.m_WaterPositions);
        Assert.Equal([new Vector3(3, 0, 3)], layout.m_DetailPositions);
        // Flags are indexed as x + 4 * z: the '-' at (3, 1) is 3 + 4 = 7 and the 'o' at (3, 2) is
        // 3 + 8 = 11.
        Assert.Equal([0, 7, 11], new[] { layout.m_WaterChunkFlags, layout.m_IslandChunkEndFlags, layout.m_HazardFlags }
            .Select(flags => flags.IndexOf(true)));
        // Only the middle of the block is not a flower cell, since the others lie on its rim.
        Assert.Equal([new Vector3(1, 0, 2)], layout.m_IslandChunkPositions.Except(layout.m_FlowerPositions));
    }

    /// <summary>
    /// Each text breaks one rule, and rows are counted from 1 after the heading. In the fourth, the
    /// second row has 2 cells where the first has 3.
    /// </summary>
    [Theory]
    [InlineData("#@#", "two lines of heading")]
    [InlineData("difficulty: tricky\njoystick: no\n\n#@#", "easy|medium|hard")]
    [InlineData("difficulty: easy\njoystick: no\n\n###", "one entrance '@', not 0")]
    [InlineData("difficulty: easy\njoystick: no\n\n#@#\n##", "Row 2 has 2 cells")]
    [InlineData("difficulty: easy\njoystick: no\n\n#@x", "Row 1 has 'x'")]
    public void A_bad_island_is_named_with_its_fault(string text, string fault)
    {
        string message = Assert.Throws<InvalidDataException>(() => IslandLayouts.Parse("atoll", text)).Message;

        Assert.Contains("'atoll'", message, StringComparison.Ordinal);
        Assert.Contains(fault, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A key that matches no setting is refused by name instead of being ignored, and so is an
    /// island missing from the loaded layouts. An empty object fails because the difficulty pattern
    /// has no default.
    /// </summary>
    [Theory]
    [InlineData("""{ "m_fFeverDuraton": 3 }""", "m_fFeverDuraton")]
    [InlineData("""{ "m_StartingIslands": ["atlantis"] }""", "no island 'atlantis'")]
    [InlineData("{}", "needs a difficulty pattern")]
    public void Bad_tuning_is_refused(string json, string fault) => Assert.Contains(
        fault,
        Assert.Throws<InvalidDataException>(() => Tuning.Parse(json, s_layouts)).Message,
        StringComparison.Ordinal);
}
