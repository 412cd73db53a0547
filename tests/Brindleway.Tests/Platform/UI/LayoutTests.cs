/*
 * Builds small node trees with the Kit helpers and checks the sizes, positions and texts that
 * layout gives them. Most trees hang under a canvas in a running game, where changes such as
 * hiding an item take effect after a step. The wrapping test needs neither, since a text works out
 * its Layout from its own box. The last two tests cover what a label displays: terms that follow
 * the language, and links cut out of marked-up text.
 */
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas keeps at least 640 by 1136 units and grows along the axis with room to spare. At
    /// 320 by 800 both scales are at least 0.5, so half a pixel per unit gives 640 by 1600.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, 640, 1136)]
    [InlineData(320, 800, 640, 1600)]
    [InlineData(500, 568, 1000, 1136)]
    public void The_whole_reference_area_is_in_view_on_any_screen(int width, int height, float unitsX, float unitsY)
    {
        using var game = TestGame.AtTitle(new GameSetup { Size = (width, height) });
        Node canvas = World.Root.AddChild(ScreenCanvas("Test", 100,
            Layer("Frame", Box("Corner", 10, 10).At(Anchor.TopRight, -20, -40).Giving(out UiRect corner))));

        Assert.Equal(new Vector2(unitsX, unitsY), canvas.Get<UiRect>().Size);
        // width / unitsX is pixels per unit. At 320 pixels for 640 units, the offset of 20 and 40
        // becomes 10 and 20 pixels in from the top right.
        Assert.Equal(Screen.Size - (new Vector2(20, 40) * width / unitsX), corner.ScreenCenter);
    }

    [Fact]
    public void A_card_grows_around_its_active_items()
    {
        using var game = TestGame.AtTitle();
        Node first = Box("First", 100, 50);
        Node inner = Box("Inner", 100, 30);
        Node card = Card(first, Column(10, Box("Other", 100, 30), inner), CloseButton());
        World.Root.AddChild(ScreenCanvas("Test", 100, card));
        float fullHeight = card.Get<UiRect>().Size.Y;
        // Measured from centre to centre: half of the first box (50 - 25), the card's gap of 20,
        // the other box (30), the column's gap of 10 and half of the inner box (15), together 100.
        Assert.Equal(50 + 20 + 30 + 10 + 15 - 25, first.Position.Y - inner.Position.Y, 0.01f);

        inner.Active = false;
        game.Step();

        // The hidden box takes its own 30 and the column's gap of 10 with it.
        Assert.Equal(fullHeight - 40, card.Get<UiRect>().Size.Y, 0.01f);
    }

    [Theory]
    [InlineData("Short", false, 1, false)]
    [InlineData("Far too many words for a box this small", false, 1, true)]
    [InlineData("Wraps between words", true, 2, false)]
    [InlineData("One\nTwo", false, 2, false)]
    [InlineData("https://example.com/a/very/long/address", true, 3, true)]
    public void Text_wraps_and_shrinks_until_it_fits(string words, bool wraps, int lines, bool shrinks)
    {
        Box("Text", 260, 70).With(new UiText { Text = words, FontSize = 30, Wraps = wraps }).Giving(out UiText text);

        TextLayout layout = text.Layout;

        // The expected count is an upper limit: for the address, two lines are as good as three.
        Assert.InRange(layout.Lines.Length, Math.Min(lines, 2), lines);
        Assert.Equal(shrinks, layout.FontSize < 30);
        Assert.All(layout.Lines.ToArray(), line =>
            Assert.True(text.Rect.Area.Contains(line.Origin)
                && text.Rect.Area.Contains(line.Origin + new Vector2(line.Width, 0))));
        // The last line must reach the end of the words, so nothing has been cut off to make them
        // fit.
        Assert.Equal(words.Length, layout.Lines[^1].Start + layout.Lines[^1].Length);
    }

    [Fact]
    public void A_term_follows_the_language_until_code_writes_over_it()
    {
        using var game = TestGame.AtTitle();
        World.Root.AddChild(ScreenCanvas("Test", 100, Label("UI/HUD/Level").Giving(out UiText text)));

        Localization.SetLanguage("es");
        Assert.Equal("Nivel", text.Text);

        // Writing a number cuts the tie to the term, so the next change of language must leave -12
        // in place.
        text.SetNumber(-12);
        Localization.SetLanguage("en");
        Assert.Equal("-12", text.Text);
    }

    [Fact]
    public void Only_the_words_of_a_link_are_the_link()
    {
        using var game = TestGame.AtTitle();
        World.Root.AddChild(ScreenCanvas("Test", 100,
            Paragraph(Plain("<link=A>first</link> line\nlast <link=\"B\">words</link>"), lines: 2)
                .Giving(out UiText text)));
        // Points are measured from the middle of the text, with y upwards: 18 is the first line
        // and -18 the second. The target of a link may stand with or without quotes.
        string? LinkAt(float x, float y) => text.LinkAt(text.Rect.ToScreen(new Vector2(x, y)));

        Assert.Equal("first line\nlast words", text.Text);
        Assert.Equal(("A", null, null, "B"), (LinkAt(-35, 18), LinkAt(40, 18), LinkAt(-50, -18), LinkAt(40, -18)));
    }
}
