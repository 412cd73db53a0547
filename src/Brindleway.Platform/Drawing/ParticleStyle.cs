namespace Brindleway.Platform;

/// <summary>
/// How the particles of a <see cref="ParticleEmitter"/> are born, move and go. Pairs are ranges to draw from.
/// </summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    /// <summary>How many are born at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public required (float Min, float Max) Lifetime { get; init; }

    /// <summary>Where they are born, from the emitter.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>They are born up to this far out from there, each in the direction in which it flies.</summary>
    public float Scatter { get; init; }

    public (float Min, float Max) OutwardSpeed { get; init; }

    public (float Min, float Max) UpwardSpeed { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle: its speed falls by a factor of e in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about an axis of its own. With 0 a particle lies as its mesh does.</summary>
    public float Tumble { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Smooth((0.6f, 1), (1, 0));

    /// <summary>Opacity over a life from 0 to 1, for translucent materials.</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * Lifetime.Max);
}
