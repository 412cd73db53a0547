namespace Brindleway.Platform;

/// <summary>The game's randomness. With a seed from the host, the same touches give the same run.</summary>
public static class Rng
{
    private static Random s_game = new();
    private static int? s_hostSeed;

    /// <summary>For what is only seen, such as particles, so that a change of look never changes a run.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>A value in 0..1.</summary>
    public static float Value => s_game.NextSingle();

    /// <summary>Seeds the generator, unless the host has fixed the seed.</summary>
    public static void Seed(int seed) => s_game = new Random(s_hostSeed ?? seed);

    /// <summary>A whole number that is never the maximum itself; the minimum when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? s_game.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => s_game.Range(min, max);

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector3 UnitVector() => s_game.UnitVector();

    public static Vector3 UnitVector(this Random random)
    {
        float y = random.Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        float ring = MathF.Sqrt(1 - (y * y));
        return new Vector3(ring * cos, y, ring * sin);
    }

    /// <summary>A private generator, itself seeded from the game's.</summary>
    public static Random NewGenerator() => new(s_game.Next());

    internal static void Reset(int? hostSeed)
    {
        s_hostSeed = hostSeed;
        s_game = new Random(hostSeed ?? Random.Shared.Next());
        Cosmetic = NewGenerator();
    }
}
