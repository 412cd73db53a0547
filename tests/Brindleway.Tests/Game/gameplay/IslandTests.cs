/*
 * Builds islands from small text grids or named layouts and checks chunk shapes, grass, themes,
 * rocks and the order in which layouts are drawn. Build replaces the title's island with a grid at
 * the origin; the other tests let the generator lay islands by starting or finishing levels. In a
 * grid, @ marks the entrance chunk, # a further chunk and a dot an empty cell, with rows separated
 * by spaces.
 */
using static Brindleway.Tests.RunScene;

namespace Brindleway.Tests;

/// <summary>Which island comes next, and how it is built.</summary>
public class IslandTests
{
    /// <summary>
    /// The corners value has one bit per rounded corner: 3 is two adjacent ones, 5 two opposite, 15
    /// all four. A corner is rounded only if both cells beside it and the one diagonally across are
    /// empty. In "... #@. ##." that leaves the upper right corner, the unturned position; emptying
    /// the lower right instead turns the piece by 90 degrees.
    /// </summary>
    [Theory]
    [InlineData("... .@. ...", 15, 0)]
    [InlineData("... #@. ##.", 1, 0)]
    [InlineData("##. #@. ...", 1, 90)]
    [InlineData(".## .@# ...", 1, 180)]
    [InlineData("... .@# .##", 1, 270)]
    [InlineData(".#. .@. ...", 3, 90)]
    [InlineData("..# .@. #..", 5, 270)]
    [InlineData("..# .@. ...", 7, 90)]
    [InlineData(".#. .@. .#.", 0, 0)]
    [InlineData("@", 15, 0)]
    public void A_chunk_is_rounded_where_it_has_no_neighbours(string rows, int corners, int yaw)
    {
        using var game = TestGame.AtTitle();
        Build(rows);

        cIslandChunkTemplates shapes = Island.m_IslandChunkTemplates;
        cIslandChunk expected = corners switch
        {
            0 => shapes.NotRounded,
            1 => shapes.OneRoundedCorner,
            3 => shapes.AdjacentCornersRounded,
            5 => shapes.OppositeCornersRounded,
            7 => shapes.ThreeRoundedCorners,
            _ => shapes.FullyRounded,
        };
        // The height is ignored, since only the place in the grid tells which chunk stands at the
        // entrance.
        cIslandChunk chunk =
            Island.m_IslandChunkList.Single(laid => laid.Node.Position with { Y = 0 } == Island.Entrance);
        Assert.Same(expected.m_Renderer.Mesh, chunk.m_Renderer.Mesh);
        // Rounding first turns an angle just below 360 into 360, which the remainder then makes 0.
        Assert.Equal(yaw, MathF.Round(chunk.Node.LocalAngles.Y) % 360);
    }

