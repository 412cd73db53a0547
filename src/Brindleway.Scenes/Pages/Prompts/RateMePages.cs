/*
 * Builds the two steps of asking for a rating, a question and then the request itself, as cards
 * whose buttons report by id. Neither page opens the other; that is left to whatever handles the
 * ids.
 */
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>First "are you enjoying it?", and only after a yes the request for a rating.</summary>
internal static class RateMePages
{
    /// <summary>
    /// The back key gives the same answer as No.
    /// </summary>
    public static Node Prompt() =>
        Page(ePage.RATE_ME_PROMPT_SCREEN,
            Dimmer(),
            Card(
                Heading("RatePrompt/Title", Palette.Berry),
                Emblem(Icons.Heart, Palette.Berry).Pulsing(0.04f),
                Paragraph("RatePrompt/Text", lines: 2),
                PrimaryButton("RatePrompt/Yes", eButton.RATE_ME_PROMPT_YES),
                QuietButton("RatePrompt/No", eButton.RATE_ME_PROMPT_NO).AnswersBackKey()));

    /// <summary>
    /// The places run from -2 to 2. The star sizes come out as 80, 94, 108, 94 and 80, with the
    /// outer stars at x 192 and 28 lower than the middle one.
    /// </summary>
    public static Node Request() =>
        Page(ePage.RATE_ME_SCREEN,
            Dimmer(),
            Card(
                Heading("RateMe/Title"),
                Box("Stars", ContentWidth, 124, Enumerable.Range(-2, 5).Select(Star)),
                Paragraph("RateMe/Text"),
                PrimaryButton("RateMe/Rate", eButton.RATE_ME_SCREEN_OK),
                QuietButton("RateMe/Later", eButton.RATE_ME_SCREEN_LATER).AnswersBackKey(),
                QuietButton("RateMe/Never", eButton.RATE_ME_SCREEN_DENIED)));

    /// <summary>One star of an arch, by its place from the middle.</summary>
    private static Node Star(int place) => Picture(Icons.GoldStar, 108 - (14 * Math.Abs(place)))
        .At(place * (104 - (4 * Math.Abs(place))), 6 - (7 * place * place)).Tilted(-10 * place);
}
