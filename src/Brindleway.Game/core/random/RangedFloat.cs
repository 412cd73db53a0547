/// <summary>A minimum and a maximum, given in either order.</summary>
public struct RangedFloat(float min, float max)
{
    /// <summary>
    /// Ordered at construction; later writes to the fields are not checked.
    /// </summary>
    public float minValue = MathF.Min(min, max);
    public float maxValue = MathF.Max(min, max);

    public readonly float Random() => Rng.Range(minValue, maxValue);

    public readonly float Lerp(float t) => Maths.Lerp(minValue, maxValue, t);

    /// <summary>
    /// Goes beyond the ends: from 10 to 20, t = 1.5 gives 25.
    /// </summary>
    public readonly float LerpUnclamped(float t) => float.Lerp(minValue, maxValue, t);

    public readonly float SmoothStep(float t) => Lerp(Ease.InOut(t));
}
