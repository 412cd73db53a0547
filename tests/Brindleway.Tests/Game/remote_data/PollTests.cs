/*
 * Covers when the game polls, which download root it uses, and how the index and the config steer
 * a poll. A poll reads `crc.json` from a root, then fetches the sets whose CRC differs from what
 * is held, and turns to the next root when one fails. Tests arrange this with dead host names, a
 * second content server, or forged indexes, and judge it by the requests each server received and
 * the values the game ended up with. Taking requests also clears them, so each check covers only
 * what came since the last.
 */
using FileType = Vantrel.RemoteData.cRemoteData.eFileType;
using State = Vantrel.RemoteData.cRemoteDataManager.eState;

namespace Brindleway.Tests;

public sealed class PollTests : ServedGameTests
{
    private static string[] HostsTried(TestGame game) =>
    [
        .. game.Log.Lines
            .Where(line => line.Contains(GameFolder + "crc.json", StringComparison.Ordinal))
            .Select(line => line.Split('/', '.')[2]),
    ];

    [Fact]
    public void As_shipped_it_tries_the_roots_in_turn_and_then_one_every_ten_minutes()
    {
        using var game = TestGame.AtTitle();
        // The three attempts of the launch are over by now and the next is due at about 600
        // seconds, which the further wait of 20 passes.
        game.Wait(590);
        Assert.Equal(["cdn", "www", "cdn"], HostsTried(game));

        game.Wait(20);
        Assert.Equal(["cdn", "www", "cdn", "www"], HostsTried(game));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void The_attempt_limit_does_not_end_the_regular_poll()
    {
        Server.Put("sets/tweakables.xml", Tweakables(7));
        using TestGame game = Launch(null, [.. Enumerable.Range(0, 11).Select(i => $"dead{i}.invalid/DC")]);
        // The eleven dead roots come before the real one, and the attempts run out among them, so
        // the server is not reached until the regular poll.
        Assert.Empty(Server.Requests);
        Assert.Equal(State.STATE_NONE, Main.RemoteDataManager.m_State);

        game.PollAgain();
        Assert.Equal(7, Main.TweakablesManager.m_NumberOfRunsForRateMe);
    }

    [Fact]
    public void Resuming_forces_a_poll_at_most_every_ten_seconds()
    {
        using TestGame game = Launch();
        game.PollAgain();
        // Clearing after the poll leaves only what the resume asks for, and that comes too soon
        // after the poll to start another.
        Server.Requests.Clear();

        game.Minimise();
        game.Restore();
        game.WaitForDownloads();
        Assert.Empty(Server.Requests);

        game.PollAgain();
        Assert.Equal(["crc.json"], TakeRequests(Server));
    }

    [Theory]
    [InlineData(ServerFault.Error)]
    [InlineData(ServerFault.CutOff)]
    [InlineData(ServerFault.Rubbish)]
    public void When_the_first_root_fails_everything_comes_from_the_second(ServerFault fault)
    {
        using var broken = new ContentServer { Fault = _ => fault };
        Server.Put("sets/tweakables.xml", Tweakables(7));
        Server.Put("assets/GameplayConfiguration.json", """{ "m_nScoreForRock": 40 }""");
        Server.Put("cross_promo/poster.png", [1, 2, 3]);
        using TestGame game = Launch(null, broken.Root);

        Assert.Equal(7, Main.TweakablesManager.m_NumberOfRunsForRateMe);
        Assert.Equal(40, Main.GameplayConfiguration.m_nScoreForRock);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Storage.DataPath("_crossPromo_poster.png")));
        // Falling back serves this poll only: the first root remains the one the manager reports.
        Assert.Equal(broken.Root, Main.RemoteDataManager.GetDownloadRoot());
    }

    [Theory]
    [InlineData("""{ "config": { "cdn": ["ROOT"], "urls": { "root": "unread.invalid" } } }""")]
    [InlineData("""{ "config": { "urls": { "root": "ROOT" } } }""")]
    public void The_config_moves_the_game_to_other_roots_and_back(string template)
    {
        using var newHome = new ContentServer();
        // Where both members are present, the "cdn" list wins over the root under "urls". The
        // second template shows that the latter is used when there is no list.
        string config = template.Replace("ROOT", newHome.Root, StringComparison.Ordinal);
        Server.Put("sets/config.json", config);
        Server.Put("sets/tweakables.xml", Tweakables(7));
        Server.Put("assets/GameplayConfiguration.json", """{ "m_nScoreForRock": 40 }""");
        newHome.Put("sets/config.json", config);
        newHome.Put("sets/tweakables.xml", Tweakables(8));

        using TestGame game = Launch();
        // The config ends the poll at the old root, so nothing after it is fetched there, and the
        // poll begins again at the new one. The new server is not asked for the config, as its CRC
        // is the one just taken.
        Assert.Equal(["crc.json", "config.json"], TakeRequests(Server));
        Assert.Equal(["crc.json", "tweakables.xml"], TakeRequests(newHome));
        // The roots are kept as a JSON array in the preferences, which is why the relaunch goes
        // straight to the new server.
        Assert.Equal($"[\"{newHome.Root}\"]", Preferences.GetString("main_cdns"));

        Relaunch(game);
        Assert.Empty(TakeRequests(Server));
        Assert.Equal(8, Main.TweakablesManager.m_NumberOfRunsForRateMe);

        // An empty list brings the initial roots back. The value tells the servers apart: 7 is
        // served by the old one and 8 by the new.
        const string BackHome = """{ "config": { "cdn": [] } }""";
        Server.Put("sets/config.json", BackHome);
        newHome.Put("sets/config.json", BackHome);
        game.PollAgain();
        Assert.Equal(7, Main.TweakablesManager.m_NumberOfRunsForRateMe);
    }

    [Fact]
    public void A_config_with_malformed_roots_changes_nothing()
    {
        using TestGame game = Launch();
        // Each member has one defect, such as a wrong type, user information, a scheme, a query, a
        // port above 65535 or an empty name. The entry with a good root beside a bad one shows
        // that a single bad root spoils the list.
        string[] members =
        [
            """ "cdn": "host.invalid" """, """ "cdn": [7] """, """ "urls": [] """, """ "urls": { "root": null } """,
            """ "cdn": ["good.invalid", "user@host.invalid"] """, """ "cdn": ["http://host.invalid"] """,
            """ "cdn": ["host.invalid/DC?x="] """, """ "cdn": ["host.invalid:99999"] """, """ "cdn": [""] """,
        ];
        foreach (string member in members)
        {
            Server.Put("sets/config.json", $$"""{ "config": { {{member}}, "misc": { "vmin": 3 } } }""");
            game.PollAgain();
            Assert.Equal(Server.Root, Main.RemoteDataManager.GetDownloadRoot());
            // The version limit of 3 sits beside the bad roots and is not stored either, so the
            // config is refused as a whole.
            Assert.Equal(0, Preferences.GetInt("crc_config_vmin_key", -1));
        }
    }

    [Fact]
    public void A_manager_without_a_config_set_reads_the_versions_from_the_index_and_refuses_clashing_sets()
    {
        using TestGame game = Launch();
        Server.Forgeries["other/google/crc.json"] = """{ "crcs": { "list": -873187034 }, "misc": { "vmin": 7 } }""";
        // The CRC-32 of "123456789" is 3421780262, which as a signed number is the -873187034 in
        // the index.
        Server.Forgeries["other/google/list/list.crc"] = "123456789";

        // Only the first set is sound. The next has no name, the third repeats the name "list",
        // and the last sets no file name and clashes on `vtdl001.dat`. With no config set added,
        // the version limit has to come from the index.
        TestGame.Spawn(
            new cRemoteDataManager
            {
                m_RemoteGameName = "other",
                m_InitialDownloadRoots = [Server.Root],
                m_AutomaticallyAddConfigAtRunTime = false,
            },
            new cRemoteData { m_CRCName = "list", m_FileType = FileType.CRC, m_SaveDownloadedFile = false },
            new cRemoteData(),
            new cRemoteData { m_CRCName = "list", m_SaveAsFileName = "own.dat" },
            new cRemoteData { m_CRCName = "second" });
        game.Step();
        game.WaitForDownloads();

        game.ExpectError("Name can not be empty");
        game.ExpectError("occurances of list");
        game.ExpectError("occurances of vtdl001.dat");
        // The lookup goes through `Main`, so the spawned manager must have taken the place of the
        // game's own.
        Assert.Equal("123456789", Set("list").GetJsonString());
        Assert.False(File.Exists(Set("list").GetFileName()));
        Assert.Equal(7, Preferences.GetInt("crc_config_vmin_key"));
    }

    [Fact]
    public void A_crc_that_is_not_an_integer_ends_the_poll_there()
    {
        Server.Forgeries[GameFolder + "crc.json"] = """{ "crcs": { "xpro": 1, "assets": "1", "tweakables": 1 } }""";
        using TestGame game = Launch();

        game.ExpectError("'assets'");
        // Sets are handled in the order of the index: the one before the bad entry is requested,
        // and the one after it is not.
        Assert.Equal(["crc.json", "xpro.json"], TakeRequests(Server));
    }
}
