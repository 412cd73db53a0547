/*
 * Puts single controls on a canvas of their own and works them with touches, keys, typed text and
 * the wheel. Show hides the title, adds the control and waits for the pages, so a test can use
 * screen positions straight afterwards. Buttons from NewButton share the _clicks counter, which
 * xUnit starts afresh by creating the class anew for each test. Its checks are running totals, so
 * an unchanged number means that the steps in between clicked nothing.
 */
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtTitle();
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_tap_of_a_frame_clicks_and_one_that_slides_off_or_is_cancelled_does_not()
    {
        Vector2 place = MiddleOf(Show(NewButton()));
        // A whole tap is reported with no step in between, and Tap adds another. Both must count,
        // hence 2.
        Input.ReportTouch(TouchPhase.Began, place);
        Input.ReportTouch(TouchPhase.Ended, place);
        _game.Tap(place);
        Assert.Equal(2, _clicks);

        _game.Drag(place, place + new Vector2(0, 200));
        // The reverse case: a touch that begins off the button and ends on it is no click either.
        _game.Drag(place + new Vector2(0, 200), place);
        _game.Touch(TouchPhase.Began, place);
        _game.Touch(TouchPhase.Cancelled, place);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_turned_button_is_hit_where_it_is_drawn_and_not_through_a_dimmer()
    {
        Vector2 middle = MiddleOf(Show(NewButton().Tilted(90)));
        // The button is wider than it is tall. After a quarter turn, 140 to the side misses and
        // 140 up hits, which would be the other way round if the turn were ignored.
        _game.Tap(middle + new Vector2(140, 0));
        Assert.Equal(0, _clicks);
        _game.Tap(middle + new Vector2(0, 140));
        Assert.Equal(1, _clicks);
        Assert.False(UiRay.HitsButton(UiRay.FindOpenSpot()!.Value));

        Show(Dimmer());
        _game.Tap(middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_which_stops_at_its_ends_and_clips()
    {
        Node[] buttons = [.. Enumerable.Range(0, 8).Select(_ => NewButton())];
        UiScrollView list = Show(ScrollList(500, 300, 10, buttons)).Get<UiScrollView>();
        // 1 is the top of the list and 0 the bottom.
        Assert.Equal(1, list.Position);
        // The fifth button lies outside the 300 high view, so this tap must not reach it. The zero
        // checked below covers this tap and the drag.
        _game.Tap(MiddleOf(buttons[4]));

        float lastHeard = 1;
        list.Scrolled += () => lastHeard = list.Position;
        _game.Drag(MiddleOf(buttons[1]), MiddleOf(buttons[1]) + new Vector2(0, 100));
        // Gives the list time to glide to rest after the finger is lifted.
        _game.Wait(2);
        Assert.InRange(lastHeard, 0.1f, 0.8f);
        Assert.Equal(0, _clicks);

        // Far more wheel than the list has room for, so it must stop at 0. The last button is then
        // in view and can be tapped.
        Input.ReportWheel(-100, list.Rect.ScreenCenter);
        _game.Step();
        Assert.Equal(0, lastHeard, 0.001f);
        _game.Tap(MiddleOf(buttons[^1]));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_slider_snaps_to_whole_numbers_within_its_range()
    {
        UiSlider slider = Show(Slider(0, 2)).Get<UiSlider>();
        List<float> heard = [];
        slider.ValueChanged += heard.Add;

        // Ends at the screen's edge, beyond the track. The value starts at 0 and is reported only
        // when it changes to a new whole number, so 30 frames of movement give just 1 and 2.
        _game.Drag(slider.Handle!.ScreenCenter, new Vector2(Screen.Width, 0), frames: 30);

        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_keyboard_and_submits_once()
    {
        UiTextField field = Show(Field(Plain("Level"))).Get<UiTextField>();
        List<string> submitted = [];
        field.Submitted += submitted.Add;

        _game.TypeInto("Field", "12");
        // The field no longer has the keyboard, so this text must go nowhere, even after the field
        // is pressed again.
        Input.ReportText("lost");
        _game.Step();
        _game.Press("Field");
        // While the field is being edited there is no open spot at all.
        Assert.Null(UiRay.FindOpenSpot());
        // Cuts "12" to "1", which the tap elsewhere then submits.
        _game.PressKey(Key.Backspace);
        _game.Tap(Vector2.One);

        Assert.Equal(["12", "1"], submitted);
    }

    [Fact]
    public void Sheets_work_while_the_games_buttons_are_off_and_hand_input_back_when_the_last_closes()
    {
        Node gameButton = Show(NewButton());
        Node lower = Sheet(QuietButton(Plain("Lower")).As(out Node closer));
        // Set after the sheet is built, because the handler needs the sheet that contains the
        // button.
        closer.OnClick(() => UiOverlay.Close(lower));
        Node upper = Sheet();
        UiEventSystem events = UiEventSystem.Current!;
        // Sheets must take input even while the game's own event system is off.
        events.Enabled = false;
        UiOverlay.Show(lower);
        UiOverlay.Show(upper, onBack: () => UiOverlay.Close(upper));
        Assert.False(_game.CanPress("Lower"));

        // Escape goes to the upper sheet's onBack, which uncovers the lower one. Pressing "Lower"
        // then closes the last sheet.
        _game.PressKey(Key.Escape);
        _game.Press("Lower");
        // Closing the sheets must not turn the game's events back on: the button stays dead until
        // they are enabled below.
        _game.Tap(MiddleOf(gameButton));
        Assert.Equal(0, _clicks);

        events.Enabled = true;
        _game.Tap(MiddleOf(gameButton));
        Assert.Equal(1, _clicks);
    }

    private static Vector2 MiddleOf(Node node) => node.Get<UiRect>().ScreenCenter;

    /// <summary>Also takes the title away, which would take stray taps for the start of a run.</summary>
    private Node Show(Node node)
    {
        Main.UIManager.HidePage(cPage.ePage.TITLE_SCREEN);
        World.Root.AddChild(ScreenCanvas("Test", 100, node));
        _game.WaitForPages();
        return node;
    }

    private Node NewButton() => TextButton(Plain("Test"), Palette.Sea).OnClick(() => _clicks++);
}
