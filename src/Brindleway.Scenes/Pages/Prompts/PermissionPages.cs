/*
 * Builds the privacy and the notification popups, each a card over a dimmer with buttons that
 * report by id. The privacy page also has a script and a link line, which opens through its own
 * handler and not through a button id.
 */
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>The two pages that ask for the player's permission.</summary>
internal static class PermissionPages
{
    /// <summary>The back key does nothing here: consent is only ever given by the button.</summary>
    public static Node Privacy() =>
        Page(ePage.PRIVACY_SCREEN,
            Dimmer(),
            Card(
                Heading("Privacy/Title"),
                Emblem(Icons.Shield, Palette.Leaf),
                Paragraph("Privacy/Text", lines: 6, size: 28),
                PolicyLink(),
                PrimaryButton("Privacy/Accept", eButton.ACCEPT_PRIVACY),
                QuietButton("Privacy/Choices", eButton.SHOW_PRIVACY_POLICY)))
            .RunBy(new cPrivacyScreen());

    /// <summary>
    /// The back key is tied to Later, so leaving that way is not taken for consent.
    /// </summary>
    public static Node Notifications() =>
        Page(ePage.ALLOW_NOTIFICATIONS_SCREEN,
            Dimmer(),
            Card(
                Heading("AllowNotifications/Title", Palette.Leaf),
                Emblem(Icons.Bell, Palette.Leaf).Rocking(),
                Paragraph("AllowNotifications/Text"),
                PrimaryButton("AllowNotifications/Yes", eButton.ALLOW_NOTIFICATIONS_OK),
                QuietButton("AllowNotifications/Later", eButton.ALLOW_NOTIFICATIONS_LATER).AnswersBackKey()));

    /// <summary>
    /// Turns a caption into a link by giving its box a button and a handler.
    /// </summary>
    private static Node PolicyLink()
    {
        // The address is read when the page is built, so a later change of the settings does not
        // reach this link.
        var link = new Txm_LinkHandler { m_VTPrivacyPolicyURL = Device.Current.Settings.PrivacyPolicyUrl };
        return Box("PolicyLink", ContentWidth, 52, Caption("Privacy/Link", 28))
            .With(new UiButton(), link).OnClick(link.OnPressed);
    }
}
