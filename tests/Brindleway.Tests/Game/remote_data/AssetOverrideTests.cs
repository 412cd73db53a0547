/*
 * Checks how files from a test server override fields of the game's configuration objects. A test
 * puts files on Server, launches the game, and may then change the files and call PollAgain, or
 * relaunch offline to see what was saved. The path under test runs from the list of checksums
 * through the changed files to the encrypted manifest and the live objects. Bad input on any of
 * these steps must leave the values already in force.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Brindleway.Tests;

public sealed class AssetOverrideTests : ServedGameTests
{
    private const string PlainFile = "assets/GameplayConfiguration.json";

    /// <summary>
    /// Read anew at each use, so it gives the current game's object after a relaunch as well.
    /// </summary>
    private static cGameplayConfiguration Tuning => Main.GameplayConfiguration;

    /// <summary>
    /// The space before the dot belongs to the file's name.
    /// </summary>
    private static string Manifest => Storage.DataPath("assets_manifest .dat");

    [Fact]
    public void An_override_changes_the_walkers_speed_and_outlives_a_restart_offline()
    {
        Server.Put(PlainFile, """{ "m_fStartSpeed_A": 90 }""");
        using TestGame game = Launch();
        float DegreesTurnedInHalfASecond()
        {
            // Height is dropped and the length made one, because Acos of the dot product gives an
            // angle only for unit vectors.
            static Vector3 Blade() => Vector3.Normalize(
                (Main.Player.m_DynamicBall.Position - Main.Player.m_FixedBall.Position) with { Y = 0 });

            game.SkipToLevel(0);
            game.StartRun();
            game.WaitForFullBlade();
            Vector3 before = Blade();
            game.Wait(0.5f);
            return float.RadiansToDegrees(MathF.Acos(Vector3.Dot(before, Blade())));
        }

        // 90 degrees a second for half a second. The usual speed of 180 would give 90, so the
        // override is plainly told apart.
        Assert.Equal(45, DegreesTurnedInHalfASecond(), tolerance: 1);

        // With no server to ask, the value can come only from the copy saved by the first launch.
        Relaunch(game, GoOffline);
        Assert.Equal(45, DegreesTurnedInHalfASecond(), tolerance: 1);
    }

    [Theory]
    [InlineData("NONE", false)]
    [InlineData("NONE", true)]
    [InlineData("MULTI_HIT_ROCKS", true)]
    [InlineData("JOYSTICK_CONTROLS", false)]
    [InlineData("JOYSTICK_CONTROLS", true)]
    public void A_level_can_be_played_with_every_value_at_its_limit(string cohort, bool upper)
    {
        // These fields need values of their own; the loop below fills in those that carry a
        // numeric range.
        Dictionary<string, object> values = new()
        {
            ["m_LevelDifficultyPattern"] = Enumerable.Repeat(upper ? "HARD" : "EASY", 5),
            ["m_EnvironmentThemeBarriers"] = new[] { "BEACH" },
            ["m_nMinLevelTilesToSpawnFeverStars"] = int.MinValue,
            ["m_RockProbability"] = upper ? new[] { new { x = -1e9, y = 1e9 } } : [],
        };
        foreach (FieldInfo field in typeof(cGameplayConfiguration).GetFields())
        {
            // Limits are taken from the attribute, so a new field with a range is covered without
            // a change here.
            if (field.GetCustomAttribute<RangeAttribute>() is { } range)
            {
                values[field.Name] = upper ? range.Maximum : range.Minimum;
            }
        }

        Server.Put(PlainFile, JsonSerializer.Serialize(values));
        using TestGame game = Launch(new GameSetup { Cohort = cohort });
        // A value exactly at its limit must be accepted. A refusal would be logged and the run
        // would quietly test the default instead.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("cannot take", StringComparison.Ordinal));

        game.SkipToLevel(0);
        game.StartRun();
        for (int stage = 0; stage < Tuning.m_LevelDifficultyPattern.Count; stage++)
        {
            // Fever is started on every island, so that its settings are in use at their limits
            // too.
            game.CollectFeverFlowers(3);
            game.Wait(1);
            game.MowEverything();
            game.GoToNextIsland();
        }

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void A_blade_that_is_made_no_shorter_than_the_fever_blade_still_unfolds(int spacing)
    {
        Server.Put(PlainFile, $$"""{ "m_fBallSpacing": {{spacing}} }""");
        using TestGame game = Launch();
        Relaunch(game, GoOffline);
        game.SkipToLevel(0, "turtle");
        game.StartRun();

        // Long enough for the blade to unfold. It must reach the spacing asked for, although that
        // is well above the usual 3.75.
        game.Wait(12);

        Assert.Equal(spacing, RunScene.Blade.Length(), 0.001f);
    }

    [Fact]
    public void An_override_that_is_no_longer_listed_lasts_until_the_next_start()
    {
        Server.Put(PlainFile, """{ "m_nScoreForRock": 40 }""");
        using TestGame game = Launch();

        // Taking the file off the list empties the manifest at once, but the live object keeps 40.
        // The next start finds nothing saved and has the built-in 25.
        Server.Put(PlainFile, (byte[]?)null);
        game.PollAgain();
        Assert.Equal(40, Tuning.m_nScoreForRock);
        Assert.Equal("{}", cRemoteFiles.ReadEncrypted(Manifest));

        Relaunch(game, GoOffline);
        Assert.Equal(25, Tuning.m_nScoreForRock);
    }

    [Fact]
    public void Past_64_files_the_rest_of_the_list_is_refused_with_one_warning()
    {
        // Two digits make the order of the names that of the numbers, so A00 to A63 are kept and
        // A64 is the first one refused.
        string[] names = [.. Enumerable.Range(0, 70).Select(i => $"A{i:D2}.json")];
        foreach (string name in names)
        {
            Server.Put("assets/" + name, "{}");
        }

        using TestGame game = Launch();

        Assert.Equal(names[..64], cRemoteJson.ParseObject(cRemoteFiles.ReadEncrypted(Manifest)!)!.Keys);
        // Single also checks that the six surplus files cause one warning between them, not one
        // each.
        Assert.Contains(names[64], Assert.Single(game.Log.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void Objects_change_only_when_the_last_file_has_come()
    {
        Server.Put(PlainFile, """{ "m_nScoreForRock": 40 }""");
        Server.Put("assets/Last.json", """{ "x": 1 }""");
        Server.Fault = path => path.EndsWith("Last.json", StringComparison.Ordinal) ? ServerFault.Rubbish : default;
        using TestGame game = Launch();
        // The configuration file arrived intact, but its value waits because another file of the
        // same list failed.
        Assert.Equal(25, Tuning.m_nScoreForRock);

        Server.Fault = _ => ServerFault.None;
        Server.Requests.Clear();
        game.PollAgain();
        // The second poll asks for the checksums and the failed file alone; the good file from the
        // first attempt is kept.
        Assert.Equal(["crc.json", "assets/files/Last.json"], TakeRequests(Server));
        Assert.Equal(40, Tuning.m_nScoreForRock);
    }

    [Fact]
    public void A_chosen_variant_is_preferred_follows_its_file_and_is_remembered()
    {
        Server.Put(PlainFile, """{ "m_nScoreForRock": 40 }""");
        Server.Put(PlainFile + "_b", """{ "m_nScoreForRock": 50 }""");
        using TestGame game = Launch();
        Assert.Equal(40, Tuning.m_nScoreForRock);

        ((cRemoteAssetData)Set("assets")).SetVariantSuffix("b");
        Assert.Equal(50, Tuning.m_nScoreForRock);

        Server.Put(PlainFile + "_b", """{ "m_nScoreForRock": 60 }""");
        game.PollAgain();
        Assert.Equal(60, Tuning.m_nScoreForRock);

        Relaunch(game, GoOffline);
        Assert.Equal(60, Tuning.m_nScoreForRock);
    }

    [Fact]
    public void Only_sound_values_of_plain_fields_are_taken()
    {
        using TestGame game = Launch();
        // The fields that the file below tries to spoil, read once before and once after the poll.
        static object?[] Guarded() =>
        [
            Tuning.m_fBallSpacing, Tuning.m_fStartSpeed_A, Tuning.m_nScoreForRock, Tuning.m_LevelDifficultyPattern,
            Tuning.m_EnvironmentThemeBarriers, Tuning.m_TutorialIsland, Tuning.m_StartingIslands, Tuning.CurrentABTest,
            Tuning.m_FeverFlowerDespawnTimeCurve, Tuning.m_GoodColor,
        ];
        object?[] before = Guarded();

        // Each guarded entry is wrong in its own way, such as a wrong type, an empty list, or
        // 1e99, which exceeds a float. The last two entries are good and must still be taken:
        // refusal goes by value, not by file.
        Server.Put(PlainFile, """
            {
              "m_fBallSpacing": -1, "m_fStartSpeed_A": 1e99, "m_nScoreForRock": "lots", "m_LevelDifficultyPattern": [],
              "m_EnvironmentThemeBarriers": [0, 17], "m_TutorialIsland": null, "m_StartingIslands": [{}],
              "m_CurrentABTest": 42, "m_FeverFlowerDespawnTimeCurve": {}, "m_GoodColor": { "r": 1e99 }, "Name": "x",
              "m_fFeverDuration": 12.5, "m_RockProbability": [{ "x": 2, "y": 0.5 }]
            }
            """);
        game.PollAgain();

        Assert.Equal(before, Guarded());
        Assert.Equal(12.5f, Tuning.m_fFeverDuration);
        Assert.Equal([new Vector2(2, 0.5f)], Tuning.m_RockProbability);
    }

    [Fact]
    public void Rubbish_in_place_of_a_file_or_of_the_list_keeps_the_saved_override()
    {
        Server.Put(PlainFile, """{ "m_nScoreForRock": 40 }""");
        using TestGame game = Launch();

        Server.Put(PlainFile, "{ half");
        game.PollAgain();
        foreach (string list in new[] { "{ half", """{ "crcs": 3 }""" })
        {
            // The checksum is computed from the rubbish itself, so the list passes that check and
            // must be refused when it is read. One list is broken JSON, the other is valid JSON of
            // the wrong shape.
            int crc = cRemoteDownload.SignedCrc(Encoding.UTF8.GetBytes(list));
            Server.Forgeries[GameFolder + "crc.json"] = $$"""{ "crcs": { "assets": {{crc}} } }""";
            Server.Forgeries[GameFolder + "assets.json"] = list;
            game.PollAgain();
        }

        // Only an offline start shows that the rubbish did not overwrite the saved copy.
        Relaunch(game, GoOffline);
        Assert.Equal(40, Tuning.m_nScoreForRock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(16)]
    [InlineData(45)]
    public void A_manifest_that_was_cut_short_counts_as_absent(int bytesLeft)
    {
        Server.Put(PlainFile, """{ "m_nScoreForRock": 40 }""");
        using TestGame game = Launch();
        Server.Requests.Clear();

        // The manifest is cut between the two runs. The game must then fetch the file again, as on
        // a first start, and not fail on what is left.
        Relaunch(game, () => File.WriteAllBytes(Manifest, File.ReadAllBytes(Manifest)[..bytesLeft]));

        Assert.Equal(["crc.json", "assets/files/GameplayConfiguration.json"], TakeRequests(Server));
        Assert.Equal(40, Tuning.m_nScoreForRock);
    }
}
