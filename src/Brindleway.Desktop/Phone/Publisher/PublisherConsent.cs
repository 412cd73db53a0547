using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Desktop;

/// <summary>The publisher's own question of consent, which is kept apart from the game's.</summary>
internal static class PublisherConsent
{
    private const string PreferenceKey = "publisher.consent";

    /// <summary>
    /// The stand-in has no server to ask where the player is, so it goes by the time zone as the game does.
    /// </summary>
    public static bool Applies => ConsentZones.NewHelper().IsInConsentZone();

    /// <summary>Null until the player has answered.</summary>
    public static bool? IsGiven => Preferences.Has(PreferenceKey) ? Preferences.GetInt(PreferenceKey) != 0 : null;

    public static void ShowWindow()
    {
        var modal = new Modal();
        modal.Show("Consent",
        [
            Heading("Publisher/Consent/Title", Palette.Plum),
            Emblem(Icons.Shield, Palette.Plum),
            Paragraph("Publisher/Consent/Text", lines: 5, size: 28),
            Answer("Publisher/Consent/Allow", given: true),
            Answer("Publisher/Consent/Refuse", given: false),
        ]);

        // Neither answer is dressed up as the better one; only the present one is marked.
        Node Answer(string term, bool given) =>
            (IsGiven == given ? TextButton(term, Palette.Leaf, icon: Icons.Tick) : QuietButton(term))
            .OnClick(modal.Closing(() =>
            {
                Preferences.SetInt(PreferenceKey, given ? 1 : 0);
                Preferences.Save();
            }));
    }
}
