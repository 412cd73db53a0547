/*
 * Draws one image at a time. Paint finds the area, crops it for a horizontal fill and picks the
 * source: a texture, else a sprite, else a gradient, else a plain colour. PaintShaded and
 * PaintPlain each set the shared paint afresh before Draw chooses the outline from the fill mode.
 * Gradients and tints are kept by colour until Dispose.
 */
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>Draws plain shapes, sprites and textures.</summary>
internal sealed class ImagePainter : IDisposable
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly PictureCache _pictures = new();
    private readonly Dictionary<(SKColor Top, SKColor Bottom), SKShader> _gradients = [];
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public void Paint(SKCanvas canvas, UiImage image, float opacity, float pixelsPerUnit)
    {
        SKRect area = AreaOf(image);
        if (image.Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // The matching Restore undoes the clip below and also the move and scale made in
        // PaintShaded.
        canvas.Save();
        if (image is { Fill: < 1, FillMode: FillMode.Horizontal })
        {
            // Clipping leaves the shape itself whole: a fill of 0.25 on a width of 200 shows its
            // left 50, with the right corners cut off rather than squeezed.
            canvas.ClipRect(area with { Right = area.Left + (area.Width * image.Fill) });
        }

        // A sprite is rasterised for its width in pixels, hence the factor.
        SKShader? shader = image.Texture is { } texture ? _pictures.Of(texture)
            : image.Sprite is { } sprite ? _pictures.Of(sprite, area.Width * pixelsPerUnit)
            : null;
        if (shader is not null)
        {
            PaintShaded(canvas, image, area, shader, TintOf(image.Color), image.Alpha * opacity);
        }
        else if (image.LowerColor is { } lower)
        {
            // The gradient's colours carry their own alpha, so only the opacity is passed. A tint
            // is made opaque, which is why the call above multiplies by the image's alpha.
            PaintShaded(canvas, image, area, GradientOf(image.Color, lower), tint: null, opacity);
        }
        else
        {
            PaintPlain(canvas, image, area, opacity);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _pictures.Dispose();
        foreach (SKObject cached in _gradients.Values.Concat<SKObject>(_tints.Values))
        {
            cached.Dispose();
        }
    }

    private static SKRect AreaOf(UiImage image)
    {
        Rect area = image.Rect.Area;
        if (image is { Texture: null, Sprite.Size: var size })
        {
            // A sprite keeps its proportions and is centred: 20x20 in an area of 100x50 scales by
            // 2.5 to 50x50.
            area = Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
        }

        return area.Flipped();
    }

    /// <summary>
    /// Half the shorter side is the limit, so a radius of 30 on 100x40 becomes 20 and the ends are
    /// round.
    /// </summary>
    private static float RadiusOf(UiImage image, SKRect area) =>
        Math.Min(image.CornerRadius, Math.Min(area.Width, area.Height) / 2);

    private void PaintPlain(SKCanvas canvas, UiImage image, SKRect area, float opacity)
    {
        // A stroke straddles its path. Moving the path in by half the width keeps the outline
        // inside the area: with a width of 4 and a radius of 12, the inset is 2 and the radius 10.
        // A width of 0 fills instead.
        float inset = image.OutlineWidth / 2;
        float radius = Math.Max(0, RadiusOf(image, area) - inset);
        (_paint.Shader, _paint.ColorFilter, _paint.Color) = (null, null, image.Color.ToSkia(opacity));
        (_paint.IsStroke, _paint.StrokeWidth) = (inset > 0, image.OutlineWidth);
        Draw(canvas, image, SKRect.Inflate(area, -inset, -inset), radius, radius);
    }

    /// <summary>Every shader covers the unit square, so that one serves for any size.</summary>
    private void PaintShaded(
        SKCanvas canvas, UiImage image, SKRect area, SKShader shader, SKColorFilter? tint, float alpha)
    {
        float radius = RadiusOf(image, area);
        (_paint.Shader, _paint.ColorFilter, _paint.Color, _paint.IsStroke) =
            (shader, tint, Color.White.ToSkia(alpha), false);
        canvas.Translate(area.Left, area.Top);
        // The radii are divided by the sides because this scale stretches them again: 10 on 200x50
        // is passed as 0.05 and 0.2.
        canvas.Scale(area.Width, area.Height);
        Draw(canvas, image, SKRect.Create(1, 1), radius / area.Width, radius / area.Height);
    }

    private void Draw(SKCanvas canvas, UiImage image, SKRect area, float radiusX, float radiusY)
    {
        if (image is { FillMode: FillMode.Radial, Fill: < 1 })
        {
            // The arc starts at the top and runs clockwise, so 0.25 ends at three o'clock. Filled
            // it is a wedge to the centre; stroked it stays an open arc.
            canvas.DrawArc(area, -90, 360 * image.Fill, useCenter: !_paint.IsStroke, _paint);
        }
        else if (image.FillMode == FillMode.Radial)
        {
            canvas.DrawOval(area, _paint);
        }
        else
        {
            canvas.DrawRoundRect(area, radiusX, radiusY, _paint);
        }
    }

    private SKShader GradientOf(Color top, Color bottom)
    {
        (SKColor Top, SKColor Bottom) key = (top.ToSkia(), bottom.ToSkia());
        if (!_gradients.TryGetValue(key, out SKShader? shader))
        {
            shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [key.Top, key.Bottom], SKShaderTileMode.Clamp);
            _gradients.Add(key, shader);
        }

        return shader;
    }

    private SKColorFilter? TintOf(Color color)
    {
        // Without the alpha, a fading colour keeps using one filter. White would change nothing,
        // so it gets null and no entry.
        SKColor key = color.ToSkia().WithAlpha(255);
        if (!_tints.TryGetValue(key, out SKColorFilter? filter) && key != SKColors.White)
        {
            filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
            _tints.Add(key, filter);
        }

        return filter;
    }
}
