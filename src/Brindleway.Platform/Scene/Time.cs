namespace Brindleway.Platform;

/// <summary>
/// Frame time, game time and the wall clock. Nothing else in the game may ask the system for the time.
/// </summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A stall longer than this many steps is not caught up with.</summary>
    private const int MostStepsInAFrame = 6;

    /// <summary>A frame this near to a whole number of steps counts as exactly that, so motion never judders.</summary>
    private const float SnapTolerance = 0.2f;

    private static double s_stepsOwed;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => UnscaledDelta * Scale;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds that really passed since the last frame, neither snapped to steps nor clamped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    /// <summary>How fast game time runs.</summary>
    public static float Scale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Device.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time of day in the device's time zone.</summary>
    public static DateTime LocalNow => Device.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Whole seconds since 1970-01-01 UTC, the form in which moments are stored.</summary>
    public static int UnixSeconds => (int)Device.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    internal static void Reset()
    {
        Now = UnscaledNow = s_stepsOwed = FrameCount = 0;
        UnscaledDelta = RealDelta = 0;
        Scale = 1;
    }

    /// <returns>How many physics steps the frame owes.</returns>
    internal static int BeginFrame(float elapsedSeconds)
    {
        float steps = Math.Clamp(elapsedSeconds / PhysicsStep, 0, MostStepsInAFrame);
        float whole = MathF.Round(steps);
        if (whole > 0 && MathF.Abs(steps - whole) <= SnapTolerance)
        {
            steps = whole;
        }

        FrameCount++;
        RealDelta = Math.Max(0, elapsedSeconds);
        UnscaledDelta = steps * PhysicsStep;
        UnscaledNow += UnscaledDelta;
        Now += Delta;

        s_stepsOwed += steps * Scale;
        int due = (int)s_stepsOwed;
        s_stepsOwed -= due;
        return due;
    }
}
