/*
 * Opens the device's sheets by calling the game's app object, and pictures each once it is up. The
 * first sheet is closed by Escape, and the second goes when the next game starts.
 */
namespace Brindleway.Tools;

/// <summary>The device's own sheets: alerts and sharing.</summary>
internal static class SheetsChapter
{
    public static void Walk(Tour tour)
    {
        WindowedDriver game = tour.Start();
        game.WaitForPages();
        Main.VantApp.ShowShareSheet(
            Main.VantApp.GetAppName(), null, Main.VantApp.TakeScreenshot(), Main.VantApp.SHARE_APP_URL);
        game.WaitForSheet();
        tour.Picture("sheet-share");
        game.PressKey(Key.Escape);

        Main.VantApp.ShowVersionUpdate();
        game.WaitForSheet();
        tour.Picture("sheet-update");

        game = tour.Start(tour.Setup with { Locale = "es_ES", Size = Tour.TallSize });
        // Reports a failed save by message, so the long Spanish alert appears without any image
        // being saved.
        World.SendMessage(VantApp.ObjectName, "onImageSaveFailed", "");
        game.WaitForSheet();
        tour.Picture("sheet-long-alert-es");
    }
}
