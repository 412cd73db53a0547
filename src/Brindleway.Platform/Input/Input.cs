namespace Brindleway.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One sample of the finger, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsLift => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    N,
    M,
}

/// <summary>
/// The one finger and the keys. The host reports every event as it comes; they show up, in order, in the next frame.
/// </summary>
public static class Input
{
    private static InputChannel? s_fingerOwner;

    /// <summary>What the game hears.</summary>
    public static InputChannel Game { get; private set; } = new();

    /// <summary>What the device's own sheets hear, while <see cref="IsTakenByOverlay"/>.</summary>
    public static InputChannel Overlay { get; private set; } = new();

    /// <summary>A modal sheet covers the game. A touch that is under way stays with whoever it began on.</summary>
    public static bool IsTakenByOverlay { get; set; }

    /// <summary>Only the first finger is ever reported.</summary>
    public static bool IsMultiTouchEnabled => false;

    private static InputChannel Front => IsTakenByOverlay ? Overlay : Game;

    private static bool IsTypingIntoGame => !IsTakenByOverlay && UiEventSystem.Current is { IsTyping: true };

    private static bool IsLetter(Key key) => key is Key.N or Key.M;

    public static void ReportTouch(TouchPhase phase, Vector2 position)
    {
        var touch = new Touch(phase, position);
        if (phase == TouchPhase.Began)
        {
            s_fingerOwner?.Incoming.Touches.Add(touch with { Phase = TouchPhase.Cancelled });
            s_fingerOwner = Front;
        }

        s_fingerOwner?.Incoming.Touches.Add(touch);
        if (touch.IsLift)
        {
            s_fingerOwner = null;
        }
    }

    /// <summary>A letter pressed while a text field has the keyboard is that field's, as the text that it types.</summary>
    public static void ReportKey(Key key)
    {
        if (!(IsLetter(key) && IsTypingIntoGame))
        {
            Front.Incoming.Keys.Add(key);
        }
    }

    public static void ReportText(string text) => Front.Incoming.Text += text;

    /// <summary>Notches of the mouse wheel, positive away from the player, with the pointer's place.</summary>
    public static void ReportWheel(float notches, Vector2 position)
    {
        Front.Incoming.Wheel += notches;
        Front.Incoming.WheelPosition = position;
    }

    internal static void Reset()
    {
        Game = new InputChannel();
        Overlay = new InputChannel();
        IsTakenByOverlay = false;
        s_fingerOwner = null;
    }

    internal static void BeginFrame()
    {
        Game.BeginFrame();
        Overlay.BeginFrame();
    }
}
