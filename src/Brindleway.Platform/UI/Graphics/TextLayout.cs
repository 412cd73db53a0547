using System.Runtime.InteropServices;

namespace Brindleway.Platform;

/// <summary>A run of a text's characters, and the left end of its baseline in the text's own space.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 Origin);

public readonly record struct TextLink(string Id, int Start, int Length);

/// <summary>
/// The size and the lines with which a text fits its box. Lengths in ems are shares of the font size.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From baseline to baseline, in ems.</summary>
    public const float LinePitch = 1.25f;

    /// <summary>The height of capitals and digits in ems. Text is centred by them.</summary>
    public const float CapHeight = 0.7f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    /// <summary>Rather than shrink below this share of its size, a wrapping text breaks inside words.</summary>
    private const float WordBreakingShare = 0.6f;

    private readonly List<TextLine> _lines = new(2);
    private (Rect, float, Vector2, bool, Func<char, float>)? _fittedFor;

    /// <summary>How wide a character is, in ems. A host that draws puts its typeface's widths here.</summary>
    public static Func<char, float> AdvanceOf { get; set; } = static character => character == ' ' ? 0.28f : 0.58f;

    public float FontSize { get; private set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The part of a line that a link covers, if any.</summary>
    public Rect? AreaOf(TextLink link, TextLine line, ReadOnlySpan<char> text)
    {
        int start = Math.Max(link.Start, line.Start);
        int end = Math.Min(link.Start + link.Length, line.Start + line.Length);
        if (start >= end)
        {
            return null;
        }

        Vector2 corner =
            line.Origin + new Vector2(WidthOf(text[line.Start..start]), (CapHeight - LinePitch) / 2 * FontSize);
        return new Rect(corner, corner + new Vector2(WidthOf(text[start..end]), LinePitch * FontSize));
    }

    internal void Forget() => _fittedFor = null;

    internal TextLayout Fit(ReadOnlySpan<char> text, Rect box, float fullSize, Vector2 alignment, bool wraps)
    {
        if (_fittedFor == (box, fullSize, alignment, wraps, AdvanceOf))
        {
            return this;
        }

        _fittedFor = (box, fullSize, alignment, wraps, AdvanceOf);
        for (FontSize = fullSize; ; FontSize *= ShrinkStep)
        {
            float widest =
                BreakLines(text, wraps ? box.Width : float.MaxValue, FontSize < fullSize * WordBreakingShare);
            if ((widest <= box.Width && BlockHeight() <= box.Height) || FontSize <= SmallestSize)
            {
                break;
            }
        }

        Align(box, alignment);
        return this;
    }

    private float BlockHeight() => (((_lines.Count - 1) * LinePitch) + 1) * FontSize;

    private float WidthOf(ReadOnlySpan<char> text)
    {
        float ems = 0;
        foreach (char character in text)
        {
            ems += AdvanceOf(character);
        }

        return ems * FontSize;
    }

    /// <returns>The width of the widest line.</returns>
    private float BreakLines(ReadOnlySpan<char> text, float room, bool breaksWords)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length;)
        {
            int end = start + LengthOfFirstLine(text[start..], room, breaksWords);
            float width = WidthOf(text[start..end]);
            _lines.Add(new TextLine(start, end - start, width, Vector2.Zero));
            widest = Math.Max(widest, width);
            start = end == text.Length || text[end] is ' ' or '\n' ? end + 1 : end;
        }

        return widest;
    }

    private int LengthOfFirstLine(ReadOnlySpan<char> text, float room, bool breaksWords)
    {
        float width = 0;
        int lastBreak = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i;
            }

            // Links and paths may break after a slash.
            lastBreak = text[i] == ' ' || (i > 0 && text[i - 1] == '/') ? i : lastBreak;
            width += AdvanceOf(text[i]) * FontSize;
            if (width > room && (lastBreak >= 0 || (breaksWords && i > 0)))
            {
                return lastBreak >= 0 ? lastBreak : i;
            }
        }

        return text.Length;
    }

    private void Align(Rect box, Vector2 alignment)
    {
        float top = box.Max.Y - ((box.Height - BlockHeight()) * (1 - alignment.Y));
        float baseline = top - ((1 + CapHeight) / 2 * FontSize);
        foreach (ref TextLine line in CollectionsMarshal.AsSpan(_lines))
        {
            line = line with { Origin = new Vector2(box.Min.X + ((box.Width - line.Width) * alignment.X), baseline) };
            baseline -= LinePitch * FontSize;
        }
    }
}
