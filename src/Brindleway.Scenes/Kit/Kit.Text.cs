namespace Brindleway.Scenes;

// Texts are as wide as a card's content until they are sized, and shrink to fit.
public static partial class Kit
{
    /// <summary>Text that is shown as it stands; with none, a label that code fills.</summary>
    public static Words Plain(string text = "") => new(text, IsTerm: false);

    /// <summary>One line of white with a soft shadow, for use over the world or a colour.</summary>
    public static Node Label(Words words, float size = 36) =>
        Written(words, size * 1.3f, new UiText { FontSize = size, Shadow = Palette.Shadow });

    /// <summary>One line of ink, for use on paper.</summary>
    public static Node Caption(Words words, float size = 32) =>
        Written(words, size * 1.3f, new UiText { FontSize = size, Color = Palette.Ink });

    /// <summary>Wrapping ink with room for so many lines.</summary>
    public static Node Paragraph(Words words, int lines = 3, float size = 30) =>
        Written(words, lines * size * TextLayout.LinePitch,
            new UiText { FontSize = size, Color = Palette.Ink, Wraps = true });

    /// <summary>Big white letters with a coloured rim, which can be read over anything.</summary>
    public static Node Headline(Words words, float size = 72, Color? rim = null) =>
        Label(words, size).Sized(580, size * 1.3f).Rimmed(rim ?? Palette.Ink);

    /// <summary>Gives the first text on or under the node an outline.</summary>
    public static Node Rimmed(this Node node, Color rim) => node.Restyled(text => text.Outline = rim);

    /// <summary>
    /// Moves the first text on or under the node to a side of its box, such as <see cref="Anchor.Left"/>.
    /// </summary>
    public static Node Aligned(this Node node, Vector2 alignment) => node.Restyled(text => text.Alignment = alignment);

    public static Node Slanted(this Node node) => node.Restyled(text => text.Style = FontStyle.Slanted);

    public static Node Wrapping(this Node node) => node.Restyled(text => text.Wraps = true);

    /// <summary>A line in whatever reads best on a surface of that colour.</summary>
    private static Node Lettering(Words words, float size, Color surface) => surface.IsPale()
        ? Caption(words, size)
        : Label(words, size).Restyled(text => text.Shadow = surface.Darker());

    private static Node Written(Words words, float height, UiText text)
    {
        if (words.IsTerm)
        {
            text.Term = words.Text;
        }
        else
        {
            text.Text = words.Text;
        }

        return Box("Text", ContentWidth, height).With(text);
    }

    private static Node Restyled(this Node node, Action<UiText> change)
    {
        node.Giving(out UiText text);
        change(text);
        return node;
    }
}
