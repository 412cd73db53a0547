namespace Brindleway.Platform;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), the top row first.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>
    /// Rises with every <see cref="MarkChanged"/>, so that whoever keeps a copy knows when to take another.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>The pixel at a column and a row counted from the bottom, as everywhere on screen.</summary>
    public Color this[int x, int y]
    {
        get
        {
            Span<byte> pixel = PixelAt(x, y);
            return Color.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            Span<byte> pixel = PixelAt(x, y);
            Vector4 channels = Vector4.Round(Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255);
            for (int i = 0; i < 4; i++)
            {
                pixel[i] = (byte)channels[i];
            }
        }
    }

    public void MarkChanged() => Version++;

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((((height - 1 - y) * width) + x) * 4, 4);
}
