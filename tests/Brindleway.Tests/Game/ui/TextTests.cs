/*
 * Checks the words the game displays: that the languages agree with each other, that pages find
 * their terms, and that times, numbers and credits are laid out as expected. The language test
 * reads the texts directly, the page tests go through a game at the title, and the formatting
 * tests call cGlobalData without starting a game. Blank, generated from a pattern at build time,
 * picks out the parts of a text that a translation must keep.
 */
using System.Text.RegularExpressions;

namespace Brindleway.Tests;

public sealed partial class TextTests
{
    [Fact]
    public void All_languages_have_the_same_terms_with_the_same_blanks_to_fill()
    {
        // Describes each entry as its key plus its sorted blanks. A translation may therefore move
        // {0} and {1} about, but dropping or adding one makes the lists differ.
        static IEnumerable<string> Terms(string language) => Localization.ReadTexts(language)
            .Select(entry =>
                $"{entry.Key}: {string.Concat(Blank().Matches(entry.Value).Select(blank => blank.Value).Order())}")
            .Order();

        using var game = TestGame.AtTitle();
        Assert.Contains("es", Localization.LanguageCodes);
        Assert.All(Localization.LanguageCodes, language =>
        {
            Assert.Equal(Terms(Localization.DefaultLanguage), Terms(language));
            Assert.DoesNotContain("", Localization.ReadTexts(language).Values);
        });
    }

    // The terms of a page are looked up when it is made, and a missing one is logged as an error.
    [Theory]
    [InlineData("en_GB", "Spring")]
    [InlineData("es_MX", "Primavera")]
    public void Every_page_finds_its_terms(string locale, string firstEnvironment)
    {
        using var game = TestGame.AtTitle(new GameSetup { Locale = locale });
        game.Press(cButton.eButton.STORE_ENTER);
        game.VisibleTexts();
        Main.StoreScreen.GoToEnvironmentTab();
        Main.UIManager.ShowPage(cPage.ePage.CREDITS_SCREEN);

        Assert.Contains(firstEnvironment, game.VisibleTexts());
    }

    /// <summary>
    /// Rounding comes before splitting, so 59.5 becomes 60 and reads 01:00, not 00:60. 3725 is 1 h
    /// 2 min 5 s and shows its hours unasked; 90,000 is 25 hours and does not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(0, false, "00:00")]
    [InlineData(4.1f, true, "00:00:05")]
    [InlineData(59.5f, false, "01:00")]
    [InlineData(605, false, "10:05")]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(90_000, true, "25:00:00")]
    public void Times_are_rounded_up_and_show_hours_when_there_are_any(float seconds, bool withHours, string text) =>
        Assert.Equal(text, cGlobalData.GetFormattedTime(seconds, withHours));

    /// <summary>
    /// The lowest int has no positive counterpart in an int, so code that merely negated it would
    /// fail this case.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-123456, "-123,456")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void Numbers_have_commas_between_their_thousands(int number, string text)
    {
        var label = new UiText();
        cGlobalData.SetFormattedNumber(label, number);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void The_credits_leave_out_who_is_inactive_and_give_each_line_its_room()
    {
        using var game = TestGame.AtTitle();
        cCreditsScreen credits =
            Main.UIManager.TryGetPage(cPage.ePage.CREDITS_SCREEN)!.Node.FindInTree<cCreditsScreen>()!;
        List<cCreditsSettings.cRole> roles = credits.m_CreditsSettings.m_Categories;
        // The range makes a new list holding the same role objects, so the change reaches the
        // settings. It must be made before the page is shown.
        roles[1..^1].ForEach(role => role.m_StaffList[0].m_bActive = false);
        // The name is a term, which the page displays as "The Vantrel art team".
        roles[0].m_StaffList.Add(new() { m_Name = "UI/Credits/ArtTeam" });

        Main.UIManager.ShowPage(cPage.ePage.CREDITS_SCREEN);

        List<UiText> texts = credits.m_ScrollLayout.Node.GetAllInTree<UiText>();
        Assert.Equal(
            ["A game by", "Vantrel", "The Vantrel art team", "Special thanks"], texts[..^1].Select(text => text.Text));
        // The last text needs two lines, so it gets twice the height of a one-line name.
        Assert.Equal(2 * texts[1].Rect.Size.Y, texts[^1].Rect.Size.Y, 0.01f);
    }

    [GeneratedRegex(@"\{\d\}|\[GameName\]|<link=[^>]*>")]
    private static partial Regex Blank();
}
