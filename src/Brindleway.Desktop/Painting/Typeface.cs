using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>The game's one typeface: Quicksand in bold, or else the system's bold sans.</summary>
internal static class Typeface
{
    private const string Family = "Quicksand";
    private const float MeasuringSize = 256;

    private static readonly SKTypeface s_face = Find();
    private static readonly SKFont s_measuringFont = NewFont(MeasuringSize);
    private static readonly float[] s_advances = new float[char.MaxValue + 1];

    /// <summary>Quicksand's own bold is too thin for a toy, so it is emboldened further.</summary>
    public static SKFont NewFont(float size) => new(s_face, size)
    {
        Embolden = s_face.FamilyName == Family,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>A character's width in ems.</summary>
    public static float AdvanceOf(char character)
    {
        ref float advance = ref s_advances[character];
        if (advance == 0)
        {
            advance = s_measuringFont.MeasureText(new ReadOnlySpan<char>(in character)) / MeasuringSize;
        }

        return advance;
    }

    private static SKTypeface Find() =>
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold)
        ?? SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], 'A')
        ?? SKTypeface.Default;
}
