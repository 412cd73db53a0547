using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>From the platform's values to Skia's. Skia's y runs down, so a node's own space is drawn flipped.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float opacity = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * opacity));

    public static SKRect Flipped(this Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
