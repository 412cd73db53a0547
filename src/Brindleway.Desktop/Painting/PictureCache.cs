using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>
/// Sprites and textures as shaders over the unit square. A sprite is drawn once for each size that is asked for.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>
    /// Small sprites are drawn this much larger than they show, to stay sharp between pixels and when scaled.
    /// </summary>
    private const float Oversampling = 1.6f;
    private const float LargestOversampled = 320;

    /// <summary>
    /// Sizes are rounded up to so many steps in each doubling, so a growing sprite is not drawn anew each frame.
    /// </summary>
    private const float StepsPerDoubling = 3;

    private readonly Dictionary<(Sprite Sprite, int Width), SKShader> _sprites = [];
    private readonly ConditionalWeakTable<Texture, TextureCopy> _textures = [];

    public SKShader Of(Sprite sprite, float shownWidth)
    {
        float wanted = Math.Max(shownWidth, Math.Min(shownWidth * Oversampling, LargestOversampled));
        float doublings = MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling;
        int width = (int)MathF.Ceiling(MathF.Pow(2, doublings));
        if (!_sprites.TryGetValue((sprite, width), out SKShader? shader))
        {
            using SKImage image = SpriteRasteriser.Draw(sprite, width);
            _sprites.Add((sprite, width), shader = OverUnitSquare(image));
        }

        return shader;
    }

    public SKShader Of(Texture texture)
    {
        TextureCopy copy = _textures.GetOrAdd(texture, static _ => new TextureCopy());
        if (copy.Shader is null || copy.Version != texture.Version)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(format, texture.Pixels);
            copy.Shader?.Dispose();
            (copy.Shader, copy.Version) = (OverUnitSquare(image), texture.Version);
        }

        return copy.Shader;
    }

    public void Dispose()
    {
        foreach (SKShader? shader in _textures.Select(entry => entry.Value.Shader).Concat(_sprites.Values))
        {
            shader?.Dispose();
        }
    }

    private static SKShader OverUnitSquare(SKImage image) => image.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));

    private sealed class TextureCopy
    {
        public SKShader? Shader { get; set; }

        public int Version { get; set; }
    }
}
