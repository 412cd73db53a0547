namespace Brindleway.Scenes;

/// <summary>
/// Paints a ring from its material: the segment strip is wrapped round the ring, and each run of green or red becomes
/// a wedge in the first or the second colour. It lies under its ring, which has therefore filled the material.
/// </summary>
internal sealed class WheelFace(ShaderProperties material, float radius) : Component, IAwake
{
    public void OnAwake() => Node.Get<UiImage>().Sprite = WheelArt.Face(radius, [.. Wedges()]);

    private IEnumerable<(float From, float To, Color Colour)> Wedges()
    {
        Texture strip = material.GetTexture(cFreeGiftData.SegmentTexture)!;
        float degreesPerRow = 360f / strip.Height;
        for (int start = 0, end = 1; end <= strip.Height; end++)
        {
            if (end == strip.Height || strip[0, end] != strip[0, start])
            {
                string colour = strip[0, start].G > 0 ? cFreeGiftData.ColourA : cFreeGiftData.ColourB;
                yield return (start * degreesPerRow, end * degreesPerRow, material.GetColor(colour));
                start = end;
            }
        }
    }
}
