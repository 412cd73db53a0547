using System.ComponentModel;

namespace Brindleway.Tools;

/// <summary>What a content server can bring: the video panel, the update prompts and the developer message.</summary>
internal static class RemoteChapter
{
    /// <summary>A sun that crosses a dusk sky over rolling hills.</summary>
    private static readonly string s_landscape = "nullsrc=s=480x270,format=gbrp,geq="
        + $"r={Channel(near: 70, far: 141, sun: 255, sky: "255")}:"
        + $"g={Channel(near: 60, far: 107, sun: 240, sky: "110+Y/2")}:"
        + $"b={Channel(near: 160, far: 234, sun: 170, sky: "150-Y/4")}";

    public static void Walk(Tour tour)
    {
        ShowVideoPanel(tour);
        ShowUpdatePrompts(tour);
        ShowDeveloperMessage(tour);
    }

    private static string Channel(int near, int far, int sun, string sky) =>
        $"'if(gt(Y,200+18*sin(X/45+T*3)),{near},if(gt(Y,165+22*sin(X/70-T)),{far},"
        + $"if(lt(hypot(X-300-T*20,Y-105),48),{sun},{sky})))'";

    private static void ShowVideoPanel(Tour tour)
    {
        using var server = new ContentServer();
        try
        {
            server.Put("cross_promo/sample.mp4", SampleVideo.Make(s_landscape, seconds: 1));
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no ffmpeg on the PATH, so the video panel is left out.");
            return;
        }

        server.Put("cross_promo/Catalog.json", """
            { "catalog": [
              { "iosBundleID": "com.example.sample", "iosID": "1", "video": "sample.mp4", "tags": ["casual"] }
            ] }
            """);
        (string Name, GameSetup Setup)[] variants =
        [
            ("remote-video", tour.Setup),
            ("remote-video-new-ui", tour.Setup with { Cohort = "NEW_UI_V2" }),
            ("remote-video-tall-spanish", tour.Setup with { Size = Tour.TallSize, Locale = "es_ES" }),
            ("remote-video-new-ui-wide", tour.Setup with { Size = Tour.WideSize, Cohort = "NEW_UI_V2" }),
        ];
        foreach ((string name, GameSetup setup) in variants)
        {
            WindowedDriver game = tour.Start(server.Serving(setup));
            game.WaitInRealTime(() => Main.CrossPromoVideoPlayer.GetVideoTexture()?.Version > 5);
            tour.Picture(name);
        }
    }

    private static void ShowUpdatePrompts(Tour tour)
    {
        using var server = new ContentServer();
        foreach ((string name, string threshold) in new[] { ("suggested", "v"), ("forced", "kmin") })
        {
            server.Put("sets/config.json", $$"""{ "misc": { "{{threshold}}": {{int.MaxValue}} } }""");
            WindowedDriver game = tour.Start(server.Serving(tour.Setup));
            game.WaitForDownloads();
            game.SheetTexts();
            tour.Picture($"remote-update-{name}");
        }
    }

    private static void ShowDeveloperMessage(Tour tour)
    {
        using var server = new ContentServer();
        server.Put("sets/vt_message.xml", """
            <MoreGames>
              <GameNotification ID="1" Title="Winter is here" URL="https://example.com/news"
                Message="Snow has fallen on the islands, and the grass has never been crisper. Come and see!" />
            </MoreGames>
            """);
        WindowedDriver game = tour.Start(server.Serving(tour.Setup));
        game.WaitForDownloads();
        game.ShowDeveloperMessage();
        tour.Picture("remote-developer-message");
    }
}
