/*
 * Checks which cross-promotion video the title screen plays, in what order, and what a tap on its
 * panel opens. The server offers short clips of one plain colour, so a single pixel of the running
 * picture tells which game is on show. Tests publish a catalogue and sometimes location rules,
 * launch the game, and wait in real time because decoding does not follow the game's clock. The
 * picture's version number serves as a frame counter where the order of passes matters.
 */
using System.Text.Json;

namespace Brindleway.Tests;

/// <summary>Each game here is named after the colour that fills its video.</summary>
public sealed class CrossPromoVideoTests : ServedGameTests
{
    private const cButton.eButton Panel = cButton.eButton.CROSS_PROMO_VIDEO_TAPPED;
    private const int FramesInAVideo = 6;

    private static readonly byte[] s_red = Video("red");
    private static readonly byte[] s_blue = Video("blue");

    /// <summary>
    /// The test framework builds a new instance for each test, so each one starts with both clips
    /// on its own server, while the clips themselves are made once.
    /// </summary>
    public CrossPromoVideoTests()
    {
        Server.Put("cross_promo/red.mp4", s_red);
        Server.Put("cross_promo/blue.mp4", s_blue);
    }

    /// <summary>
    /// Gives null when no display is running, and throws when more than one is, so a second player
    /// running at the same time fails the test.
    /// </summary>
    private static Texture? PanelPicture =>
        World.Root.GetAllInTree<cCrossPromoVideoDisplay>().Select(display => display.m_VideoImage)
            .SingleOrDefault(image => image.IsRunning)?.Texture;

    /// <summary>
    /// The thresholds leave room for colours that decoding changes slightly. A mixed or unexpected
    /// picture gives "other" and so matches neither name.
    /// </summary>
    private static string? ColourOnShow => PanelPicture?[100, 100] switch
    {
        null => null,
        { R: > 0.9f, B: < 0.1f } => "red",
        { B: > 0.9f, R: < 0.1f } => "blue",
        _ => "other",
    };

    [Theory]
    [InlineData(null)]
    [InlineData("NEW_UI_V2")]
    public void A_downloaded_video_plays_on_the_title_also_offline_and_a_tap_opens_its_store_page(string? cohort)
    {
        PublishCatalog(Entry("red"));
        using TestGame game = Launch(new GameSetup { Cohort = cohort });
        game.WaitInRealTime(() => ColourOnShow == "red");

        // With the server answering only errors, the second showing has to come from the files
        // saved by the first launch.
        Relaunch(game, GoOffline);
        game.WaitInRealTime(() => ColourOnShow == "red");
        game.Press(Panel);

        Assert.Equal("?id=com.example.red", Assert.Single(game.OpenedLinks).Query);
    }

    [Theory]
    [InlineData("1", "rbrbr")]
    [InlineData("\"2\"", "rrbbr")]
    [InlineData("0", "rrrrr")]
    public void Videos_play_by_priority_each_as_often_as_the_location_says(string loops, string passes)
    {
        // The number of loops may be a number or a string. 1 alternates the clips, 2 plays each
        // twice in a row, and 0 stays on the first for good.
        PublishRules($$"""{ "videoloops": {{loops}} }""");
        // Blue comes first in the catalogue but red has the lower priority number, so a first pass
        // in red proves that priority decides and not the catalogue's order.
        PublishCatalog(Entry("blue", priority: 2), Entry("red", priority: 1, tag: "second"));
        using TestGame game = Launch();

        int firstFrame = StartOver(game);
        string seen = "";
        for (int pass = 0; pass < passes.Length; pass++)
        {
            // Each pass adds six to the version, so pass 2 is looked at from `firstFrame` + 12 on.
            // The check has the rest of that pass to sample the colour before the next begins.
            game.WaitInRealTime(() => PanelPicture?.Version >= firstFrame + (pass * FramesInAVideo));
            seen += ColourOnShow![0];
        }

        Assert.Equal(passes, seen);
    }

    [Fact]
    public void A_tap_opens_the_game_that_is_playing_even_though_the_list_has_changed()
    {
        PublishCatalog(Entry("red", priority: 1), Entry("blue", priority: 2));
        using TestGame game = Launch();
        StartOver(game);
        // Blue is second in the list, so a tap that went by the head of the list after the resume
        // would open red instead.
        game.WaitInRealTime(() => ColourOnShow == "blue");

        game.Minimise();
        game.Restore();
        game.Press(Panel);

        Assert.Equal("?id=com.example.blue", Assert.Single(game.OpenedLinks).Query);
    }

    [Fact]
    public void Videos_that_are_missing_or_do_not_decode_are_dropped()
    {
        Server.Put("cross_promo/cut.mp4", s_red[..(s_red.Length / 2)]);
        // This is a text playlist in ffmpeg's concat format that points at the saved red clip. If
        // it were followed, red would turn up among the colours seen.
        Server.Put("cross_promo/playlist.mp4", "ffconcat version 1.0\nfile _crossPromo_red.mp4\n");
        PublishCatalog(Entry("missing"), Entry("cut"), Entry("playlist"), Entry("blue"));
        using TestGame game = Launch();

        HashSet<string?> seen = [];
        game.WaitInRealTime(() =>
        {
            seen.Add(ColourOnShow);
            // Waiting for more than 48 frames gives the bad entries many turns to appear between
            // the passes of the blue clip.
            return PanelPicture?.Version > 8 * FramesInAVideo;
        });
        Assert.Equal(["blue"], seen.OfType<string>());
    }

