/*
 * Pictures the gift wheel through a whole cycle, and a list of prompts that are shown directly.
 * WalkGifts follows one gift in a single game from the title and back to it, and then has
 * PictureSpanishGift start new games for two more shapes of screen. WalkPrompts goes through the
 * table of prompts twice, in two setups.
 */
using static cPage;

namespace Brindleway.Tools;

/// <summary>The gift wheel in each of its states, and the prompts for adverts, privacy, rating and reminders.</summary>
internal static class ServicesChapter
{
    /// <summary>
    /// The name becomes part of the picture's file name. A new prompt needs only a row here,
    /// provided that its page can be shown without preparation.
    /// </summary>
    private static readonly (string Name, ePage Page)[] s_prompts =
    [
        ("privacy", ePage.PRIVACY_SCREEN),
        ("no-advert", ePage.NO_ADVERTS_SCREEN),
        ("video-loading", ePage.VIDEO_LOADING_SCREEN),
        ("advert-removal", ePage.DISABLE_ADS_SCREEN),
        ("rate-me-prompt", ePage.RATE_ME_PROMPT_SCREEN),
        ("rate-me", ePage.RATE_ME_SCREEN),
        ("allow-notifications", ePage.ALLOW_NOTIFICATIONS_SCREEN),
    ];

    /// <summary>
    /// Every step builds on the one before: the bonus spin is offered only after the first spin has
    /// been won, and the reward can be collected only after the second. The pauses choose the
    /// moment of each picture, so a changed one may catch another state.
    /// </summary>
    public static void WalkGifts(Tour tour)
    {
        GameDriver game = tour.Start();
        game.WaitForPages();
        tour.Picture("gift-0-title-ready");
        game.OpenGiftWheel();
        game.Wait(0.6f);
        tour.Picture("gift-1-fresh");
        game.SwipeWheel();
        // Short enough to catch the wheel while it turns. WaitForWheel then sees the spin out.
        game.Wait(1);
        tour.Picture("gift-2-spinning");
        game.WaitForWheel();
        game.Wait(0.7f);
        tour.Picture("gift-3-amount-won");
        game.Wait(2);
        game.Press(cButton.eButton.FREE_GIFT_WHEEL_BONUS_SPIN);
        game.Wait(0.8f);
        tour.Picture("gift-4-bonus-offered");
        game.SwipeWheel();
        game.Wait(1);
        tour.Picture("gift-5-bonus-spinning");
        game.WaitForWheel();
        game.Wait(2);
        tour.Picture("gift-6-multiplier-won");
        game.Press(cButton.eButton.FREE_GIFT_WHEEL_COLLECT_REWARD);
        game.Wait(0.2f);
        tour.Picture("gift-7-collected");
        game.Wait(2);
        tour.Picture("gift-8-title-waiting");

        PictureSpanishGift(tour, Tour.TallSize, "tall");
        PictureSpanishGift(tour, Tour.WideSize, "wide");
    }

    public static void WalkPrompts(Tour tour)
    {
        PicturePrompts(tour, tour.Setup, "");
        PicturePrompts(tour, tour.Setup with { Locale = "es_ES", Size = Tour.TallSize }, "-es-tall");
    }

    private static void PictureSpanishGift(Tour tour, (int, int) size, string shape)
    {
        // A fresh game is needed, because the gift in the last one has been collected and its
        // title only waits for the next.
        GameDriver game = tour.Start(tour.Setup with { Locale = "es_ES", Size = size, Cohort = "NEW_UI_V2" });
        game.WaitForPages();
        tour.Picture($"gift-title-es-{shape}");
        game.OpenGiftWheel();
        game.Wait(0.6f);
        tour.Picture($"gift-fresh-es-{shape}");
        game.SpinWheel();
        game.Wait(2);
        tour.Picture($"gift-won-es-{shape}");
    }

    private static void PicturePrompts(Tour tour, GameSetup setup, string suffix)
    {
        GameDriver game = tour.Start(setup);
        foreach ((string name, ePage page) in s_prompts)
        {
            Main.UIManager.ShowPage(page);
            // The page is awaited before its picture, and after it is hidden the pages must
            // settle, or one prompt could show up in the picture of the next.
            game.WaitForPage(page);
            tour.Picture($"prompt-{name}{suffix}");
            Main.UIManager.HidePage(page);
            game.WaitForPages();
        }
    }
}
