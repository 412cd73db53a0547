namespace Brindleway.Scenes;

/// <summary>The colours of things that look the same in every theme.</summary>
internal static class Shades
{
    public static readonly Color Coral = Color.Hex(0xFF4D5E);
    public static readonly Color Sunny = Color.Hex(0xFFD23F);
    public static readonly Color Blossom = Color.Hex(0xFF5FB8);
    public static readonly Color Mint = Color.Hex(0x5BE3A8);
    public static readonly Color Sky = Color.Hex(0x5CC8FF);
    public static readonly Color Violet = Color.Hex(0xB48CFF);
    public static readonly Color Wood = Color.Hex(0xB07A4F);
    public static readonly Color Sand = Color.Hex(0xF2C572);

    /// <summary>Lightens or darkens a material's colour, as a vertex colour.</summary>
    public static Color Grey(float brightness) => new(brightness, brightness, brightness);
}
