/*
 * Exercises the cross-promotion data of a running game: which catalogue entries it accepts, which
 * listed files it fetches, and what it keeps on disk. Each test publishes files on the content
 * server, launches the game, which waits for its first poll, and then changes the server and polls
 * or relaunches again. Results are read through the manager's data object, from the saved files,
 * or from the requests and log lines. A published file is saved locally under its own name with
 * the prefix `_crossPromo_`.
 */
using Item = Vantrel.RemoteData.cRemoteCrossPromoData.sCatalogItem;

namespace Brindleway.Tests;

public sealed class CrossPromoDataTests : ServedGameTests
{
    private const string OneGame =
        """{ "catalog": [{ "iosBundleID": "a.b.racer", "video": "a.mp4", "iosID": "1" }] }""";

    private static cRemoteCrossPromoData Data => Main.RemoteDataManager.CrossPromoData!;

    private static List<Item> Catalog()
    {
        List<Item> items = [];
        Data.GetCatalogItems(items);
        return items;
    }

    [Fact]
    public void The_catalogue_fills_in_what_is_optional_and_skips_what_is_incomplete()
    {
        Server.Put("cross_promo/Catalog.json", """
            { "catalog": [
              { "iosBundleID": "a.b.racer", "video": "a.mp4", "iosID": "1" },
              { "iosBundleID": "a.b.noid", "video": "b.mp4" }, 7, { "iosBundleID": 1, "video": "b.mp4", "iosID": "2" },
              { "iosBundleID": "a.b.c", "androidBundleID": "d.e", "video": "c.mp4", "iosID": "3", "priority": "12",
                "tags": ["x", 4], "urlSchemes": ["own", "vantrelc"] },
              { "iosBundleID": "f", "video": "f.mp4", "iosID": "4", "priority": "top", "tags": "x" }
            ] }
            """);
        using TestGame game = Launch();

        // Four of the six entries' faults differ: one lacks `iosID`, one is the number 7, one has
        // a numeric bundle ID, and all three are skipped. A missing priority becomes 9999, while
        // the unreadable "top" becomes 0. The scheme is "vantrel" plus the last part of the iOS
        // ID, so "a.b.c" gives "vantrelc", which is not added again when already listed. Tags
        // given as plain text instead of an array count as none.
        Assert.Equal(
            ["a.b.racer 9999 vantrelracer False", "d.e 12 own+vantrelc True", "f 0 vantrelf False"],
            Catalog().Select(item => string.Join(
                ' ', item.m_AndroidBundleID, item.m_iPriority,
                string.Join('+', item.m_URLSchemes), item.DoesTagExist("x"))));
    }

    [Fact]
    public void Names_that_could_leave_the_data_folder_are_never_fetched()
    {
        Server.Forgeries[PromoFolder + "crc.json"] = """
            { "crcs": { "../up": 0, "/../../up": 0, "a\\b": 0, "..": 0, "nul\u0000": 0, ".hidden": 0, "a b#c": 0 } }
            """;
        Server.Forgeries[PromoFolder + "a b#c"] = "";
        using TestGame game = Launch();

        // The space and the hash may stand in a stored name but must be escaped in the request,
        // since a bare hash would cut the path short.
        Assert.Equal(["crc.json", "a%20b%23c"], TakeRequests(Server, PromoFolder));
        Assert.True(File.Exists(Data.GetAssetPath("a b#c")));
        Assert.Equal(5, game.Log.Lines.Count(line => line.Contains("not a plain file name", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_file_that_cannot_be_written_stays_out_of_the_manifest()
    {
        using TestGame game = Launch();
        // A directory at the path where the video is to be saved makes the write fail, although
        // the download itself succeeds.
        Directory.CreateDirectory(Storage.DataPath("_crossPromo_a.mp4"));
        List<bool> outcomes = [];
        // The event is subscribed after the launch, so only the outcome of the later poll is
        // recorded.
        cRemoteCrossPromoData.OnFinishedDownloadingAssets += outcomes.Add;

        Server.Put("cross_promo/a.mp4", [1, 2, 3]);
        game.PollAgain();

        Assert.Equal([false], outcomes);
        Assert.Null(Data.GetAssetPath("a.mp4"));
    }

    [Fact]
    public void Rubbish_keeps_the_files_but_an_index_without_crcs_withdraws_them()
    {
        Server.Put("cross_promo/Catalog.json", OneGame);
        using TestGame game = Launch();

        // The broken catalogue is published with a matching CRC, so it is its JSON that gets it
        // refused, and the earlier copy must stay.
        Server.Put("cross_promo/Catalog.json", "{ half");
        game.PollAgain();
        Relaunch(game, () => Server.Fault = _ => ServerFault.Rubbish);
        Assert.Single(Catalog());

        Server.Fault = _ => ServerFault.None;
        // An empty object is valid JSON, so it counts as an index that lists nothing, unlike the
        // unreadable answers before it.
        Server.Forgeries[PromoFolder + "crc.json"] = "{}";
        game.PollAgain();
        Assert.Empty(Catalog());
    }

    [Theory]
    [InlineData(70, 1, 64)]
    [InlineData(9, 15 << 20, 8)]
    public void Past_either_bound_the_rest_is_refused_and_a_dropped_file_makes_room(int files, int size, int kept)
    {
        // Two digits make the order by name equal the order by number, so the files kept are the
        // lowest numbers.
        static string Name(int i) => $"f{i:D2}.bin";
        for (int i = 0; i < files; i++)
        {
            Server.Put("cross_promo/" + Name(i), new byte[size]);
        }

        using TestGame game = Launch();
        int[] Stored() =>
            [.. Enumerable.Range(0, files).Where(i => File.Exists(Storage.DataPath("_crossPromo_" + Name(i))))];

        Assert.Equal(Enumerable.Range(0, kept), Stored());
        Assert.Contains(Name(kept), Assert.Single(game.Log.Warnings), StringComparison.Ordinal);

        game.PollAgain();
        Assert.Equal(Enumerable.Range(0, kept), Stored());
        // A refused file is tried again at the next poll, which adds one warning per poll and not
        // one per file.
        Assert.Equal(2, game.Log.Warnings.Count);

        Server.Put("cross_promo/" + Name(0), (byte[]?)null);
        game.PollAgain();
        // With file 0 gone, the first one refused takes its place: 1 to 64, or 1 to 8.
        Assert.Equal(Enumerable.Range(1, kept), Stored());
        Assert.Null(Data.GetAssetPath(Name(0)));
    }

    [Theory]
    [InlineData("CrossPromoData_manifest.dat")]
    [InlineData("_crossPromo_CrossPromo001.dat")]
    [InlineData("_crossPromo_Catalog.json.dat")]
    public void A_damaged_file_is_replaced_by_the_next_poll(string file)
    {
        Server.Put("cross_promo/Catalog.json", OneGame);
        using TestGame game = Launch();
        string path = Storage.DataPath(file);

        // Only the first 21 bytes are left while the game is closed, so a greater length
        // afterwards proves that the file was written anew.
        Relaunch(game, () => File.WriteAllBytes(path, File.ReadAllBytes(path)[..21]));

        Assert.Single(Catalog());
        Assert.True(new FileInfo(path).Length > 21);
    }
}
