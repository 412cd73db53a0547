using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Brindleway.Platform;

public enum FontStyle
{
    Upright,
    Slanted,
}

/// <summary>
/// Text that shrinks until it fits its rectangle. A term or a <see cref="Text"/> may hold links, written
/// <c>&lt;link=ID&gt;words&lt;/link&gt;</c>; what is given to <c>SetText</c> is shown as it stands.
/// </summary>
public sealed partial class UiText : UiGraphic
{
    private readonly TextLayout _layout = new();
    private readonly List<TextLink> _links = [];
    private char[] _characters = new char[16];
    private int _length;
    private string? _term;
    private string? _translatedInto;

    /// <summary>The term that is shown, in whatever language is current. Setting any other text clears it.</summary>
    public string? Term
    {
        get => _term;
        set => (_term, _translatedInto) = (value, value == _term ? _translatedInto : null);
    }

    /// <summary>Reading makes a string; per-frame code reads <see cref="Characters"/>.</summary>
    public string Text
    {
        get => new(Characters);
        set
        {
            _term = null;
            StoreMarkup(value);
        }
    }

    public ReadOnlySpan<char> Characters
    {
        get
        {
            FollowLanguage();
            return _characters.AsSpan(0, _length);
        }
    }

    /// <summary>The size of the letters as long as they fit.</summary>
    public float FontSize { get; set; } = 32;

    public FontStyle Style { get; set; }

    /// <summary>Where in the rectangle the text lies: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Lines break between words as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    public Color Shadow { get; set; } = Color.Clear;

    public Color Outline { get; set; } = Color.Clear;

    public bool HasCaret { get; internal set; }

    public ReadOnlySpan<TextLink> Links => CollectionsMarshal.AsSpan(_links);

    public TextLayout Layout => _layout.Fit(Characters, Rect.Area, FontSize, Alignment, Wraps);

    /// <summary>Copies the characters, without allocating once the text has been that long.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        _term = null;
        Store(text);
    }

    /// <summary>Shows a plain decimal number without allocating.</summary>
    public void SetNumber(int number, ReadOnlySpan<char> prefix = default)
    {
        Span<char> text = stackalloc char[prefix.Length + 11];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out int digits, provider: CultureInfo.InvariantCulture);
        SetText(text[..(prefix.Length + digits)]);
    }

    /// <summary>The id of the link under a pixel, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        Vector2 point = Rect.FromScreen(pixel);
        TextLayout layout = Layout;
        foreach (TextLink link in Links)
        {
            foreach (TextLine line in layout.Lines)
            {
                if (layout.AreaOf(link, line, Characters)?.Contains(point) == true)
                {
                    return link.Id;
                }
            }
        }

        return null;
    }

    // A missing term is reported when its page is made, not only once somebody looks at it.
    protected internal override void OnCreate() => FollowLanguage();

    [GeneratedRegex("""<link="?(?<id>[^">]*)"?>(?<words>.*?)</link>""")]
    private static partial Regex LinkMarkup();

    private void FollowLanguage()
    {
        if (_term is not null && _translatedInto != Localization.LanguageCode)
        {
            _translatedInto = Localization.LanguageCode;
            StoreMarkup(Localization.Translate(_term));
        }
    }

    private void StoreMarkup(string text)
    {
        Store(text);
        if (text.Contains("</link>", StringComparison.Ordinal))
        {
            StoreLinks(text);
        }
    }

    private void StoreLinks(string text)
    {
        Store(LinkMarkup().Replace(text, "${words}"));
        int removed = 0;
        foreach (Match match in LinkMarkup().Matches(text))
        {
            int length = match.Groups["words"].Length;
            _links.Add(new TextLink(match.Groups["id"].Value, match.Index - removed, length));
            removed += match.Length - length;
        }
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.Length > _characters.Length)
        {
            _characters = new char[2 * text.Length];
        }

        text.CopyTo(_characters);
        _length = text.Length;
        _links.Clear();
        _layout.Forget();
    }
}
