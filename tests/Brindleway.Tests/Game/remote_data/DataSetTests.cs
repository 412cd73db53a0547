/*
 * Follows one remote data set, the tweakables, from the server through its CRC check and saved
 * copy to the values the game uses. The server starts with the packaged content, in which the
 * number of runs is 5, and tests publish other numbers to see which version wins. Two readings are
 * compared throughout: what the set holds, and what the tweakables manager has applied. They can
 * differ, because a saved copy is loaded at the start but applied only after a successful poll.
 */
using System.Globalization;

namespace Brindleway.Tests;

public sealed class DataSetTests : ServedGameTests
{
    private const string PlainFile = "sets/tweakables.xml";

    private static int RunsForRateMe => Main.TweakablesManager.m_NumberOfRunsForRateMe;

    /// <summary>
    /// Reads the document held by the set itself, and gives -1 when the element is not there.
    /// </summary>
    private static int RunsHeldBySet => Set("tweakables").GetIntFromXml("tweakables/numberOfRunsForRateMe", null, -1);

    private static string SavedCopy => Storage.DataPath("tweakables.dat");

    [Fact]
    public void A_server_with_the_packaged_content_is_asked_only_for_its_indexes()
    {
        using TestGame game = Launch();

        Assert.True(Main.TweakablesManager.HasRemoteDataBeenProcessed);
        // One index is asked for in the game's folder and one in the cross-promotion folder. The
        // random query makes each address differ from the last.
        Assert.Equal(2, Server.Requests.Count);
        Assert.All(Server.Requests, target => Assert.Matches(@"/crc\.json\?rnd=\d{8,9}$", target));
    }

    [Fact]
    public void A_set_is_downloaded_when_it_changes_and_only_then()
    {
        Server.Put(PlainFile, Tweakables(7));
        using TestGame game = Launch();
        Assert.Equal(7, RunsForRateMe);
        Assert.Equal(["crc.json", "tweakables.xml"], TakeRequests(Server));
        // The saved format is checked byte by byte: a length of 73, then the 73 characters. The
        // casts to byte hold because the text is ASCII and short.
        Assert.Equal([(byte)Tweakables(7).Length, .. Tweakables(7).Select(c => (byte)c)], File.ReadAllBytes(SavedCopy));

        Relaunch(game);
        Assert.Equal(7, RunsForRateMe);
        Assert.Equal(["crc.json"], TakeRequests(Server));

        Server.Put(PlainFile, Tweakables(9));
        game.PollAgain();
        Assert.Equal(9, RunsForRateMe);
    }

    // The CRC-32 of the document is 2893150823.
    [Theory]
    [InlineData("-1401816473", true)]
    [InlineData("2893150823", false)]
    [InlineData("12345", false)]
    public void A_download_counts_only_when_it_matches_the_signed_crc(string published, bool isAccepted)
    {
        Server.Put(PlainFile, Tweakables(7));
        // The index holds the CRC as a signed 32-bit number: 2893150823 - 4294967296 =
        // -1401816473. The unsigned form of the same bits is refused. The "unknown" entry belongs
        // to no set and must not disturb the others.
        Server.Forgeries[GameFolder + "crc.json"] = $$"""{ "crcs": { "unknown": 1, "tweakables": {{published}} } }""";
        using TestGame game = Launch();

        Assert.Equal(isAccepted ? 7 : 5, RunsForRateMe);
        Assert.Equal(isAccepted, File.Exists(SavedCopy));
        // The CRC is remembered only for an accepted download. If a refused one were recorded,
        // later polls would take the set as up to date.
        Assert.Equal(isAccepted, Preferences.GetString("m_Prefs_tweakables") == published);
    }

    [Fact]
    public void Offline_the_saved_copy_is_held_and_applies_once_a_poll_succeeds()
    {
        Server.Put(PlainFile, Tweakables(7));
        using TestGame game = Launch();

        Relaunch(game, GoOffline);
        // The set has loaded the saved 7, but the manager stays at the packaged 5 because no poll
        // has succeeded yet.
        Assert.Equal((7, 5), (RunsHeldBySet, RunsForRateMe));

        Server.Fault = _ => ServerFault.None;
        game.PollAgain();
        Assert.Equal(7, RunsForRateMe);
    }

    [Fact]
    public void No_bad_answer_costs_the_saved_copy()
    {
        Server.Put(PlainFile, Tweakables(7));
        using TestGame game = Launch();
        byte[] saved = File.ReadAllBytes(SavedCopy);
        void PollAndCheck()
        {
            game.PollAgain();
            // Seeing the request proves that the old values survived a real refusal, and that the
            // file is asked for again after each one.
            Assert.Contains("tweakables.xml", TakeRequests(Server));
            Assert.Equal((7, 7), (RunsHeldBySet, RunsForRateMe));
            Assert.Equal(saved, File.ReadAllBytes(SavedCopy));
        }

        // The server now offers 8, so any answer accepted by mistake would show up as a change
        // from 7.
        Server.Put(PlainFile, Tweakables(8));
        ServerFault[] faults = [ServerFault.Error, ServerFault.CutOff, ServerFault.Rubbish, ServerFault.Flood];
        foreach (ServerFault fault in faults)
        {
            Server.Fault = path => path.EndsWith(".xml", StringComparison.Ordinal) ? fault : ServerFault.None;
            PollAndCheck();
        }

        Server.Fault = _ => ServerFault.None;
        // These are published with matching CRCs, so only the reading of the XML can refuse them:
        // no text, a closing tag cut short, a document type with an external entity, and 30,000
        // nested elements that could exhaust a recursive reader's stack.
        string[] wellSummedRubbish =
        [
            "",
            Tweakables(8)[..^3],
            """<!DOCTYPE tweakables [<!ENTITY secret SYSTEM "file:///etc/hostname">]>""" + Tweakables(8),
            string.Concat(Enumerable.Repeat("<a>", 30_000)) + string.Concat(Enumerable.Repeat("</a>", 30_000)),
        ];
        foreach (string text in wellSummedRubbish)
        {
            Server.Put(PlainFile, text);
            PollAndCheck();
        }
    }

