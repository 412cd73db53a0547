/*
 * Checks two paths drawn between hand-placed nodes. The first test opens the example path from the
 * debug menu, jumps from one end to the other and reads which pooled nodes run at each; the second
 * spawns a line path and compares its computed points.
 */
namespace Brindleway.Tests;

public class HandPlacedNodeTests
{
    [Fact]
    public void The_holders_in_view_carry_numbered_nodes_out_of_pools_that_never_grow()
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        game.OpenTool("Debug menu");
        game.Press("Example path");
        game.Wait(0.2f);
        Node path = World.FindNode("LevelPath")!;
        List<UiRect> stones = path.Get<cScrollElementActivator>().m_HolderList;
        int[] Levels() => [.. path.GetAllInTree<cScrollLevelNode>().Where(node => node.IsRunning)
            .Select(node => int.Parse(node.m_LevelNumberText.Text, provider: null))];

        // The fourth stop of every eight is a gift and the last a gate, which the numbering skips.
        Assert.Equal([1, 2, 3, 4], Levels());
        Assert.Equal((true, false), (stones[0].Node.Active, stones[^1].Node.Active));

        path.Get<cScrollViewScroller>().SetNormalizedScrollValue(1);
        // Eight stops carry six numbers, so level 30 is the sixth of the fifth eight: stop 39,
        // just before the closing gate.
        Assert.Equal([28, 29, 30], Levels());
        Assert.Equal((false, true), (stones[0].Node.Active, stones[^1].Node.Active));
        // Idle nodes count here as well, so this is the size of the pools and not a number of
        // levels.
        Assert.Equal(30, path.GetAllInTree<cScrollNodeBase>().Count);
    }

    [Fact]
    public void A_line_path_curves_from_one_stop_to_the_other()
    {
        using var game = TestGame.AtTitle();
        var line = new LineRenderer { UsesWorldSpace = false, Enabled = false };

        Node path = TestGame.Spawn(line, new cScrollLinePath
        {
            m_LineRenderer = line,
            m_nLineSteps = 3,
            a = new Node("A").PlacedAt(10, 20, 0),
            b = new Node("B").PlacedAt(90, 180, 7),
        });

        Assert.Equal(new Vector3(10, 20, -5), path.LocalPosition);
        // Points are relative to the node at A. B lies (80, 160) away with its depth dropped, and
        // the middle point is an eighth of that, not half.
        Assert.Equal([Vector3.Zero, new(10, 20, 0), new(80, 160, 0)], line.Points);
    }
}
