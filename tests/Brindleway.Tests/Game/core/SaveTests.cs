/*
 * Checks that progress is kept, repaired or set aside when save files are missing data, damaged,
 * blocked or wrongly keyed. Most tests start a game, spoil either the record in memory or the file
 * on disk, load again through Relaunch or the save manager, and look at the records Main then
 * holds. Graph gives a record's serialized bytes without encryption, from which the tests build
 * their own files.
 */
using static cSaveDataComponent_Player;

namespace Brindleway.Tests;

/// <summary>Progress survives whatever happens to its files.</summary>
public sealed class SaveTests
{
    private static string PlayerFile => Storage.DataPath("vtsvg01_player.vtg");

    [Fact]
    public void Progress_and_the_first_session_stamp_outlive_a_restart()
    {
        using var game = TestGame.AtTitle();
        string? firstSession = Main.SaveDataPlayer.GetFirstSessionTimeStamp();
        Assert.False(Preferences.Has("FirstBootTime"));
        Main.SaveDataPlayer.SetCurrency(42);
        int saves = Main.SaveDataManager.GetSaveDataVersion();
        // A day passes between the sessions, so that the first session's stamp, which must stay,
        // can be told from the ordinary one, which must move on.
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Relaunch();

        Assert.Equal(42, Main.SaveDataPlayer.GetCurrency());
        Assert.StartsWith("2026-06-01", firstSession);
        Assert.Equal(firstSession, Main.SaveDataPlayer.GetFirstSessionTimeStamp());
        Assert.StartsWith("2026-06-02", Main.SaveDataPlayer.GetTimeStamp());
        Assert.True(Preferences.Has("FirstBootTime"));
        Assert.True(Main.SaveDataManager.GetSaveDataVersion() > saves);
    }

    [Theory]
    [InlineData("short")]
    [InlineData("another app's")]
    [InlineData("another record")]
    public void An_unreadable_file_loads_as_defaults_and_is_kept_beside(string kind)
    {
        using var game = TestGame.AtTitle();
        Main.SaveDataPlayer.SetCurrency(42);
        // Each kind fails at a later step: ten bytes are too few for the 16-byte IV, the second is
        // encrypted under another key, and the third decrypts properly but holds the statistics'
        // record in place of the player's.
        byte[] unreadable = kind switch
        {
            "short" => new byte[10],
            "another app's" =>
                StreamEncryption.Encrypt(VantApp.DeriveKey("com.example.other"), Graph(Main.SaveDataPlayer)),
            _ => StreamEncryption.Encrypt(
                Convert.FromBase64String(VantApp.GetUniqueGameID()), Graph(Main.SaveDataStats)),
        };

        // The file is replaced while the game is closed, so that a save on closing cannot
        // overwrite it. The second relaunch checks that the copy kept beside is not replaced later
        // and that the message is not logged again.
        game.Relaunch(() => File.WriteAllBytes(PlayerFile, unreadable));
        game.Relaunch();

        Assert.Equal(0, Main.SaveDataPlayer.GetCurrency());
        Assert.Equal(unreadable, File.ReadAllBytes(PlayerFile + ".bad"));
        Assert.Single(game.Log.Lines, line => line.Contains("kept as vtsvg01_player.vtg.bad"));
    }

    [Theory]
    [InlineData("player")]
    [InlineData("stats")]
    [InlineData("achievements")]
    public void No_damage_to_a_save_leaves_a_record_that_cannot_be_used_and_saved(string key)
    {
        using var game = TestGame.AtTitle();
        cSaveDataComponent holder = Main.SaveDataManager.GetSaveDataComponent(key)!;

        // Unencrypted, so that the damage reaches the reader and is not all caught by the padding.
        holder.m_UseEncryption = false;
        // The graph is taken once, before the loop, so each damaged version comes from the sound
        // record and not from what the last load left behind.
        foreach (byte[] damaged in Damage.Of(Graph(holder.SaveData), flips: 1500))
        {
            File.WriteAllBytes(Storage.DataPath(Main.SaveDataManager.GetFileName(holder)), damaged);
            Main.SaveDataManager.LoadSaveGame(key);

            // The three records are checked whichever was damaged. Negative levels and arrays that
            // are too short are what the rest of the game could not work with.
            Assert.True(Main.SaveDataPlayer is { m_Level: >= 0, m_Stage: >= 0, m_PlayerSettings.Length: >= 50 });
            Assert.True(Main.SaveDataStats.m_SaveStats.Length >= 50);
            Assert.True(Main.SaveDataAchievements.m_AchievementProgressData.Length >= 128);
            // The result is not needed: the call throws if the record can no longer be serialized,
            // and that is the check.
            Graph(holder.SaveData);
        }
    }