    [Fact]
    public void The_game_runs_on_and_quits_while_a_server_hangs()
    {
        Server.Put(PlainFile, Tweakables(7));
        using TestGame game = Launch();
        Server.Put(PlainFile, Tweakables(8));
        Server.Fault = path => path.EndsWith(".xml", StringComparison.Ordinal) ? ServerFault.Hang : ServerFault.None;

        // The game's own method is called because the helper of the same name waits for downloads
        // to end, which a hanging one does not.
        game.Relaunch();
        game.WaitInRealTime(Set("tweakables").IsDownloading);
        game.Wait(2);
        Assert.True(Set("tweakables").IsDownloading());

        // Closing the game with the download still pending must neither block nor harm the saved
        // copy.
        Relaunch(game, GoOffline);
        Assert.Equal(7, RunsHeldBySet);
    }

    [Theory]
    [InlineData(new byte[] { }, true)]
    [InlineData(new byte[] { 90, 60, 97 }, true)]
    [InlineData(new byte[] { 2, 60, 97 }, true)]
    [InlineData(new byte[] { 255, 255, 255, 255, 255, 255 }, true)]
    [InlineData(new byte[] { 0 }, false)]
    public void A_damaged_or_blank_saved_copy_is_fetched_again(byte[] damaged, bool isReported)
    {
        Server.Put(PlainFile, Tweakables(7));
        using TestGame game = Launch();

        // The first byte is the length. 90 promises more than the two characters that follow, 2 is
        // correct but leaves broken XML, and the run of 255s gives no usable length. A single 0 is
        // a well-formed empty text, so it is fetched again without an error.
        Relaunch(game, () => File.WriteAllBytes(SavedCopy, damaged));

        Assert.Equal(7, RunsForRateMe);
        if (isReported)
        {
            game.ExpectError("Error trying to load saved downloaded file");
        }
    }

    [Fact]
    public void A_set_that_cannot_be_saved_is_used_and_fetched_again()
    {
        using TestGame game = Launch();
        // A directory at the file's path makes the save fail, while the downloaded values can
        // still be used from memory.
        Directory.CreateDirectory(SavedCopy);
        Server.Put(PlainFile, Tweakables(7));
        game.PollAgain();
        game.ExpectError("Error trying to save downloaded file");
        Assert.Equal(7, RunsForRateMe);

        Directory.Delete(SavedCopy);
        // Nothing has changed on the server, so this download happens only because the failed save
        // left the set out of date.
        game.PollAgain();
        Assert.True(File.Exists(SavedCopy));
    }

    [Fact]
    public void Packaged_copies_under_another_key_count_as_absent()
    {
        Settings otherApp = Settings.Load() with { ApplicationId = "com.example.other" };
        using TestGame game = Launch(new GameSetup { Settings = otherApp });

        Assert.Equal(5, RunsHeldBySet);
        // The value 5 alone would not tell a packaged copy from a served one. The request shows
        // that it was downloaded.
        Assert.Contains("tweakables.xml", TakeRequests(Server));
    }

    [Fact]
    public void Tweakables_keep_dropped_values_forget_dropped_timers_and_ignore_the_culture()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and groups digits with a point, so reading "21.5" by
        // this culture would give 215.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The leading byte order mark must be skipped, or the XML reader would reject the
            // text.
            Server.Put(PlainFile, "\uFEFF" + """
                <tweakables>
                  <initialCoins>40</initialCoins> <AndroidHighDeviceScore>21.5</AndroidHighDeviceScore>
                  <loadingMediumTimer>2.5</loadingMediumTimer>
                </tweakables>
                """);
            using TestGame game = Launch();
            cTweakablesManager values = Main.TweakablesManager;
            Assert.Equal(21.5f, values.m_fAndroidHighDeviceScore);
            Assert.Equal(2.5f, values.GetQualityRemoteTimer(cQualityManager.eQuality.MEDIUM));

            Server.Put(PlainFile, "<tweakables><numberOfRunsForRateMe>many</numberOfRunsForRateMe></tweakables>");
            game.PollAgain();
            // The coins keep 40 although the new document drops them, while the unreadable "many"
            // becomes 0. The dropped timer below goes back to 0.
            Assert.Equal((40, 0), (values.m_nInitialCoins, RunsForRateMe));
            Assert.Equal(0, values.GetQualityRemoteTimer(cQualityManager.eQuality.MEDIUM));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
