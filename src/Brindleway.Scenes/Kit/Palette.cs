namespace Brindleway.Scenes;

/// <summary>
/// The colours of the UI: sea blues, white paper, and one warm accent for what the player should press.
/// </summary>
public static class Palette
{
    /// <summary>Words and icons on paper.</summary>
    public static Color Ink { get; } = Color.Hex(0x26597D);

    public static Color SoftInk { get; } = Color.Hex(0x648CA6);

    public static Color Paper { get; } = Color.White;

    /// <summary>Quiet surfaces on paper.</summary>
    public static Color Mist { get; } = Color.Hex(0xE3F2FA);

    /// <summary>The lower edge of paper and mist, and whatever is switched off.</summary>
    public static Color Fog { get; } = Color.Hex(0xB7D5E6);

    public static Color Accent { get; } = Color.Hex(0xFFB41F);

    public static Color Gold { get; } = Color.Hex(0xFFD43B);

    public static Color Sea { get; } = Color.Hex(0x2FAEE8);

    public static Color Sky { get; } = Color.Hex(0x7FDDF5);

    public static Color Leaf { get; } = Color.Hex(0x5CC63F);

    public static Color Berry { get; } = Color.Hex(0xFF5D73);

    public static Color Blossom { get; } = Color.Hex(0xFF78C4);

    public static Color Plum { get; } = Color.Hex(0x8D6BEA);

    /// <summary>What shadows and dimmers are made of, in place of black.</summary>
    public static Color Night { get; } = Color.Hex(0x123A5C);

    public static Color Shadow { get; } = Night.Faded(0.32f);

    /// <summary>Dark glass, dense enough for white words to be read over tall grass.</summary>
    public static Color Glass { get; } = Night.Faded(0.62f);

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };

    public static Color Lighter(this Color color, float amount = 0.22f) =>
        Color.Lerp(color, Color.White.Faded(color.A), amount);

    /// <summary>The colour of a thing's lower edge: deeper and richer, never greyer.</summary>
    public static Color Darker(this Color color) => color.IsPale()
        ? Fog
        : color * new Color(0.9f * color.R, 0.88f * MathF.Sqrt(color.G), 0.88f * MathF.Sqrt(color.B));

    /// <summary>Too light to carry white words.</summary>
    public static bool IsPale(this Color color) => Math.Min(color.R, Math.Min(color.G, color.B)) > 0.8f;
}
