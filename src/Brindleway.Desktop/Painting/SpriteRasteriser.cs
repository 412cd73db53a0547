/*
 * Draws a sprite at a requested pixel width and returns the picture, which the caller must
 * dispose. The shapes go onto one transparent surface in their listed order, so a later one covers
 * the earlier ones, and a hole erases only what was drawn before it.
 */
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>Turns a sprite's shapes into pixels.</summary>
internal static class SpriteRasteriser
{
    public static SKImage Draw(Sprite sprite, int width)
    {
        // The height follows the sprite's proportions: 100x50 at width 64 gives 32. At least one
        // row is kept, since a surface cannot have a height of 0.
        int height = Math.Max(1, (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Each axis has its own scale, so the sprite fills the rounded height exactly.
        var toPixels = Matrix3x2.CreateScale(new Vector2(width, height) / sprite.Size);
        foreach (Shape shape in sprite.Shapes)
        {
            surface.Canvas.SetMatrix((shape.Transform * toPixels).ToSkia());
            Draw(surface.Canvas, shape);
        }

        return surface.Snapshot();
    }

    private static void Draw(SKCanvas canvas, Shape shape)
    {
        using SKPath? path = SKPath.ParseSvgPathData(shape.Path);
        // Only the unreadable shape is left out; the rest of the sprite is still drawn.
        if (path is null)
        {
            Log.Error($"A sprite has a path that cannot be read: {shape.Path}");
            return;
        }

        using SKShader? gradient =
            GradientOf(shape, SKRect.Inflate(path.TightBounds, shape.StrokeWidth / 2, shape.StrokeWidth / 2));
        using SKMaskFilter? blur =
            shape.Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Softness) : null;
        // With a shader the paint contributes only its alpha, so white leaves the gradient's own
        // alphas untouched. DstOut ignores the shape's colour and removes what lies beneath by its
        // alpha.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? shape.Color.ToSkia() : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            BlendMode = shape.IsHole ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            Style = !shape.IsFilled ? SKPaintStyle.Stroke
                : shape.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The bounds include half the stroke, so the colours reach the outer edge of the line.
    /// </summary>
    private static SKShader? GradientOf(Shape shape, SKRect bounds)
    {
        if (shape.EndColor is not { } end)
        {
            return null;
        }

        SKColor[] colors = [shape.Color.ToSkia(), end.ToSkia()];
        // Half the longer side: bounds of 40x20 give 20, and the end colour is reached at the far
        // ends.
        float radius = Math.Max(bounds.Width, bounds.Height) / 2;
        return shape.IsRadial
            ? SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), radius, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
    }
}
