namespace Brindleway.Platform;

/// <summary>A colour as it is shown, each channel in 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the usual six hex digits, as in <c>Color.Hex(0xFFC933)</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);
}
