/*
 * Builds a card with a button for each language. The buttons carry their own scripts, so the page
 * itself needs none, and another language takes one more Choice.
 */
namespace Brindleway.Scenes;

/// <summary>The language selection. Each language is named in itself, so that its speakers can find it.</summary>
internal static class LanguagePage
{
    public static Node Build() =>
        Page(cPage.ePage.LANGUAGE_SELECT_SCREEN,
            Backdrop(),
            Card(
                Heading("UI/Settings/Language", Palette.Leaf),
                CloseButton(cButton.eButton.LANGUAGE_SELECT_LEAVE),
                Emblem(Icons.Globe, Palette.Sea, 124),
                Choice("en", "English"),
                Choice("es", "Español")));

    private static Node Choice(string code, string name)
    {
        Node button = QuietButton(Plain(name));
        // The tick starts hidden and is given to the script as its marker. It hangs in the
        // button's first child, so QuietButton must have one.
        Node tick = Plate(Palette.Leaf, 48, 48).Containing(Picture(Icons.Tick, 30)).At(Anchor.Right, -44, 3).Hidden();
        button.Children[0].AddChild(tick);
        return button.With(new cChangeLanguageButton { m_LanguageCode = code, m_CurrentMarker = tick });
    }
}
