/*
 * Builds the developer overlay: a card with readouts of the device above a set of tools. Tools
 * with a button id leave the opening to whatever answers that id, while the frame-rate and tracker
 * tools carry their own click code. All but the advert test and the locations also hide the
 * overlay through Close.
 */
using static Brindleway.Scenes.DeveloperParts;
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>
/// The frame-rate overlay, from which every other developer page is reached. The game goes on behind it.
/// </summary>
internal static class DeveloperHubPage
{
    /// <summary>
    /// The readouts are formatted once, when the page is built. UiRay.HitsButton searches a hit
    /// node and its parents for a button, which is how the one on the card covers everything inside
    /// it.
    /// </summary>
    public static Node Build() =>
        Page(ePage.FRAMERATE_OVERLAY_SCREEN,
            Card(
                ToolHeading("Developer"),
                CloseButton(eButton.SHOW_DEBUG_INFO),
                Column(8,
                    Section("Device").With(new cDebugFPSScreenTitle()),
                    OverlayItem("Screen", $"{Screen.Width} × {Screen.Height}"),
                    OverlayItem("Locale", Device.Current.Locale),
                    OverlayItem("Seed", Device.Current.Seed is { } seed ? $"{seed}" : "random")),
                Tools(
                    ToolButton("Frame rate", icon: Icons.Clock).With(new cHUDFPS())
                        .OnClick(() => DeveloperObjects.Bar.OpenMenuBar()).OnClick(Close),
                    ToolButton("Debug menu", eButton.SHOW_DEBUG_MENU, Icons.Gear).OnClick(Close),
                    ToolButton("Console", eButton.SHOW_DEBUG_CONSOLE, Icons.Speech).OnClick(Close),
                    ToolButton("History", eButton.SHOW_DEBUG_HISTORY, Icons.Replay).OnClick(Close),
                    ToolButton("Advert test", eButton.TEST_ADS_SCREEN_ENTER, Icons.Video),
                    ToolButton("Locations", eButton.DEBUG_AD_LOCATIONS_ENTER, Icons.Globe),
                    ToolButton("Capture", eButton.CM_MENU, Icons.Camera).OnClick(Close),
                    ToolButton("Tracker", icon: Icons.Gamepad).OnClick(ToggleTracker).OnClick(Close)))

            // A touch that misses the tools is still one on a button, and so no stride.
            .With(new UiButton()));

    private static void Close() => Main.UIManager.HidePage(ePage.FRAMERATE_OVERLAY_SCREEN);

    /// <summary>
    /// Asks the page manager each time instead of keeping a flag, so the toggle stays right when
    /// the tracker is closed in some other way.
    /// </summary>
    private static void ToggleTracker()
    {
        if (Main.UIManager.IsPageActive(ePage.DEBUG_TRACKER_SCREEN))
        {
            Main.UIManager.HidePage(ePage.DEBUG_TRACKER_SCREEN);
        }
        else
        {
            Main.UIManager.ShowPage(ePage.DEBUG_TRACKER_SCREEN);
        }
    }
}
