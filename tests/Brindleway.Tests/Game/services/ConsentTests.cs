/*
 * Checks when the privacy page appears, what it holds back, and what listeners are told about the
 * player's choice. The time zone of the game setup decides the case: Paris needs consent and New
 * York does not. Most tests relaunch the game to see whether an answer was kept. Listener writes
 * down each call as a word, so both the order and the number of calls can be compared.
 */
using static cButton;
using static cPage;

namespace Brindleway.Tests;

public class ConsentTests
{
    private static readonly GameSetup s_inParis = new() { TimeZone = "Europe/Paris" };

    [Fact]
    public void In_Paris_the_privacy_page_comes_until_it_is_accepted_and_then_never_again()
    {
        using var game = TestGame.AtTitle(s_inParis);
        game.WaitForPage(ePage.PRIVACY_SCREEN);
        // Neither Escape nor a tap near the left edge of the screen may dismiss the page or start
        // a run behind it.
        game.PressKey(Key.Escape);
        game.Tap(Screen.Size * new Vector2(0.03f, 0.5f));
        game.Wait(1);
        Assert.True(game.IsShowing(ePage.PRIVACY_SCREEN));
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        // The page was left without an answer, so it has to come back after the restart.
        game.Relaunch();
        game.Press(eButton.ACCEPT_PRIVACY);
        game.WaitForPages();
        Assert.False(game.IsShowing(ePage.PRIVACY_SCREEN));

        game.Relaunch();
        game.Wait(1);
        // The count starts from zero at each launch, so 0 here means not shown since the last
        // relaunch.
        Assert.Equal(0, Main.UIManager.GetPageShownCount(ePage.PRIVACY_SCREEN));
    }

    [Fact]
    public void A_launch_link_and_the_publishers_question_both_wait_for_the_privacy_page()
    {
        Settings withAdverts = s_inParis.Settings with { Adverts = Adverts.Placeholder };
        // Three things compete for the first screen. They must come one at a time: the privacy
        // page, then the gift page from the link, and the publisher's sheet once that is left.
        using var game = TestGame.AtTitle(s_inParis with { Link = "FreeGift", Settings = withAdverts });
        game.Wait(2);
        Assert.False(game.IsShowing(ePage.FREE_GIFT_SCREEN));
        Assert.Null(UiOverlay.FrontSheet);

        game.Press(eButton.ACCEPT_PRIVACY);
        game.Press(eButton.FREE_GIFT_LEAVE);

        Assert.Contains("Your data", game.SheetTexts());
    }

    [Fact]
    public void In_New_York_it_never_comes_and_a_listener_hears_so_once()
    {
        using var game = TestGame.AtTitle(new GameSetup { TimeZone = "America/New_York" });
        var listener = new Listener();
        cPrivacyHelper.RegisterListener(listener);
        // Registering the same listener twice must not make it hear the news twice.
        cPrivacyHelper.RegisterListener(listener);
        game.Wait(1);

        Assert.Equal(0, Main.UIManager.GetPageShownCount(ePage.PRIVACY_SCREEN));
        Assert.Equal(["bypassed"], listener.Heard);
    }

    [Fact]
    public void A_listener_hears_nothing_until_there_is_a_choice_and_a_refusal_is_one()
    {
        using var game = TestGame.AtTitle(s_inParis);
        var listener = new Listener();
        cPrivacyHelper.RegisterListener(listener);
        Assert.Empty(listener.Heard);

        cPrivacyHelper.SetConsentGiven(false);
        game.Relaunch();
        // The first "refused" came from the choice itself. The second comes from registering after
        // the restart, which shows that the refusal was saved.
        cPrivacyHelper.RegisterListener(listener);

        Assert.Equal(["refused", "refused"], listener.Heard);
        // A refusal is an answer too, so the question is not open any more.
        Assert.False(cPrivacyHelper.GetConsentRequired());
    }

    [Theory]
    [InlineData("en_GB")]
    [InlineData("es_ES")]
    public void The_link_on_the_privacy_page_opens_the_policy(string locale)
    {
        using var game = TestGame.AtTitle(s_inParis with { Locale = locale });
        game.WaitForPage(ePage.PRIVACY_SCREEN);
        // Single fails unless exactly one text on the page has links, which guards against a
        // translation that lost its link.
        UiText text = Main.PrivacyScreen.Node.GetAllInTree<UiText>().Single(found => !found.Links.IsEmpty);
        // The area is in the text's own coordinates and has to be turned into screen coordinates
        // before the tap. The link must lie on the first line.
        Rect link = text.Layout.AreaOf(text.Links[0], text.Layout.Lines[0], text.Characters)!.Value;

        game.Tap(text.Rect.ToScreen(link.Center));

        Assert.Equal([new Uri(game.Options.Settings.PrivacyPolicyUrl)], game.OpenedLinks);
    }

    private sealed class Listener : IPrivacyListener
    {
        public List<string> Heard { get; } = [];

        public void OnConsentGiven(bool bConsented) => Heard.Add(bConsented ? "given" : "refused");

        public void OnConsentBypassed() => Heard.Add("bypassed");
    }
}
