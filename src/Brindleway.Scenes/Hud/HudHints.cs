/*
 * Draws two animated fingers that teach the controls, and the two parts of the joystick, all
 * hidden at first. The hints share Finger for the picture and Hint for the words and the place,
 * and differ in what they play over time.
 */
namespace Brindleway.Scenes;

/// <summary>The fingers that teach the controls, and the joystick.</summary>
internal static class HudHints
{
    private const float Height = 330;
    private const float FingerSize = 140;

    /// <summary>A finger that taps, with a ripple from its tip.</summary>
    public static Node TapFinger(HudLook look)
    {
        const float Beat = 0.9f;
        Node ripple = Ring(Color.White, 120, 120, line: 8).Giving(out UiImage ring);
        Node finger = Finger();
        // The ripple has faded to nothing when the beat ends, so its jump back to the start is not
        // seen.
        return Hint("TapHint", look, "UI/HUD/TapHint",
            ripple.Playing(Beat, loops: true, t => (ripple.LocalScale, ring.Alpha) = (new Vector3(Ease.Out(t)), 1 - t)),
            finger.Playing(Beat, loops: true, t => finger.Scaled(0.86f + (0.14f * Wave(t / 2)))));
    }

    /// <summary>A finger that traces a figure of eight.</summary>
    public static Node DragFinger(HudLook look)
    {
        Node finger = Finger();
        // The height waves twice while the width waves once, which draws the two loops. The dots
        // and the finger use the same function, so the fingertip stays on the dotted line.
        static Vector2 Path(float t) => new(120 * Wave(t), 40 * Wave(2 * t));
        IEnumerable<Node> dots = Enumerable.Range(0, 28).Select(dot => Path(dot / 28f))
            .Select(point => Plate(Color.White.Faded(0.85f), 12, 12).At(point.X, point.Y));
        return Hint("DragHint", look, "UI/HUD/DragHint",
            [.. dots, finger.Playing(2.6f, loops: true, t => finger.At(Path(t).X, Path(t).Y))]);
    }

    /// <summary>
    /// The inner ring has no size of its own; Stretched fits it to the plate.
    /// </summary>
    public static Node JoystickRing() =>
        Plate(Palette.Night.Faded(0.22f), 128, 128).Named("JoystickRing").At(Anchor.BottomLeft)
            .Containing(Ring(Color.White.Faded(0.85f), 0, 0, line: 6).Stretched()).Hidden();

    public static Node JoystickStick(HudLook look) =>
        Slab(look.Accent, lip: 5).Named("JoystickStick").Sized(64, 68).At(Anchor.BottomLeft).Hidden();

    private static Node Hint(string name, HudLook look, Words words, params IEnumerable<Node> picture) =>
        Box(name, 0, 0, [look.Shout(words, 44).At(0, 96), .. picture]).At(Anchor.Bottom, 0, Height).FadesIn().Hidden();

    /// <summary>Held by its tip.</summary>
    private static Node Finger() => Picture(Icons.Finger, FingerSize).HeldBy(new Vector2(0.4f, 0.92f)).Tilted(16);
}
