/*
 * Checks object pools in two settings: small pools built by hand around a test object, and the
 * game's own pools during real play. The hand-built ones show filling, growth and return. For the
 * real ones, the count of copies made by the end of loading is compared with the count after two
 * large islands have been finished. Each test starts a game first, because nodes are spawned into
 * the running world.
 */
namespace Brindleway.Tests;

public sealed class PoolTests
{
    private const int BeachLevel = 4;

    [Fact]
    public void A_pool_is_filled_at_once_grows_when_empty_and_takes_objects_back_tidied()
    {
        using var game = new TestGame(new GameSetup());
        var pooling = new cPooling { m_PooledObjects = [() => new Node("Star").With(new Star())] };
        Node holder = TestGame.Spawn(pooling).Children[0];
        Assert.Equal(("FEVER_STAR Holder", 3), (holder.Name, holder.Children.Length));

        // Three pops use up the first filling and the fourth makes the pool build one more. Peek
        // then finds nothing, so unlike Pop it does not grow the pool.
        List<iPooledObject> taken = [.. Enumerable.Range(0, 4).Select(_ => pooling.Pop(eObjectType.FEVER_STAR))];
        Assert.Equal(4, taken.Distinct().Count(star => star.GetSceneObject().IsActiveInWorld));
        Assert.Null(pooling.Peek(eObjectType.FEVER_STAR));

        // The object is moved, scaled and given another parent so that Push has something to undo.
        Node last = World.Root.AddChild(taken[^1].GetSceneObject().PlacedAt(1, 2, 3).Scaled(5));
        taken.ForEach(pooling.Push);
        Assert.Equal(
            (false, holder, Vector3.Zero, Vector3.One),
            (last.Active, last.Parent, last.LocalPosition, last.LocalScale));
        // The object pushed last is the next one offered.
        Assert.Same(taken[^1], pooling.Peek(eObjectType.FEVER_STAR));

        // Only the three of the first filling count towards the size.
        pooling.EnsurePoolSize(eObjectType.FEVER_STAR, 5);
        // The size was 3 and the holder had 4 children, so asking for 5 added 2 and made 6; this
        // repeat finds the size reached.
        pooling.EnsurePoolSize(eObjectType.FEVER_STAR, 5);
        Assert.Equal(6, holder.Children.Length);
    }

    [Fact]
    public void The_largest_island_twice_in_a_row_takes_all_it_needs_from_the_pools_filled_while_loading()
    {
        using TestGame game = TestGame.AtTitle();
        int madeWhileLoading = Main.Pooling.CopiesMade;
        string largest = Main.LevelGenerator.m_IslandDataList.MaxBy(layout => layout.m_iIslandChunkCount)!.Name;

        // On the beach the entrance holds a sandcastle. Each island keeps its flowers and details until it is rebuilt.
        game.SkipToLevel(BeachLevel, largest, largest, largest);
        game.StartRun();
        for (int island = 0; island < 2; island++)
        {
            game.MowEverything();
            game.GoToNextIsland();
        }

        Assert.Equal(eEnvironmentTheme.BEACH, Main.LevelGenerator.m_CurrentEnvironmentThemeData.m_EnvironmentTheme);
        Assert.Equal(madeWhileLoading, Main.Pooling.CopiesMade);
    }

    /// <summary>
    /// GetFree does not mark what it hands out. The caller takes an object by setting Active and
    /// gives it back by clearing it, with no push.
    /// </summary>
    [Fact]
    public void A_list_pool_offers_its_inactive_objects_and_never_grows()
    {
        using var game = new TestGame(new GameSetup());
        var pool = new cObjectPool(TestGame.Spawn(), () => new Node("Spark"), 2);

        pool.GetFree()!.Active = true;
        Node second = pool.GetFree()!;
        second.Active = true;
        Assert.Null(pool.GetFree());

        second.Active = false;
        Assert.Same(second, pool.GetFree());
    }

    private sealed class Star : Component, iPooledObject
    {
        public eObjectType GetObjectType() => eObjectType.FEVER_STAR;

        public Node GetSceneObject() => Node;
    }
}
