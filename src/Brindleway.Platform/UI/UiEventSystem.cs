/*
 * Each frame passes typing to the focused text field, then handles the touches by phase, then the
 * wheel. A press picks the control in front and holds it; later moves and the lift act on that
 * held control until it is let go. Keyboard focus is separate from holding, and outlasts the lift.
 * The same flag selects the input channel and the hit tests, so a system for the overlay reads its
 * own touches.
 */
namespace Brindleway.Platform;

/// <summary>Hands touches, the wheel and typing to the controls. Disable it and no control answers.</summary>
public sealed class UiEventSystem : Component
{
    /// <summary>A press that wanders this share of the screen's width drags the scroll view around it.</summary>
    private const float DragThreshold = 0.024f;

    private UiControl? _held;
    private UiTextField? _focused;
    private Vector2 _pressedAt;

    /// <summary>The game's event system, while it is running.</summary>
    public static UiEventSystem? Current { get; private set; }

    /// <summary>The pixel at which the finger was last heard.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping => _focused is { IsRunning: true };

    internal bool ServesOverlay { get; init; }

    internal static void Reset() => Current = null;

    /// <summary>
    /// A system that serves the overlay leaves the current one as it is.
    /// </summary>
    protected internal override void OnEnable() => Current = ServesOverlay ? Current : this;

    protected internal override void OnDisable()
    {
        Current = Current == this ? null : Current;
        LetGo();
    }

    protected internal override void OnFrame()
    {
        InputChannel input = ServesOverlay ? Input.Overlay : Input.Game;
        // A field that returns false here loses the focus before this frame's touches are heard.
        if (_focused is not null && !_focused.Type(input))
        {
            Focus(null);
        }

        foreach (Touch touch in input.Touches)
        {
            // A click may switch the event system off.
            if (IsRunning)
            {
                Hear(touch);
            }
        }

        if (input.Wheel != 0)
        {
            UiRay.FrontHit(input.WheelPosition, ServesOverlay)?.FindInParents<UiScrollView>()?.TurnWheel(input.Wheel);
        }
    }

    private void Hear(Touch touch)
    {
        PointerPosition = touch.Position;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch.Position);
                break;
            case TouchPhase.Moved:
                Drag(touch.Position);
                break;
            case TouchPhase.Ended:
                Lift(touch.Position);
                break;
            case TouchPhase.Cancelled:
                LetGo();
                break;
        }
    }

    private void Press(Vector2 pixel)
    {
        LetGo();
        UiControl? control = ControlAt(pixel);
        _pressedAt = pixel;
        // A control that is not usable gives the press to the scroll view around it, so a list can
        // still be dragged by a disabled button.
        _held = control is { IsUsable: true } ? control : control?.Node.FindInParents<UiScrollView>();
        // A press on anything but a text field gives null here, which takes the focus away.
        Focus(_held as UiTextField);
        _held?.OnPress(pixel);
    }

    private void Drag(Vector2 pixel)
    {
        // On a screen 1000 pixels wide the drag passes to the view after more than 24 pixels. The
        // first control is released without a click, and the view is given the original point of
        // the press.
        if (_held is { KeepsDrags: false }
            && Vector2.Distance(pixel, _pressedAt) > DragThreshold * Screen.Width
            && _held.Node.FindInParents<UiScrollView>() is { IsUsable: true } view)
        {
            LetGo();
            _held = view;
            view.OnPress(_pressedAt);
        }

        if (_held is { IsUsable: true })
        {
            _held.OnDrag(pixel);
        }
    }

    private void Lift(Vector2 pixel)
    {
        UiControl? control = _held;
        // Let go first, so that the release precedes the click and nothing is held while the
        // click's own code runs.
        LetGo();
        if (control is { IsUsable: true } && ControlAt(pixel) == control)
        {
            control.OnClick();
        }
    }

    private void LetGo()
    {
        _held?.OnRelease();
        _held = null;
    }

    private void Focus(UiTextField? field)
    {
        if (field != _focused)
        {
            (UiTextField? last, _focused) = (_focused, field);
            last?.SetFocus(false);
            field?.SetFocus(true);
        }
    }

    private UiControl? ControlAt(Vector2 pixel) => UiRay.FrontHit(pixel, ServesOverlay)?.FindInParents<UiControl>();
}
