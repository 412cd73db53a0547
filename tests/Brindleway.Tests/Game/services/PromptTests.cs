/*
 * Opens each prompt page from the debug menu of a developer build and checks that its dismissing
 * button and the back key both return to a title screen with no popup left.
 */
using static cPage;

namespace Brindleway.Tests;

public class PromptTests
{
    /// <summary>
    /// Marks the pass that uses the key. It is compared with the loop value and is not a label to
    /// press.
    /// </summary>
    private const string Escape = "the back key";

    [Theory]
    [InlineData("No adverts", ePage.NO_ADVERTS_SCREEN, "OK")]
    [InlineData("Video loading", ePage.VIDEO_LOADING_SCREEN, "Close")]
    [InlineData("Advert removal", ePage.DISABLE_ADS_SCREEN, "No thanks")]
    [InlineData("Rate me", ePage.RATE_ME_PROMPT_SCREEN, "Not really")]
    [InlineData("Rate me", ePage.RATE_ME_SCREEN, "Later", "Yes!")]
    [InlineData("Notifications", ePage.ALLOW_NOTIFICATIONS_SCREEN, "Not now")]
    public void A_prompt_from_the_debug_menu_leads_back_to_the_title_by_button_and_by_back_key(
        string row, ePage page, string button, string? through = null)
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        // Both passes share one game, so the second also needs the first to have returned to a
        // working title.
        foreach (string way in new[] { button, Escape })
        {
            game.OpenTool("Debug menu");
            if (game.CanPress("Hidden pages"))
            {
                game.Press("Hidden pages");
            }

            game.Press(row);
            // RATE_ME_SCREEN has no row of its own here: it is reached by answering "Yes!" on the
            // prompt.
            if (through is not null)
            {
                game.Press(through);
            }

            game.WaitForPage(page);
            if (way == Escape)
            {
                game.PressKey(Key.Escape);
            }
            else
            {
                game.Press(way);
            }

            game.Wait(1);
            Assert.False(game.IsShowing(page));
            Assert.False(Main.PopupManager.IsAnyPopupShown());
            Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        }
    }
}
