/*
 * Builds the three popups around a rewarded video as node trees, each a dimmer with a card on it.
 * The offer and the no-advert page answer through button ids, which are handled elsewhere, while
 * the waiting page hides itself directly through the UI manager. The no-advert page alone has a
 * script, which receives the two buttons it can switch between.
 */
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>The pages around a rewarded video: the offer, the wait, and the word that there is none.</summary>
internal static class AdvertPages
{
    /// <summary>
    /// The back key is tied to the refusing button, so backing out counts as a no.
    /// </summary>
    public static Node Removal() =>
        Page(ePage.DISABLE_ADS_SCREEN,
            Dimmer(),
            Card(
                Heading("AdvertRemoval/Title", Palette.Plum),
                Emblem(Icons.Video, Palette.Plum),
                Paragraph("AdvertRemoval/Text", lines: 2),
                PrimaryButton("AdvertRemoval/Watch", eButton.ADS_WATCH_AD, Icons.Play),
                QuietButton("AdvertRemoval/NoThanks", eButton.ADS_NO_THANKS).AnswersBackKey()));

    /// <summary>It can be closed, so that a video which never comes does not hold the player.</summary>
    public static Node VideoLoading() =>
        Page(ePage.VIDEO_LOADING_SCREEN,
            Dimmer(),
            Card(
                Box("Wait", 168, 168,
                    Picture(Icons.Spinner, 168, Palette.Sea).Spinning(1), Picture(Icons.Video, 66, Palette.Sea)),
                Caption("VideoLoading/Text", 38),
                CloseButton().OnClickOrBackKey(() => Main.UIManager.HidePage(ePage.VIDEO_LOADING_SCREEN))));

    /// <summary>
    /// The skip button starts hidden and the OK button starts shown, so the player sees just OK
    /// until something changes them. The script gets both nodes, caught by the out variables while
    /// the card is built.
    /// </summary>
    public static Node NoAdvert() =>
        Page(ePage.NO_ADVERTS_SCREEN,
            Dimmer(),
            Card(
                Heading("NoAdvert/Title"),
                Emblem(Icons.Video, Palette.Sea).Containing(
                    Plate(Palette.Paper, 58, 58).At(46, -44)
                        .Containing(Plate(Palette.Berry, 48, 48), Picture(Icons.Cross, 30))),
                Paragraph("NoAdvert/Text"),
                QuietButton("NoAdvert/Skip", eButton.NO_ADS_SKIP).Hidden().As(out Node timerPanel),
                PrimaryButton("NoAdvert/Ok", eButton.NO_ADS_OK).AnswersBackKey().As(out Node noTimerPanel)))
            .RunBy(new cNoAdScreen { m_TimerPanel = timerPanel, m_NoTimerPanel = noTimerPanel });
}
