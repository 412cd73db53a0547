/*
 * Checks the rules that pages, popups and typed texts share: when a page takes input, how often it
 * counts as shown, which popup comes next and which taps start a run. The tests drive the UI and
 * popup managers of a game at the title and step frames between calls, because pages open and
 * close over time and many of the rules concern the moments in between.
 */
using static cButton;
using static cPage.ePage;
using static cPopupManager.ePopup;

namespace Brindleway.Tests;

public sealed class PageFrameworkTests
{
    private static cUIManager UI => Main.UIManager;

    [Fact]
    public void A_page_answers_only_between_its_transitions_and_can_turn_back()
    {
        using var game = TestGame.AtTitle();
        UI.ShowPage(CREDITS_SCREEN);
        // The repeated call and the Escape both arrive while the page is opening. Neither has an
        // effect: the page still opens, and it counts as shown once.
        UI.ShowPage(CREDITS_SCREEN);
        game.PressKey(Key.Escape);
        Assert.False(game.CanPress(eButton.CREDITS_SCREEN_LEAVE));
        game.WaitForPages();
        Assert.True(game.CanPress(eButton.CREDITS_SCREEN_LEAVE));
        Assert.Equal(1, UI.GetPageShownCount(CREDITS_SCREEN));

        UI.HidePage(CREDITS_SCREEN);
        // Four frames leave the page in the middle of closing, so the next ShowPage has to turn it
        // round. That counts as a second showing.
        game.Step(4);
        Assert.False(game.CanPress(eButton.CREDITS_SCREEN_LEAVE));
        UI.ShowPage(CREDITS_SCREEN);
        game.Wait(1);
        Assert.True(game.CanPress(eButton.CREDITS_SCREEN_LEAVE));
        Assert.Equal(2, UI.GetPageShownCount(CREDITS_SCREEN));

        UI.HidePage(CREDITS_SCREEN);
        game.WaitForPages();
        Assert.False(game.IsShowing(CREDITS_SCREEN));
    }

    [Fact]
    public void A_pages_animations_may_be_culled_only_while_it_is_hidden()
    {
        using var game = TestGame.AtTitle();
        List<UiAnimation> clips = UI.TryGetPage(TITLE_SCREEN)!.Node.GetAllInTree<UiAnimation>();
        // Comparing the distinct values with a single one also fails if the page has no animations
        // at all, so the check cannot pass on nothing.
        Assert.Equal([AnimationCulling.AlwaysAnimate], clips.Select(clip => clip.Culling).Distinct());

        game.StartRun();
        game.WaitForPages();

        Assert.Equal([AnimationCulling.BasedOnRenderers], clips.Select(clip => clip.Culling).Distinct());
    }

    [Fact]
    public void The_cover_switches_the_buttons_off_until_another_page_is_shown()
    {
        using var game = TestGame.AtTitle();
        UI.ShowPage(TRANSITION_SCREEN);
        // The title is already up, so showing it again brings up no other page and the event
        // system stays off.
        UI.ShowPage(TITLE_SCREEN);
        Assert.Null(UiEventSystem.Current);

        UI.ShowPage(CREDITS_SCREEN);
        Assert.NotNull(UiEventSystem.Current);
    }

    [Fact]
    public void A_page_that_does_not_exist_is_an_error_to_show_but_not_to_hide()
    {
        using var game = TestGame.AtTitle();
        UI.HidePage(LOCKER_SCREEN);
        UI.ShowPage(LOCKER_SCREEN);
        game.ExpectError("[ShowPage] Page LOCKER_SCREEN doesn't exist in the scene!");
    }

    [Fact]
    public void Texts_are_written_by_their_kind_and_hidden_ones_only_on_request()
    {
        using var game = TestGame.AtTitle();
        const cTextUpdater.eText Kind = cTextUpdater.eText.SETTINGS_MUSIC;
        var (shown, hidden) = (new UiText(), new UiText());
        TestGame.Spawn(shown, new cTextUpdater { m_TextType = Kind, m_bAccesFromManager = true });
        TestGame.Spawn(hidden, new cTextUpdater { m_TextType = Kind, m_bAccesFromManager = true }).Hidden();

        // The first call reaches both texts, the second only the visible one. The hidden text
        // therefore keeps the older number, written with a thousands separator.
        UI.UpdateText(Kind, 1234, bUpdateInactive: true);
        UI.UpdateText(Kind, 5);
        game.Step();

        Assert.Equal(("5", "1,234"), (shown.Text, hidden.Text));
    }

