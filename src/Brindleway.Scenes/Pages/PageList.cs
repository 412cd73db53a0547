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

        // Popups and prompts

        // Flying pickups and the transition cover

        // Developer pages
        new(NATIVE_TEST_SCREEN, NativeTestPage.Build),
    ];
}