    [Theory]
    [InlineData("broken.mp4", ServerFault.Missing)]
    [InlineData("broken.mp4", ServerFault.Rubbish)]
    [InlineData("broken.json", ServerFault.None)]
    public void A_file_that_cannot_be_had_leaves_the_ready_videos_on_show(string file, ServerFault fault)
    {
        // The broken JSON gets a correct CRC and fails only when parsed. In that case `broken.mp4`
        // is not published at all, so its catalogue entry has no video either.
        Server.Put("cross_promo/" + file, file.EndsWith(".json", StringComparison.Ordinal) ? "{ half"u8.ToArray() : s_blue);
        Server.Fault = path => path.EndsWith(file, StringComparison.Ordinal) ? fault : ServerFault.None;
        PublishCatalog(Entry("red"), Entry("broken"));
        using TestGame game = Launch();

        Relaunch(game);
        game.WaitInRealTime(() => ColourOnShow == "red");

        // The first check covers a fresh start with red already saved. This one covers a poll that
        // fails while the game is running.
        game.PollAgain();
        game.Wait(1);
        game.WaitInRealTime(() => ColourOnShow == "red");
    }

    [Fact]
    public void Without_ffmpeg_the_panel_goes_away()
    {
        PublishCatalog(Entry("red"));
        string? path = Environment.GetEnvironmentVariable("PATH");
        // The variable belongs to the whole process, so it must be emptied before the launch and
        // put back even when an assertion fails.
        Environment.SetEnvironmentVariable("PATH", "");
        try
        {
            using TestGame game = Launch();
            game.WaitInRealTime(() => !Main.CrossPromoVideoPlayer.CanShowAds());
            game.Wait(1);
            Assert.False(game.CanPress(Panel));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    [Fact]
    public void The_panel_stays_away_for_this_game_other_tags_and_players_with_too_few_runs()
    {
        // Red carries the game's own application ID and blue a tag that the rules do not accept,
        // so neither entry may be shown.
        PublishCatalog(Entry("red", id: Settings.Load().ApplicationId), Entry("blue", tag: "other"));
        using TestGame game = Launch();
        bool IsShownAfterAPoll()
        {
            game.PollAgain();
            game.Wait(1);
            return game.CanPress(Panel);
        }

        Assert.False(IsShownAfterAPoll());

        PublishCatalog(Entry("blue"));
        PublishRules("""{ "gamesplayed": 3 }""");
        Main.SaveDataStats.m_nNumberOfCompletedRuns = 2;
        Assert.False(IsShownAfterAPoll());

        // The limit is inclusive: with three games required, two completed runs hide the panel and
        // three show it.
        Main.SaveDataStats.m_nNumberOfCompletedRuns = 3;
        Assert.True(IsShownAfterAPoll());
    }

    [Fact]
    public void Nothing_plays_during_a_run_even_after_a_resume()
    {
        PublishCatalog(Entry("red"));
        using TestGame game = Launch();
        game.WaitInRealTime(() => ColourOnShow == "red");

        game.StartRun();
        game.PollAgain();
        game.Wait(1);

        // The player itself is asked, because a missing panel would not prove that nothing is
        // playing behind it.
        Assert.Null(Main.CrossPromoVideoPlayer.Node.Get<VideoPlayer>().Path);
    }

    /// <summary>
    /// The length is six frames divided by the frame rate, so the clip keeps six frames if the rate
    /// changes.
    /// </summary>
    private static byte[] Video(string colour) => SampleVideo.Make(
        $"color={colour}:r={VideoPlayer.FramesPerSecond}", (float)FramesInAVideo / VideoPlayer.FramesPerSecond);

    /// <summary>How far a video got during the launch depends on the machine, so the list is begun again.</summary>
    /// <returns>The version of the picture that shows the first frame.</returns>
    private static int StartOver(TestGame game)
    {
        // Stopping comes first, since otherwise the wait below could end on a picture of the old
        // pass and give a wrong base for counting frames.
        Main.CrossPromoVideoPlayer.StopVideos();
        Main.CrossPromoVideoPlayer.UpdateCatalog();
        game.Step();
        game.WaitInRealTime(() => PanelPicture is not null);
        return PanelPicture!.Version;
    }

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the catalogue. An `id`
    /// replaces only the bundle ID, and the video still follows the name.
    /// </summary>
    private static object Entry(string name, int priority = 1, string tag = "casual", string? id = null) => new
    {
        iosBundleID = id ?? "com.example." + name,
        iosID = "1",
        video = name + ".mp4",
        priority = $"{priority}",
        tags = new[] { tag },
    };

    private void PublishCatalog(params object[] entries) =>
        Server.Put("cross_promo/Catalog.json", JsonSerializer.Serialize(new { catalog = entries }));

    /// <summary>
    /// Only entries tagged "casual" or "second" pass these rules. Tests that publish none depend on
    /// the game's existing rules accepting "casual".
    /// </summary>
    private void PublishRules(string rules) => Server.Put(
        "sets/xpro.json",
        $$"""{ "crosspromo": { "tags": ["casual", "second"], "locations": { "TitleScreen": {{rules}} } } }""");
}
