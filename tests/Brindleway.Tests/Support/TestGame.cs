// The game's state is static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brindleway.Tests;

/// <summary>
/// The real game under the headless host. A logged error that the test did not expect fails the test.
/// </summary>
public sealed class TestGame(GameSetup setup) : GameDriver(setup)
{
    public static TestGame AtTitle(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        game.WaitForTitle();
        return game;
    }

    /// <summary>A run that has just begun, for a player who is past the tutorial.</summary>
    /// <param name="islands">The names of the islands that are to come first; without any, the game chooses.</param>
    public static TestGame InRun(GameSetup? setup = null, int level = 0, params string[] islands)
    {
        TestGame game = AtTitle(setup);
        game.SkipToLevel(level, islands);
        game.StartRun();
        return game;
    }

    /// <summary>Puts a node of the test's own into the running world.</summary>
    public static Node Spawn(params ReadOnlySpan<Component> components) =>
        World.Root.AddChild(new Node("Test").With(components));

    /// <summary>Asserts that the oldest error not yet accounted for holds this text.</summary>
    public void ExpectError(string text)
    {
        Assert.True(Log.Errors.TryDequeue(out string? error), $"No error was logged; expected: {text}");
        Assert.Contains(text, error, StringComparison.Ordinal);
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Errors.IsEmpty, string.Join('\n', Log.Errors.Prepend("Errors were logged:")));
    }
}
