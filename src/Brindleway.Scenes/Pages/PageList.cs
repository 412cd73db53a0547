using static cPage.ePage;

namespace Brindleway.Scenes;

/// <summary>Every page of the game, from the one drawn at the back to the one drawn in front.</summary>
internal static class PageList
{
    public static cUIManager.sPageResource[] DrawOrder() =>
    [
        // The HUD
        new(HUD_SCREEN, HudPage.Build),
        new(HUD_A_B_SCREEN, HudPage.BuildSecondForm),

        // Title, results and pause
        new(TITLE_SCREEN, TitlePage.Build),
        new(TITLE_A_B_SCREEN, TitlePage.BuildSecondForm),
        new(RESULTS_SCREEN, ResultsPage.Build),
        new(RESULTS_A_B_SCREEN, ResultsPage.BuildSecondForm),
        new(F_T_U_E_SCREEN, FirstTimePage.Build),
        new(PAUSE_SCREEN, PausePage.Build),

        // Menus: store, settings, gifts and what opens from them
        new(STORE_SCREEN, StorePage.Build),
        new(FREE_GIFT_SCREEN, GiftPage.Build),
        new(CHARACTER_SELECT_SCREEN, CharacterPage.Build),
        new(SETTINGS_SCREEN, SettingsPage.Build),
        new(SETTINGS_A_B_SCREEN, SettingsPage.BuildSecondForm),
        new(LANGUAGE_SELECT_SCREEN, LanguagePage.Build),
        new(CREDITS_SCREEN, CreditsPage.Build),

        // The advert test lies behind the popups that it brings up
        new(ADVERTS_TEST_SCREEN, AdvertDebugPages.Test),

        // Popups and prompts
        new(VANTREL_MESSAGE_SCREEN, MessagePage.Build),
        new(DISABLE_ADS_SCREEN, AdvertPages.Removal),
        new(RATE_ME_PROMPT_SCREEN, RateMePages.Prompt),
        new(RATE_ME_SCREEN, RateMePages.Request),
        new(ALLOW_NOTIFICATIONS_SCREEN, PermissionPages.Notifications),
        new(PRIVACY_SCREEN, PermissionPages.Privacy),
        new(VIDEO_LOADING_SCREEN, AdvertPages.VideoLoading),
        new(NO_ADVERTS_SCREEN, AdvertPages.NoAdvert),

        // Flying pickups and the transition cover
        new(PICKUP_OVERLAY_SCREEN, PickupOverlayPage.Build),
        new(TRANSITION_SCREEN, TransitionPage.Build),

        // Developer pages
        new(DEBUG_TRACKER_SCREEN, TrackerPage.Build),
        new(FRAMERATE_OVERLAY_SCREEN, DeveloperHubPage.Build),
        new(DEBUG_MENU_SCREEN, DebugMenuPage.Build),
        new(DEBUG_CONSOLE_SCREEN, LogPages.Console),
        new(DEBUG_USER_HISTORY_SCREEN, LogPages.History),
        new(AD_LOCATION_SCREEN, AdvertDebugPages.Locations),
        new(NATIVE_TEST_SCREEN, NativeTestPage.Build),
        new(C_M_SCREEN, CapturePage.Build),
    ];
}