    [Fact]
    public void The_back_key_closes_only_the_page_that_came_up_last()
    {
        using var game = TestGame.AtTitle();
        game.Press(eButton.SETTINGS_SCREEN_ENTER);
        game.Press(eButton.CREDITS_SCREEN_ENTER);
        game.WaitForPages();

        game.PressKey(Key.Escape);
        // The second press comes while the credits are still closing. It must not pass through to
        // the settings page beneath.
        game.PressKey(Key.Escape);
        game.WaitForPages();

        Assert.Equal((false, true), (game.IsShowing(CREDITS_SCREEN), game.IsShowing(SETTINGS_SCREEN)));
    }

    [Fact]
    public void Popups_that_stepped_aside_come_back_before_queued_ones_and_the_state_is_restored()
    {
        using var game = TestGame.AtTitle();
        cPopupManager popups = Main.PopupManager;
        Assert.True(popups.TryShowPopup(RATE_ME_SCREEN_TITLE, bQueue: false, bPriority: false));
        // Priority without queueing does not push the open popup aside. NO_AD_POPUP below has both
        // flags and does.
        Assert.False(popups.TryShowPopup(OFFER_WALL_GEMS, bQueue: false, bPriority: true));
        // False means only that it is not shown now: it is queued and comes up last. Its name is
        // written in full because both statically imported enums have a member so called.
        Assert.False(
            popups.TryShowPopup(cPopupManager.ePopup.ALLOW_NOTIFICATIONS_SCREEN, bQueue: true, bPriority: false));
        Assert.True(popups.TryShowPopup(NO_AD_POPUP, bQueue: true, bPriority: true));
        // A popup that is already showing is refused, and it does not come up a second time in the
        // loop below.
        Assert.False(popups.TryShowPopup(NO_AD_POPUP, bQueue: true, bPriority: true));

        foreach ((cPopupManager.ePopup popup, cPage.ePage page) in new[]
        {
            (NO_AD_POPUP, NO_ADVERTS_SCREEN),
            (RATE_ME_SCREEN_TITLE, RATE_ME_PROMPT_SCREEN),
            (cPopupManager.ePopup.ALLOW_NOTIFICATIONS_SCREEN, cPage.ePage.ALLOW_NOTIFICATIONS_SCREEN),
        })
        {
            game.WaitForPage(page);
            Assert.Equal(cGameManager.eState.SHOWING_POPUP, Main.GameManager.m_State);
            // Hiding with bProcessQueue brings up the next popup, so each turn of the loop depends
            // on the one before.
            popups.HidePopup(popup, bProcessQueue: true);
        }

        Assert.False(popups.IsAnyPopupShown());
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
    }

    [Fact]
    public void A_tap_starts_the_run_unless_it_begins_at_an_end_of_the_screen_ends_on_a_button_or_is_on_another_page()
    {
        using var game = TestGame.AtTitle();
        game.Wait(1);
        Vector2 open = UiRay.FindOpenSpot()!.Value;
        // A press that begins in the outer sixteenth at either end is ignored. On a screen 960
        // high the two drags start at 59 and 900, just inside those strips, and both end on the
        // open spot.
        game.Drag(open with { Y = (Screen.Height / 16) - 1 }, open);
        game.Drag(open with { Y = Screen.Height - (Screen.Height / 16) }, open);
        cButton store = UI.TryGetPage(TITLE_SCREEN)!.TryGetButton(eButton.STORE_ENTER)!;
        // Here the start is good but the release is on a button, so the gesture must not start a
        // run.
        game.Drag(open, store.Node.Get<UiRect>().ScreenCenter);
        UI.ShowPage(CREDITS_SCREEN);
        game.WaitForPages();
        game.Tap(open);
        UI.HidePage(CREDITS_SCREEN);
        game.Wait(1);
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        // The same spot now starts the run, which shows that the four earlier gestures failed for
        // their own reasons and not because of the place.
        game.Tap(open);
        game.Wait(1);
        Assert.Equal(cGameManager.eState.PLAYING, Main.GameManager.m_State);
    }
}
