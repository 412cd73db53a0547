/*
 * Pins down the order in which components receive their callbacks, and how routines and frame
 * times behave. Probe writes its name and the callback into a list shared by several nodes, so one
 * joined string shows the order across the whole tree. Thrower fails in its frame to show that its
 * neighbours still run. The game must be stepped before the enable, start and frame entries are
 * compared.
 */
namespace Brindleway.Tests;

public class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_then_enabled_then_started_and_keeps_its_order()
    {
        using var game = TestGame.AtTitle();
        var first = new Probe("a", _calls);
        // The hidden node gets its create call with the rest of the tree, but no enable, start or
        // frame until it is shown.
        Node hidden = new Node("Hidden").With(new Probe("h", _calls)).Hidden();
        World.Root.AddChild(
            new Node("Tree").With(first).Containing(hidden, new Node("B").With(new Probe("b", _calls))));
        game.Step();
        Assert.Equal(
            "a create, h create, b create, a enable, b enable, a start, b start, a frame, b frame",
            string.Join(", ", _calls));

        first.Enabled = false;
        game.Step();
        // Cleared after a frame with the first probe off, so what follows comes from turning
        // things on. The first probe is enabled again but not started twice, while the hidden one
        // gets its first start.
        _calls.Clear();
        first.Enabled = true;
        hidden.Active = true;
        game.Step();
        Assert.Equal("a enable, h enable, h start, a frame, h frame, b frame", string.Join(", ", _calls));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.AtTitle();
        // Both components sit on one node with the thrower first, so the probe's frame comes after
        // the exception.
        TestGame.Spawn(new Thrower(), new Probe("b", _calls));

        game.Step();

        game.ExpectError("broken frame");
        Assert.Contains("b frame", _calls);
    }

    [Fact]
    public void A_routine_waits_in_game_time_and_ends_with_its_node()
    {
        using var game = TestGame.AtTitle();
        var owner = new Probe("a", []);
        Node node = TestGame.Spawn(owner);
        int calls = 0;
        owner.Every(1, () => calls++);

        // With a period of 1 second, 2.5 seconds give two calls. Hiding the node ends the routine
        // for good: showing it again for 2 more seconds adds none.
        game.Wait(2.5f);
        node.Active = false;
        game.Step();
        node.Active = true;
        game.Wait(2);

        Assert.Equal(2, calls);
    }

    /// <summary>
    /// The elapsed time goes to the nearest whole number of steps, up or down. A stall of 30
    /// seconds counts as just six steps, so game time falls behind real time.
    /// </summary>
    [Theory]
    [InlineData(0.0160f, 1)]
    [InlineData(0.0345f, 2)]
    [InlineData(30f, 6)]
    public void Frame_times_snap_to_whole_steps_and_stalls_are_clamped(float elapsed, int steps)
    {
        using var game = TestGame.AtTitle();

        game.Phone.Step(elapsed);

        Assert.Equal(steps * Time.PhysicsStep, Time.Delta);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected internal override void OnCreate() => calls.Add($"{name} create");

        protected internal override void OnEnable() => calls.Add($"{name} enable");

        protected internal override void OnStart() => calls.Add($"{name} start");

        protected internal override void OnFrame() => calls.Add($"{name} frame");
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken frame");
    }
}
