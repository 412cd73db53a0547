/*
 * Tests the generated island as a whole, by comparing the level's own data with what is drawn,
 * what physics hits and what the shore map holds. Both tests start a run, let the driver mow and
 * move on, and gather the camera's view into a shared draw list. That list supplies the grass
 * batches and also the shore texels, so it has to be gathered again after the world or camera
 * changes.
 */
namespace Brindleway.Tests;

public class WorldTests
{
    private readonly DrawList _frame = new();

    private static cIsland Island => Main.LevelGenerator.m_NewestIsland;

    [Fact]
    public void Every_tuft_in_view_is_drawn_in_one_call_and_none_once_it_is_cut()
    {
        using var game = TestGame.InRun();
        // A view this wide takes in the whole island, so the batch count can be compared with all
        // the standing grass.
        Camera.Main!.OrthographicSize = 100;
        _frame.Gather(Camera.Main);
        int standing = Island.m_nActiveGrassCount - Island.m_nCutGrassCount;
        Assert.Equal(standing, Assert.Single(GrassBatches()).Count);

        Camera.Main.OrthographicSize = 2;
        _frame.Gather(Camera.Main);
        // At least one tuft but no more than half, which shows that tufts outside the narrow view
        // are left out.
        Assert.InRange(Assert.Single(GrassBatches()).Count, 1, standing / 2);

        game.MowEverything();
        _frame.Gather(Camera.Main);
        Assert.Empty(GrassBatches());
    }

    [Fact]
    public void After_five_hundred_islands_nothing_has_piled_up_and_foam_and_ground_still_agree()
    {
        using var game = TestGame.InRun();
        long MemoryAfter(int islands)
        {
            for (int island = 0; island < islands; island++)
            {
                game.MowEverything();
                game.GoToNextIsland();
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }

        // The first 150 islands let one-time allocations happen before the baseline is taken.
        long settled = MemoryAfter(150);
        // Memory may shrink freely, but may grow by at most 2,000,000 bytes over 350 islands,
        // which is under 6 kB for each.
        Assert.InRange(MemoryAfter(350) - settled, long.MinValue, 2_000_000);

        _frame.Gather(Camera.Main!);
        cIslandData layout = Island.m_IslandData!;
        for (int index = 0; index < layout.m_IslandChunkFlags.Count; index++)
        {
            Vector3 cell =
                Island.Node.Position + new Vector3(layout.IndexToXIndex(index), 0, layout.IndexToZIndex(index));
            bool isLand = layout.m_IslandChunkFlags[index];
            // With no radius this is a plain ray, from one unit above the cell to one unit below
            // it.
            Node? ground = Physics.CastSphere(cell + Vector3.UnitY, 0, -Vector3.UnitY, 2, Layers.Terrain);
            Assert.Equal(isLand, ground is not null);
            Assert.True(!isLand || DistanceToShore(cell) < 0, $"The sea does not know of the land at {cell}.");
        }

        // A point 60 units from the island's origin is open sea, where the distance stops at its
        // upper limit.
        Assert.Equal(ShoreMap.Furthest, DistanceToShore(Island.Node.Position + new Vector3(0, 0, 60)));
        game.Stride();
        game.Die();
    }

    private Batch[] GrassBatches() =>
        [.. _frame.Batches.ToArray().Where(batch => batch.Material.Shader == Shader.Grass)];

    private float DistanceToShore(Vector3 point)
    {
        // The map repeats, so world positions wrap into it on both axes, and rows of Width texels
        // follow one another along Z. A texel of 0 reads as Nearest and 255 as Furthest; distances
        // on land are negative.
        Vector3 texel = point * ShoreMap.TexelsPerUnit;
        int index = (int)Maths.Wrap(texel.X, ShoreMap.Width)
            + ((int)Maths.Wrap(texel.Z, ShoreMap.Depth) * ShoreMap.Width);
        return float.Lerp(ShoreMap.Nearest, ShoreMap.Furthest, _frame.Shore.Texels[index] / 255f);
    }
}
