using System.Globalization;

namespace Brindleway.Platform;

/// <summary>A colour as it is shown, each channel in 0..1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the usual six hex digits, as in <c>Color.Hex(0xFFC933)</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or the name of a web colour; null for anything else.</summary>
    public static Color? FromHtml(string text)
    {
        if (text is not ['#', .. string digits])
        {
            var named = System.Drawing.Color.FromName(text);
            return named.IsKnownColor && !named.IsSystemColor ? Hex(named.ToArgb(), named.A / 255f) : null;
        }

        digits = digits.Length <= 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        return digits.Length == 8 && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgba)
            ? Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : null;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);
}
