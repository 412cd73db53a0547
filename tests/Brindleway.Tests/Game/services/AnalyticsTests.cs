/*
 * Picks Spanish in the settings under two device locales and checks the two descriptions of the
 * change: languages go by their English names, and the locale C, which names no language, is
 * reported as Unknown.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData("fr_FR", "French - Spanish", "SelectLanguage:French:Spanish")]
    [InlineData("C", "Unknown - Spanish", "SelectLanguage:Unknown:Spanish")]
    public void A_chosen_language_is_counted_by_the_names_of_the_device_language_and_the_game_language(
        string locale, string parameter, string designEvent)
    {
        using var game = TestGame.AtTitle(new GameSetup { Locale = locale });
        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(LANGUAGE_SELECT_ENTER);

        game.Press("Español");

        Assert.Equal((parameter, designEvent), cAnalyticsManager.DescribeLanguageChange());
    }
}
