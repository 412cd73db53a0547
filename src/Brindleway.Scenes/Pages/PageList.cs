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
        new(TITLE_SCREEN, () => Page(TITLE_SCREEN)),
        new(C_M_SCREEN, () => Page(C_M_SCREEN).RunBy(new cCMScreen())),

        // Menus: store, settings, gifts and what opens from them
        new(FREE_GIFT_SCREEN, GiftPage.Build),

        // Popups and prompts
        new(DISABLE_ADS_SCREEN, AdvertPages.Removal),
        new(RATE_ME_PROMPT_SCREEN, RateMePages.Prompt),
        new(RATE_ME_SCREEN, RateMePages.Request),
        new(ALLOW_NOTIFICATIONS_SCREEN, PermissionPages.Notifications),
        new(PRIVACY_SCREEN, PermissionPages.Privacy),
        new(VIDEO_LOADING_SCREEN, AdvertPages.VideoLoading),
        new(NO_ADVERTS_SCREEN, AdvertPages.NoAdvert),

        // Flying pickups and the transition cover

        // Developer pages
        new(NATIVE_TEST_SCREEN, NativeTestPage.Build),
    ];
}
