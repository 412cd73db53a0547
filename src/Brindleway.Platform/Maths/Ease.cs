namespace Brindleway.Platform;

/// <summary>Easings from (0, 0) to (1, 1). Each holds its argument to 0..1.</summary>
public static class Ease
{
    public static float In(float t) => MathF.Pow(Maths.Clamp01(t), 3);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Overshoots by a tenth and settles: how things pop into view.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        float rest = Maths.Clamp01(t) - 1;
        return 1 + (rest * rest * (((Overshoot + 1) * rest) + Overshoot));
    }
}
