/*
 * Follows touches from the host's samples through the input agent to a receiver that writes down
 * each event as a word. The constructor starts a game, hides its pages, and adds a canvas with one
 * button; clicks and touch events go into the same list, so their order can be checked as one
 * text. xUnit builds a new instance for each test, which therefore begins with an empty list and a
 * fresh game, closed again by Dispose.
 */
using Brindleway.Desktop;
using Brindleway.Scenes;
using static cInputManager;

namespace Brindleway.Tests;

/// <summary>
/// From the host's samples, through the input agent, to the receiver. The game's own pages are put away.
/// </summary>
public sealed class TouchInputTests : IDisposable
{
    private static readonly Vector2 s_middle = new(540, 960);
    /// <summary>
    /// 500 pixels from the middle, where the button placed 296 canvas units from the centre is hit.
    /// </summary>
    private static readonly Vector2 s_onButton = new(540, 1460);

    private readonly TestGame _game = TestGame.AtTitle(new GameSetup { Size = (1080, 1920) });
    private readonly List<string> _heard = [];

    public TouchInputTests()
    {
        // The canvases are copied to an array first, so switching them off cannot disturb the
        // loop.
        Array.ForEach(UiCanvas.InDrawOrder.ToArray(), canvas => canvas.Node.Active = false);
        World.Root.AddChild(Kit.ScreenCanvas("Test", 0,
            Kit.Dimmer(), Kit.PrimaryButton(Kit.Plain("Button")).At(0, 296).OnClick(() => _heard.Add("click"))));
        Main.InputManager.RegisterInputReceiver(new TouchRecorder(_heard.Add), true);
    }

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first touch begins and is cancelled before any frame runs. A cancelled touch is heard as
    /// "up", like one that ended.
    /// </summary>
    [Fact]
    public void Taps_within_one_frame_all_arrive_in_order()
    {
        Input.ReportTouch(TouchPhase.Began, s_middle);
        Input.ReportTouch(TouchPhase.Cancelled, s_middle);
        _game.Tap(s_middle);

        Assert.Equal("down swipe up down swipe up", Heard);
    }

    [Fact]
    public void A_swipe_comes_once_when_the_finger_has_gone_far_enough_for_the_screens_density()
    {
        // 100 reference pixels are 113 at the screen's 240 to the inch.
        Main.InputManager.RegisterInputReceiver(new TouchRecorder(_heard.Add, minimumSwipe: 100), true);

        // Each frame moves 105 pixels. That is short of 113 after the first and past it, at 210,
        // after the second, so the swipe follows the first "stay". Unscaled, 100 would have been
        // passed at once.
        _game.Drag(s_middle, s_middle - new Vector2(0, 315), frames: 3);

        Assert.Equal("down stay swipe stay stay up", Heard);
    }

    [Fact]
    public void A_touch_that_begins_at_the_edge_or_on_a_button_is_ignored_to_its_end()
    {
        // The margins are 120 pixels at bottom and top and 16 at the sides. The lower bound is
        // inside and the upper outside: 120 and 1799 are heard, 119 and 1800 are not. Moving on to
        // the middle does not revive a touch that began outside.
        foreach (Vector2 start in (Vector2[])[new(540, 119), new(540, 1800), new(15, 960), new(1064, 960), s_onButton])
        {
            _game.Drag(start, s_middle);
        }

        Assert.Empty(_heard);
        foreach (Vector2 start in (Vector2[])[new(540, 120), new(540, 1799), new(16, 960), new(1063, 960)])
        {
            _game.Tap(start);
        }

        Assert.Equal(4, _heard.Count(what => what == "down"));
    }

