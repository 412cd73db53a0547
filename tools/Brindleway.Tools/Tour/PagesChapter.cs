/*
 * Walks through the menus and pages in games that differ in language, cohort and screen. Each
 * start is followed by a new Photographer, which ties the pictures to that game and to a file name
 * prefix. WalkPagesWithTwoForms covers the pages that look different in the second form, and is
 * run in both. WalkOtherPages carries on in the first form's game, so it depends on the state left
 * there. WalkCrowded repeats the two-form pages with everything that takes up room.
 */
using static cButton.eButton;
using static cPage.ePage;

namespace Brindleway.Tools;

/// <summary>
/// The menus and the pages around a run, in both forms and both languages, on three shapes of screen.
/// </summary>
internal static class PagesChapter
{
    /// <summary>
    /// Taken from the enum member, so that renaming it cannot leave a stale cohort name behind.
    /// </summary>
    private const string SecondForms = nameof(cGameplayConfiguration.eABTestKeys.NEW_UI_V2);

    public static void Walk(Tour tour)
    {
        Walk(tour, tour.Setup, "pages");
        WalkCrowded(tour, "a", cohort: null);
        WalkCrowded(tour, "b", SecondForms);
    }

    public static void WalkTall(Tour tour) => Walk(tour, tour.Setup with { Size = Tour.TallSize }, "pages-tall");

    public static void WalkWide(Tour tour) => Walk(tour, tour.Setup with { Size = Tour.WideSize }, "pages-wide");

    /// <summary>
    /// Starts two games for each language and overrides any cohort in the setup, since the first
    /// form needs none. The names come out as "pages-en-a-title", "pages-en-all-store" and
    /// "pages-en-b-title".
    /// </summary>
    private static void Walk(Tour tour, GameSetup setup, string prefix)
    {
        foreach (string language in new[] { "en", "es" })
        {
            GameDriver game = tour.Start(setup with { Locale = language, Cohort = null });
            WalkPagesWithTwoForms(game, Photographer(tour, game, $"{prefix}-{language}-a"));
            WalkOtherPages(game, Photographer(tour, game, $"{prefix}-{language}-all"));

            game = tour.Start(setup with { Locale = language, Cohort = SecondForms });
            WalkPagesWithTwoForms(game, Photographer(tour, game, $"{prefix}-{language}-b"));
        }
    }

    /// <summary>With all that can claim room: the advert banner, the privacy entry and the developer buttons.</summary>
    private static void WalkCrowded(Tour tour, string form, string? cohort)
    {
        GameDriver game = tour.Start(tour.Setup with
        {
            Cohort = cohort,
            Dev = true,
            TimeZone = "Europe/Madrid",
            Settings = tour.Setup.Settings with { Adverts = Adverts.Placeholder },
        });
        Action<string> picture = Photographer(tour, game, $"pages-crowded-{form}");
        // The privacy page comes up first in this game and has to be answered before the store can
        // be entered.
        game.Press(ACCEPT_PRIVACY);
        // The visit to the store also serves to bring about a first return to the title. The
        // question asked there is then answered before the shared walk takes its picture of the
        // title.
        game.Press(STORE_ENTER);
        picture("store");

        // The publisher asks its own question on the first return to the title.
        game.Press(STORE_LEAVE);
        game.Press("Allow");
        WalkPagesWithTwoForms(game, picture);
    }

    private static Action<string> Photographer(Tour tour, GameDriver game, string prefix) => name =>
    {
        // Lets page changes finish first, and then gives what is on the page a moment to settle.
        game.WaitForPages();
        game.Wait(0.4f);
        tour.Picture($"{prefix}-{name}");
    };

    private static void WalkPagesWithTwoForms(GameDriver game, Action<string> picture)
    {
        // The title is already on screen, so it has to be refreshed to show the new high score.
        // The currency is added without saving it.
        Main.SaveDataPlayer.TrySetHighScore(12840);
        Main.GetTitleScreen.Refresh();
        Main.PrototypeGameManager.AddCurrencyAndAddToSaveData(640, bSave: false);
        game.SkipToLevel(Main.UsesNewUI ? 1 : 0);
        picture("title");

        game.Press(SETTINGS_SCREEN_ENTER);
        // Pressed once and not pressed back, so the picture shows a changed toggle and the music
        // stays that way for the rest of the game.
        game.Press(TOGGLE_MUSIC);
        picture("settings");
        game.Press(SETTINGS_SCREEN_LEAVE);

        game.StartRun();
        game.Stride();
        game.Die();
        picture("results");
        // Sharing is driven through the page's own handlers, and the picture falls between its
        // beginning and its end. It has to be ended before the restart.
        Main.GetResultsScreen.OnShareButtonPressed();
        picture("results-shared");
        Main.GetResultsScreen.OnShareImageProcessed();
        // Leaves the results, so that WalkOtherPages can go on in the same game by entering the
        // store.
        game.Press(RESTART);
    }

    /// <summary>
    /// Needs the game as WalkPagesWithTwoForms leaves it: out of a run, and with 640 added to the
    /// currency for the purchase.
    /// </summary>
    private static void WalkOtherPages(GameDriver game, Action<string> picture)
    {
        game.Press(STORE_ENTER);
        picture("store");
        game.Press("Buy");
        // Drags over six tenths of the screen's height, to bring up the end of the list.
        game.Drag(Screen.Size * new Vector2(0.5f, 0.1f), Screen.Size * new Vector2(0.5f, 0.7f));
        picture("store-end");
        Main.StoreScreen.GoToEnvironmentTab();
        Main.ThemeManager.NextEnvironmentTheme();
        Main.ThemeManager.NextEnvironmentTheme();
        picture("store-worlds");
        game.Press(STORE_LEAVE);

        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(LANGUAGE_SELECT_ENTER);
        picture("language");
        game.Press(LANGUAGE_SELECT_LEAVE);
        game.Press(CREDITS_SCREEN_ENTER);
        picture("credits");
        game.Press(CREDITS_SCREEN_LEAVE);
        Glimpse(C_M_SCREEN, "capture", () => game.Press("Water"));
        // Undoes the press of "Water" above. The page is hidden by now, so this goes through the
        // code and not the button, and later pictures keep their water.
        Main.CM.ToggleWater();
        game.Press(SETTINGS_SCREEN_LEAVE);

        Glimpse(CHARACTER_SELECT_SCREEN, "character");
        // The message must have arrived before its page is shown, or the page would lack this
        // text.
        game.ReceiveMessage(
            "New islands ahead",
            "Ten more lawns have washed up overnight. Bring a sharp blade, and mind the water!",
            "https://example.com/news");
        Glimpse(VANTREL_MESSAGE_SCREEN, "message");

        game.StartRun();
        Glimpse(F_T_U_E_SCREEN, "first-time");
        // The pause is not lifted again, so the transition page is shown over a paused run. That
        // suits only the last steps of the walk.
        game.Press(GAMEPLAY_PAUSE);
        picture("pause");
        Glimpse(TRANSITION_SCREEN, "transition");

        // For the pages that no button leads to, or that go away by themselves.
        void Glimpse(cPage.ePage page, string name, Action? prepare = null)
        {
            // The preparation comes after the page is shown, since it may press a button there,
            // and before the picture. Hiding the page leaves the game where it was for the next
            // step.
            Main.UIManager.ShowPage(page);
            prepare?.Invoke();
            picture(name);
            Main.UIManager.HidePage(page);
        }
    }
}
