/*
 * Checks what buttons do once pressed: ids that lack an action, the way to the character page and
 * back, and the answers offered on the message page. PressLoose calls a button's action directly,
 * whereas the other presses go through the running game's pages.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class ButtonTableTests
{
    [Fact]
    public void A_button_without_an_id_is_an_error_and_one_without_an_action_is_not()
    {
        using var game = TestGame.AtTitle();

        PressLoose(FB_INVITE);
        PressLoose(COUNT);
        PressLoose(NOT_SET);

        // Only NOT_SET logs this error. The other two have no action here and must pass quietly.
        game.ExpectError("Button not set! Test");
    }

    [Fact]
    public void The_character_page_takes_the_titles_place_until_the_back_key_is_pressed()
    {
        using var game = TestGame.AtTitle();

        PressLoose(CHARACTER_SELECT_ENTER);
        game.WaitForPage(cPage.ePage.CHARACTER_SELECT_SCREEN);
        Assert.False(game.IsShowing(Main.TitlePage));

        game.PressKey(Key.Escape);
        // Starting a run shows that the title is usable again after the page has closed.
        game.StartRun();
    }

    /// <summary>
    /// An empty link leaves just "OK". With a link there are two answers, and only "Take a look"
    /// opens it.
    /// </summary>
    [Theory]
    [InlineData("", "OK", false)]
    [InlineData("https://example.com/news", "Not Now", false)]
    [InlineData("https://example.com/news", "Take a look", true)]
    public void The_developers_message_offers_its_link_only_when_it_has_one(string link, string answer, bool opensLink)
    {
        using var game = TestGame.AtTitle();
        game.ReceiveMessage("News", "More islands!", link);
        Main.UIManager.ShowPage(cPage.ePage.VANTREL_MESSAGE_SCREEN);
        game.WaitForPages();
        Assert.Contains("More islands!", game.VisibleTexts());
        Assert.Equal(link.Length > 0, game.CanPress(VT_MESSAGE_OK));

        game.Press(answer);
        game.StartRun();

        Assert.Equal(opensLink ? [link] : [], game.OpenedLinks.Select(opened => opened.ToString()));
    }

    /// <summary>
    /// Spawns a button that belongs to no page, so any id can be tried without first finding where
    /// it is shown.
    /// </summary>
    private static void PressLoose(cButton.eButton id) =>
        TestGame.Spawn(new UiRect(), new UiButton(), new cButton { m_Button = id }).Get<cButton>().ButtonPressed();
}
