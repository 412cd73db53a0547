namespace Brindleway.Platform;

/// <summary>An authored function of one value, held at its end values outside its keys.</summary>
public sealed class Curve(Func<float, float> function)
{
    /// <summary>From (0, 0) to (1, 1) with flat ends.</summary>
    public static Curve EaseInOut { get; } = new(Ease.InOut);

    public static Curve Constant(float value) => new(_ => value);

    /// <summary>Straight lines through keys, given in rising order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => Through(keys, t => t);

    /// <summary>Eases from each key to the next, flat at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => Through(keys, Ease.InOut);

    public float Evaluate(float time) => function(time);

    private static Curve Through((float Time, float Value)[] keys, Func<float, float> ease) => new(time =>
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, ease(t));
            }
        }

        return keys[^1].Value;
    });
}
