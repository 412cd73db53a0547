/// <summary>A whole minimum and maximum, given in either order.</summary>
public struct RangedInt(int min, int max)
{
    public int minValue = Math.Min(min, max);
    public int maxValue = Math.Max(min, max);

    public readonly int Random(bool maxInclusive) => Rng.Range(minValue, maxInclusive ? maxValue + 1 : maxValue);
}
