/*
 * Paints a text in layers with one shared font and paint: the shadow, the outline, the letters,
 * then link underlines and the caret, which reuse the colour the letters left behind. While a
 * painter lives, the static TextLayout.AdvanceOf measures with the typeface that is drawn here, so
 * that layout and picture agree; Dispose puts the former function back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>Draws a text with its shadow, outline, link underlines and caret. Lengths here are in ems.</summary>
internal sealed partial class TextPainter : IDisposable
{
    private const float ShadowDrop = 0.065f;
    private const float OutlineWidth = 0.075f;
    private const float RuleWidth = 0.07f;
    private const float Slant = -0.18f;

    private readonly SKFont _font = Typeface.NewFont(1);
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the function
    /// that the constructor replaces.
    /// </summary>
    private readonly Func<char, float> _formerWidths = TextLayout.AdvanceOf;

    public TextPainter() => TextLayout.AdvanceOf = Typeface.AdvanceOf;

    public void Paint(SKCanvas canvas, UiText text, float opacity)
    {
        TextLayout layout = text.Layout;
        _font.Size = layout.FontSize;
        _font.SkewX = text.Style == FontStyle.Slanted ? Slant : 0;

        // What lies under the letters fades sooner than they do, or it would show through them.
        float under = MathF.Pow(opacity * text.Alpha, 2);
        float outline = text.Outline.A > 0 ? OutlineWidth : 0;
        // With an outline, the lowest layer is the outline's shape and colour moved down, which
        // thickens its lower edge; without one it is a plain shadow.
        PaintLines(canvas, text, (outline > 0 ? text.Outline : text.Shadow).ToSkia(under), outline, ShadowDrop);
        // Without an outline this colour has an alpha of 0, and PaintLines returns at once.
        PaintLines(canvas, text, text.Outline.ToSkia(under), outline, drop: 0);
        PaintLines(canvas, text, text.Color.ToSkia(opacity), outline: 0, drop: 0);
        UnderlineLinks(canvas, text, layout);
        // The caret shows for the first 0.6 of each second.
        if (text.HasCaret && Time.UnscaledNow % 1 < 0.6)
        {
            TextLine last = layout.Lines[^1];
            // The caret is one em tall, from 0.85 above the baseline to 0.15 below it.
            float size = layout.FontSize;
            canvas.DrawRect(
                last.Origin.X + last.Width + 1, -last.Origin.Y - (0.85f * size), RuleWidth * size, size, _paint);
        }
    }

    public void Dispose()
    {
        TextLayout.AdvanceOf = _formerWidths;
        _font.Dispose();
        _paint.Dispose();
    }

    // SkiaSharp's own DrawText makes a managed blob at every call; the library's plain entry point needs none.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_simple_text")]
    private static partial void DrawText(
        nint canvas, ReadOnlySpan<byte> text, nint byteLength, SKTextEncoding encoding,
        float x, float y, nint font, nint paint);

    private void PaintLines(SKCanvas canvas, UiText text, SKColor color, float outline, float drop)
    {
        // Set before the early return, because the underlines and the caret use whatever colour
        // the last pass left, even a transparent one.
        _paint.Color = color;
        if (color.Alpha == 0)
        {
            return;
        }

        TextLayout layout = text.Layout;
        _paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Half of a stroke falls inside the letter, hence the doubling: at size 40 the stroke is 6
        // wide and 3 of it show outside.
        _paint.StrokeWidth = 2 * outline * layout.FontSize;
        foreach (TextLine line in layout.Lines)
        {
            // The native call takes UTF-16 with its length in bytes, two for each char.
            ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(text.Characters.Slice(line.Start, line.Length));
            (float x, float y) = (line.Origin.X, (drop * layout.FontSize) - line.Origin.Y);
            DrawText(canvas.Handle, bytes, bytes.Length, SKTextEncoding.Utf16, x, y, _font.Handle, _paint.Handle);
        }
    }

    private void UnderlineLinks(SKCanvas canvas, UiText text, TextLayout layout)
    {
        float rule = RuleWidth * layout.FontSize;
        foreach (TextLink link in text.Links)
        {
            // A link that wraps gets a rule on each line it touches; a null area means it has no
            // part in that line.
            foreach (TextLine line in layout.Lines)
            {
                if (layout.AreaOf(link, line, text.Characters) is { } area)
                {
                    // The rule starts two thicknesses below the baseline: at size 40 it covers 5.6
                    // to 8.4.
                    canvas.DrawRect(area.Min.X, (2 * rule) - line.Origin.Y, area.Width, rule, _paint);
                }
            }
        }
    }
}
