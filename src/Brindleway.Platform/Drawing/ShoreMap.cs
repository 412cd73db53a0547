namespace Brindleway.Platform;

/// <summary>
/// How far each point of the sea is from the nearest shore, for the water's foam and shallows. It is drawn anew only
/// when the footprints change. The map wraps around, and is wide enough that no two islands in the world overlap on it.
/// </summary>
public sealed class ShoreMap
{
    public const int Width = 1024;
    public const int Depth = 512;
    public const int TexelsPerUnit = 4;

    /// <summary>A texel of 0 is this far inland.</summary>
    public const float Nearest = -0.5f;

    /// <summary>A texel of 255 is this far out to sea, or further.</summary>
    public const float Furthest = 2.5f;

    private const float UnitsPerLevel = (Furthest - Nearest) / byte.MaxValue;

    private readonly List<(Footprint Footprint, Matrix3x2 Pose)> _standing = new(2048);
    private int _signature;
    private int? _drawnSignature;

    /// <summary>One byte a texel, in rows along x.</summary>
    public byte[] Texels { get; } = new byte[Width * Depth];

    /// <summary>Rises whenever the texels change.</summary>
    public int Version { get; private set; }

    internal void Begin()
    {
        _standing.Clear();
        _signature = 0;
    }

    internal void Add(Footprint footprint, in Matrix4x4 pose)
    {
        _standing.Add((footprint, new Matrix3x2(pose.M11, pose.M13, pose.M31, pose.M33, pose.M41, pose.M43)));

        // A sum, because the renderers come in no fixed order.
        _signature += HashCode.Combine(footprint.Radius, pose.M11, pose.M13, pose.M41, pose.M43);
    }

    internal void End()
    {
        if (_signature == _drawnSignature)
        {
            return;
        }

        _drawnSignature = _signature;
        Version++;
        Array.Fill(Texels, byte.MaxValue);
        foreach ((Footprint footprint, Matrix3x2 pose) in _standing)
        {
            Stamp(footprint, pose);
        }
    }

    private void Stamp(Footprint footprint, Matrix3x2 pose)
    {
        Vector2 centre = pose.Translation;
        if (!Matrix3x2.Invert(pose with { Translation = Vector2.Zero }, out Matrix3x2 toLocal))
        {
            return;
        }

        var reach = new Vector2(footprint.Radius + Furthest);
        Vector2 from = Vector2.Round((centre - reach) * TexelsPerUnit);
        Vector2 to = Vector2.Round((centre + reach) * TexelsPerUnit);
        for (int z = (int)from.Y; z < to.Y; z++)
        {
            for (int x = (int)from.X; x < to.X; x++)
            {
                ref byte texel = ref Texels[(x & (Width - 1)) + ((z & (Depth - 1)) * Width)];
                Vector2 offset = (new Vector2(x + 0.5f, z + 0.5f) / TexelsPerUnit) - centre;
                float couldBeNearerWithin = Nearest + (texel * UnitsPerLevel) + footprint.Radius;
                if (offset.LengthSquared() < couldBeNearerWithin * couldBeNearerWithin)
                {
                    float level = (footprint.Distance(Vector2.Transform(offset, toLocal)) - Nearest) / UnitsPerLevel;
                    texel = (byte)Math.Clamp(level + 0.5f, 0, texel);
                }
            }
        }
    }
}