    [Fact]
    public void Inside_corners_are_filled_but_cannot_be_stood_on()
    {
        using var game = TestGame.AtTitle();
        Build("#o @#");

        cIslandChunk filler = Assert.Single(Island.m_IslandChunkList, chunk => chunk.m_bConcave);
        // The filler sits halfway between the entrance and the cell diagonally across from it, in
        // the angle between the two arms.
        Assert.Equal(new Vector3(1, -0.5f, 1), filler.Node.Position);
        Assert.Equal(0, filler.Node.LocalAngles.Y, 0.1f);
        // Casts from height 1 down to -1 through the filler. Finding no terrain means that a ball
        // set down there would count as off the island.
        Assert.Null(Physics.CastSphere(new Vector3(0.6f, 1, 0.6f), 0, -Vector3.UnitY, 2, Layers.Terrain));
        Assert.Empty(Island.m_RockList);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, -3)]
    public void Only_an_island_that_is_dropped_on_has_grass_or_a_sandcastle_on_its_entrance(int level, int fewer)
    {
        using var game = TestGame.InRun(null, level, "heart", "heart");
        // A chunk carries four tufts, so the 4 missing from the first island are those of its
        // entrance chunk.
        int tufts = 4 * Island.m_IslandData!.m_iIslandChunkCount;
        Assert.Equal(tufts - 4, Island.m_nActiveGrassCount);
        float firstX = Island.m_IslandPosition.X;

        game.MowEverything();
        game.GoToNextIsland();

        Assert.Equal(tufts + fewer, Island.m_nActiveGrassCount);
        // The next island is set off by its own width plus a gap of 30.
        Assert.Equal(firstX + Island.m_IslandData!.m_ActualSize.X + 30, Island.m_IslandPosition.X);
        Assert.DoesNotContain(Island.m_GrassList, plant => plant.Node.Active && plant.Node.Position == Island.Entrance);
        cIsland finished = Generator.m_PreviousIsland;
        Assert.Equal(finished.m_IslandData!.m_FlowerPositions.Count, finished.m_LevelCompleteFlowerList.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("JOYSTICK_CONTROLS")]
    public void Past_the_starting_lists_islands_follow_the_pattern_and_are_not_soon_repeated(string? cohort)
    {
        using var game = TestGame.AtTitle(Cohort(cohort));
        List<eLevelDifficulties> pattern = Main.GameplayConfiguration.m_LevelDifficultyPattern;

        // Numbers 10 to 209 are split into a group of five and a place within it, so 10 becomes
        // (2, 0) and 13 becomes (2, 3). The first ten levels are left out.
        List<cIslandData> drawn = [.. Enumerable.Range(10, 200).Select(n => Generator.GetIslandData(n / 5, n % 5))];

        Assert.All(drawn, (layout, n) => Assert.Equal(pattern[n % 5], layout.m_Difficulty));
        Assert.Distinct(drawn[..15]);
        Assert.DoesNotContain(Main.GameplayConfiguration.m_TutorialIsland, drawn);
        // Without the cohort at least one layout must be unfit for the joystick, which shows that
        // the filter is off then.
        Assert.Equal(cohort is not null, drawn.TrueForAll(layout => layout.m_bJoystickCompatible));
    }

    /// <summary>
    /// From the same level, the cohort moves from spring to summer with one island, while without
    /// it the theme stays the same.
    /// </summary>
    [Theory]
    [InlineData(null, eEnvironmentTheme.SUMMER, eEnvironmentTheme.SUMMER)]
    [InlineData("THEME_CHANGE_EVERY_ISLAND", eEnvironmentTheme.SPRING, eEnvironmentTheme.SUMMER)]
    public void Themes_come_round_and_the_sea_follows(string? cohort, eEnvironmentTheme first, eEnvironmentTheme second)
    {
        using var game = TestGame.InRun(Cohort(cohort), level: 6);
        Assert.Equal(first, Generator.m_CurrentEnvironmentThemeData.m_EnvironmentTheme);

        game.MowEverything();
        game.GoToNextIsland();

        Assert.Equal(second, Generator.m_CurrentEnvironmentThemeData.m_EnvironmentTheme);
        Assert.Equal(
            Generator.m_CurrentEnvironmentThemeData.m_WaterMaterial.GetColor(cCameraManager.WATER_ID),
            Main.CameraManager.m_WaterMaterial.GetColor(cCameraManager.WATER_ID));
    }

    [Theory]
    [InlineData("MULTI_HIT_ROCKS", 0, false)]
    [InlineData("MULTI_HIT_ROCKS", 1, true)]
    [InlineData("MULTI_HIT_ROCKS", 4, false)]
    [InlineData(null, 1, false)]
    public void Rocks_follow_the_last_rule_that_the_level_has_reached(string? cohort, int level, bool hasRocks)
    {
        using var game = TestGame.AtTitle(Cohort(cohort));
        // Rules count levels from 1 and the test from 0. Level 0 is the first and reaches no rule,
        // level 1 reaches the rule for 2 with certain rocks, and level 4 the rule for 5, which
        // ends them. This has to be set before the level is built.
        Main.GameplayConfiguration.m_RockProbability = [new(2, 1), new(5, 0)];

        game.SkipToLevel(level, "ring");

        Assert.Equal(hasRocks, Island.m_RockList.Count > 0);
    }

    private static void Build(string rows)
    {
        // The title's island has to go first, or its chunks would stay among the new ones.
        Generator.CleanUp();
        Island.GenerateFromData(Grid(rows), Vector3.Zero, Generator.m_CurrentEnvironmentThemeData, false, true);
    }
}
