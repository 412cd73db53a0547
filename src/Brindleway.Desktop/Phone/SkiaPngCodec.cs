using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>PNG in and out. It needs no window.</summary>
public sealed class SkiaPngCodec : IPngCodec
{
    /// <summary>A few bytes can claim a picture of any size, so a larger one is refused.</summary>
    private const int LongestSide = 8192;

    public byte[] Encode(Texture texture)
    {
        using SKImage image = SKImage.FromPixelCopy(LayoutOf(texture), texture.Pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public Texture? Decode(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } })
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(LayoutOf(texture), texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    private static SKImageInfo LayoutOf(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
