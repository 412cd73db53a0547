/*
 * Builds the character page as a dimmer under a card, whose only button leaves the page and also
 * answers the back key.
 */
namespace Brindleway.Scenes;

/// <summary>The character selection. The game has one character, so the page introduces it.</summary>
internal static class CharacterPage
{
    public static Node Build() =>
        Page(cPage.ePage.CHARACTER_SELECT_SCREEN,
            Dimmer(),
            Card(
                Heading("UI/Character/Title"),
                Plate(Palette.Leaf.Lighter(0.3f), ContentWidth, 240, radius: 36).Containing(Walker()),
                Paragraph("UI/Character/About", lines: 2),
                PrimaryButton("System/SYS_OK_01", cButton.eButton.CHARACTER_SELECT_LEAVE).AnswersBackKey()));

    /// <summary>
    /// The balls are children of the bar, pinned to its ends, so rocking the bar carries both
    /// along.
    /// </summary>
    private static Node Walker() =>
        Plate(Palette.Paper, 240, 12).Rocking(10, seconds: 2.4f).Containing(
            Picture(BallPictures.Classic, 132).At(Anchor.Left),
            Picture(BallPictures.Classic, 132).At(Anchor.Right));
}