    [Fact]
    public void A_record_that_the_game_cannot_run_on_is_repaired()
    {
        using var game = TestGame.AtTitle();
        cSaveDataPlayer player = Main.SaveDataPlayer;
        string[] balls = [.. player.m_BallThemeSaves.Select(record => record.m_sID)];
        string[] environments = [.. player.m_EnvironmentThemeSaves.Select(record => record.m_sID)];
        (player.m_Level, player.m_Stage) = (-3, -1);
        player.m_PlayerSettings = [false, false, true];
        // An unknown theme takes the place of the last known one and a null follows it. The repair
        // must keep the unknown one where it stands, drop the null and add the missing one at the
        // end.
        player.m_BallThemeSaves[^1] = new cThemeSaveData("retired") { m_bUnlocked = true };
        player.m_BallThemeSaves.Add(null!);
        player.m_EnvironmentThemeSaves = null!;
        player.m_RecentlyPlayedIslands = null!;
        (Main.SaveDataStats.m_TempStats, Main.SaveDataStats.m_SaveStats) = (null!, [4]);
        // This 9 must be gone after the relaunch, whereas the 4 in the short m_SaveStats stays and
        // is followed by 49 zeros.
        Main.SaveDataStats.m_PreviousTempStats[0] = 9;

        game.Relaunch();

        // Fetched again, because the old variable still points to the record that was broken on
        // purpose.
        player = Main.SaveDataPlayer;
        Assert.Equal((0, 0), (player.GetLevel(), player.GetStage()));
        Assert.True(player.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_ENABLED_REPLAYKIT));
        Assert.False(player.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED));
        Assert.Equal([.. balls[..^1], "retired", balls[^1]], player.m_BallThemeSaves.Select(record => record.m_sID));
        Assert.Equal(environments, player.m_EnvironmentThemeSaves.Select(record => record.m_sID));
        Assert.Equal([4, .. new float[49]], Main.SaveDataStats.m_SaveStats);
        Assert.Equal(new float[50], Main.SaveDataStats.m_PreviousTempStats);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1_000_000_007)]
    public void A_record_full_of_wild_numbers_can_still_be_played(int number)
    {
        using var game = TestGame.AtTitle();
        foreach (var member in typeof(cSaveDataPlayer).GetFields().Where(member => member.FieldType == typeof(int)))
        {
            member.SetValue(Main.SaveDataPlayer, number);
        }

        // Has to follow the loop, which would otherwise overwrite it with the wild number.
        Main.SaveDataPlayer.m_TrackedLevel = 0;
        Main.SaveDataPlayer.SetTutorialComplete();
        game.Relaunch();

        game.StartRun();
        // Read only now, because loading may change the level: a negative one becomes 0, as the
        // repair test shows. Dying must then raise whatever level the game settled on by exactly
        // one.
        int level = Main.SaveDataPlayer.GetLevel();
        for (int island = 0; island < 5; island++)
        {
            game.MowEverything();
            game.GoToNextIsland();
        }

        game.Die();
        Assert.Equal(level + 1, Main.SaveDataPlayer.GetLevel());
    }

    [Fact]
    public void A_failed_save_is_logged_and_keeps_the_old_file_and_the_counter()
    {
        using var game = TestGame.AtTitle();
        Main.SaveDataManager.SaveGame();
        byte[] old = File.ReadAllBytes(PlayerFile);
        int saves = Preferences.GetInt("savedata_ver");
        // A folder in the place of the temporary file makes writing it fail, so the save stops
        // before the real file is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(PlayerFile + ".tmp");

        // Adding an island saves by itself, which sets off the expected error.
        Main.SaveDataPlayer.AddRecentlyPlayedIsland(7);

        game.ExpectError("vtsvg01_player.vtg could not be saved");
        Assert.Equal(old, File.ReadAllBytes(PlayerFile));
        Assert.Equal(saves, Preferences.GetInt("savedata_ver"));

        obstacle.Delete();
        Main.SaveDataManager.SaveGame();
        // One more than before the failure, so the failed save was not counted.
        Assert.Equal(saves + 1, Preferences.GetInt("savedata_ver"));
    }

    [Theory]
    [InlineData("stats", "A duplicate save game component with game key stats has been found")]
    [InlineData("", "Save Data must have a key set")]
    public void After_a_failed_key_check_nothing_is_loaded_or_overwritten(string secondKey, string error)
    {
        using var game = TestGame.AtTitle();
        // Puts a 5 into the file, so that a wrongful load would show as 5 and a wrongful save
        // would change the bytes.
        Main.SaveDataStats.SetNumberOfCompletedRuns(5);
        Main.SaveDataManager.SaveGame();
        byte[] old = File.ReadAllBytes(Storage.DataPath("vtsvg01_stats.vtg"));
        var stats = new cSaveDataComponent_Stats { m_SaveKey = "stats" };

        // A second manager finds either two components with the key "stats" or one with an empty
        // key. Both ways of saving are then tried, the whole game and a single key, and neither
        // may write.
        TestGame.Spawn(new cSaveDataManager(), stats, new cSaveDataComponent_Achievements { m_SaveKey = secondKey });
        game.Step();
        Main.SaveDataManager.SaveGame();
        Main.SaveDataManager.SaveGame("stats");

        game.ExpectError(error);
        Assert.Equal(0, stats.GetNumberOfCompletedRuns());
        Assert.Equal(old, File.ReadAllBytes(Storage.DataPath("vtsvg01_stats.vtg")));
    }

    /// <summary>
    /// SerializeObjectToString may return null, and FromBase64String throws on null, so a record
    /// that cannot be serialized fails the test here.
    /// </summary>
    private static byte[] Graph(object record) =>
        Convert.FromBase64String(cSaveDataComponent.SerializeObjectToString(record)!);
}