    [Theory]
    [InlineData(InputBlocker.AdFramework, "")]
    [InlineData(InputBlocker.GameTouchInput, "click")]
    [InlineData(InputBlocker.GameEventSystem, "down swipe up")]
    [InlineData(InputBlocker.TouchInputNextFrame, "click")]
    public void A_blocker_stops_taps_or_buttons_or_both(InputBlocker blocker, string heard)
    {
        Main.InputManager.SetInputBlockerActive(blocker, true);
        _game.Tap(s_middle);
        // TouchInputNextFrame no longer reports a block once the tap has passed, unlike the other
        // blockers.
        Assert.Equal(blocker != InputBlocker.TouchInputNextFrame, Main.InputManager.IsInputBlocked());
        _game.Tap(s_onButton);
        // This fixes the beginning only; the next two checks decide whether a click or a touch was
        // heard at all.
        Assert.StartsWith(heard, Heard);
        Assert.Equal(heard == "click", _heard.Contains("click"));
        Assert.Equal(blocker == InputBlocker.GameEventSystem, _heard.Contains("down"));

        _heard.Clear();
        Main.InputManager.SetInputBlockerActive(blocker, false);
        _game.Tap(s_middle);
        _game.Tap(s_onButton);
        Assert.Equal("down swipe up click", Heard);
    }

    /// <summary>
    /// The first "down" has no "up", because its end fell into the block. The next tap must still
    /// be heard whole.
    /// </summary>
    [Fact]
    public void A_press_that_ended_while_taps_were_blocked_does_not_swallow_the_next_tap()
    {
        _game.Touch(TouchPhase.Began, s_middle);
        Main.InputManager.SetInputBlockerActive(InputBlocker.TouchInputNextFrame, true);
        _game.Touch(TouchPhase.Ended, s_middle);

        _game.Tap(s_middle);

        Assert.Equal("down down swipe up", Heard);
    }

    [Fact]
    public void Reading_the_samples_allocates_nothing()
    {
        // Running the path once beforehand keeps one-time allocations out of the measurement.
        _game.Tap(s_middle);
        _game.Touch(TouchPhase.Began, s_middle);
        long before = GC.GetAllocatedBytesForCurrentThread();

        SubFrameInput.Update();
        ConciseTouch touch = SubFrameInput.GetTouch(SubFrameInput.touchCount - 1, SubFrameInput.GetBackTouchCount(0));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(s_middle, touch.position);
    }

    [Fact]
    public void An_activity_without_an_agent_gets_a_substitute_that_hears_each_frames_latest_sample()
    {
        VantApp_AndroidJava.GetCurrentActivity().Writer<InputAgent?>("mInputAgent")(null);
        _game.Phone.Java.Define("com.vantrel.inputagent.AgentSubstitute", typeof(Substitute));
        // The agent is removed and the substitute defined before this reset, so that SubFrameInput
        // looks for an agent anew and finds the substitute.
        SubFrameInput.ResetStatics();

        _game.Drag(s_middle, s_middle + Vector2.One, frames: 1);
        // This drag begins on the button, so it adds nothing to what was heard.
        _game.Drag(s_onButton, s_middle, frames: 1);

        Assert.Equal("down swipe stay up", Heard);
    }

    /// <summary>
    /// Stands in for a Java class and is made through Build. Its methods hand each question back to
    /// the game's proxy, so the answers come from the game's side. ReadTouch returns nothing; the
    /// settable properties are where a sample can be left.
    /// </summary>
    private sealed record Substitute(JavaProxy Mimic)
    {
        public int FingerId { get; set; }

        public int TouchPhase { get; set; }

        public float DeltaTime { get; set; }

        public float PositionX { get; set; }

        public float PositionY { get; set; }

        public static Substitute Build(JavaProxy mimic)
        {
            Assert.Equal("com.vantrel.inputagent.AgentMimic", mimic.InterfaceName);
            return new Substitute(mimic);
        }

        public int TouchCount() => (int)Ask("touchCount")!;

        public int BackTouchCount(int index) => (int)Ask("backTouchCount", index)!;

        public void ReadTouch(int index, int backIndex) => Ask("readTouch", index, backIndex);

        public void Update(bool multiTouch) => Ask("update", multiTouch);

        private object? Ask(string method, params object[] arguments) =>
            Device.Current.Java.Invoke(Mimic, method, arguments);
    }
}
