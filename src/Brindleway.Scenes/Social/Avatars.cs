namespace Brindleway.Scenes;

/// <summary>Paints players' pictures: a smiling ball with a sprout on its head, on a coloured disc.</summary>
public static class Avatars
{
    private const int Size = 128;

    /// <summary>For a player who has no picture.</summary>
    public static Texture Unknown() => Paint(Palette.Fog, Palette.Paper, Palette.SoftInk);

    public static Texture Smiling(Color disc) => Paint(disc, Color.Hex(0xFFF6E0), Color.Hex(0x2E9E3F));

    /// <summary>The picture as a game service sends it.</summary>
    public static string AsBase64(this Texture avatar) => Convert.ToBase64String(Png.Encode(avatar));

    // Each part is a distance from its edge, negative inside, on a sheet from -1 to 1.
    private static Texture Paint(Color disc, Color face, Color sprout)
    {
        var picture = new Texture(Size, Size);
        Color backdrop = disc.Lighter();
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Vector2 point = (new Vector2(x + 0.5f, y + 0.5f) * 2 / Size) - Vector2.One;
                Vector2 mirrored = point with { X = MathF.Abs(point.X) };
                float leaves = Math.Max(Disc(mirrored, 0.02f, 0.76f, 0.34f), Disc(mirrored, 0.32f, 0.38f, 0.34f));
                float smile = Math.Max(Disc(point, 0, -0.3f, 0.2f), point.Y + 0.32f);

                Color color = Color.Lerp(backdrop, sprout, Cover(leaves));
                color = Color.Lerp(color, face, Cover(Disc(point, 0, -0.18f, 0.62f)));
                color = Color.Lerp(color, Palette.Berry, 0.4f * Cover(Disc(mirrored, 0.39f, -0.3f, 0.11f)));
                color = Color.Lerp(color, Palette.Ink, Cover(Math.Min(smile, Disc(mirrored, 0.23f, -0.1f, 0.08f))));
                picture[x, y] = color.Faded(Cover(Disc(point, 0, 0, 0.98f)));
            }
        }

        return picture;
    }

    private static float Disc(Vector2 point, float x, float y, float radius) =>
        Vector2.Distance(point, new Vector2(x, y)) - radius;

    /// <summary>How much of a pixel lies inside an edge at that distance.</summary>
    private static float Cover(float distance) => Maths.Clamp01(0.5f - (distance * Size / 2));
}
