/*
 * Checks what the player's, the statistics' and the achievements' records accept, refuse and
 * report. Each test starts its own game at the title, which fills the records reached through
 * Main, then changes a record by its methods and reads the result back from the record, the log or
 * the save counter.
 */
using static cSaveDataComponent_Player;
using static cSaveDataComponent_Stats;
using static Vantrel.SaveData.cSaveDataComponent_Achievements.cAchievements;

namespace Brindleway.Tests;

/// <summary>The rules of the player's, the statistics' and the achievements' records.</summary>
public sealed class RecordTests
{
    [Fact]
    public void A_new_player_has_sound_off_and_only_real_settings_are_stored_and_saved()
    {
        using var game = TestGame.AtTitle();
        cSaveDataPlayer player = Main.SaveDataPlayer;
        int saves = Main.SaveDataManager.GetSaveDataVersion();

        // Of these three only 5 may be stored. The numbers -1 and 6 must be refused without a
        // save, which is why the counter below moves by one and not by three.
        foreach (int setting in new[] { -1, 5, 6 })
        {
            player.SetPlayerSetting((ePlayerSettings)setting, true);
        }

        // Asks for -1 to 58, so the getter must answer false, not throw, for a number that is no
        // setting. A new player already has 1 and 4 switched on.
        Assert.Equal(
            [1, 4, 5], Enumerable.Range(-1, 60).Where(setting => player.GetPlayerSetting((ePlayerSettings)setting)));
        Assert.Equal(saves + 1, Main.SaveDataManager.GetSaveDataVersion());
    }

    [Fact]
    public void Each_level_is_reported_once_even_when_it_is_played_again()
    {
        using var game = TestGame.AtTitle();
        cSaveDataPlayer player = Main.SaveDataPlayer;

        // The level runs 1, 2, 0, 1, 2, 3, so 1 and 2 are reached twice and must still be logged
        // once.
        player.SetLevel(1);
        player.IncrementLevel();
        player.SetLevel(0);
        player.IncrementLevel();
        player.IncrementLevel();
        player.IncrementLevel();

        Assert.Equal(
            ["LEVEL_1_COMPLETE", "LEVEL_2_COMPLETE", "LEVEL_3_COMPLETE"],
            game.Log.Lines.Where(line => line.EndsWith("_COMPLETE", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[^1]));
    }

    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(25)]
    public void The_twenty_latest_islands_are_remembered(int stored)
    {
        using var game = TestGame.AtTitle();
        // The list starts as 0 to stored - 1. With 19 the new island just fits, with 20 it pushes
        // out island 0, and with 25 an overlong list is cut back to 6 to 25.
        Main.SaveDataPlayer.m_RecentlyPlayedIslands = [.. Enumerable.Range(0, stored)];

        Main.SaveDataPlayer.AddRecentlyPlayedIsland(stored);

        Assert.Equal(
            Enumerable.Range(stored - 19, 20), Enumerable.Range(0, 30).Where(Main.SaveDataPlayer.IsIslandOnCooldown));
    }

    [Fact]
    public void Committing_a_run_adds_whole_numbers_to_the_totals()
    {
        using var game = TestGame.AtTitle();
        cSaveDataComponent_Stats stats = Main.SaveDataComponentStats;
        stats.SetTempStat(eStats.PLAYER_SCORE, 10, overwrite: true);
        stats.IncreaseTempStat(eStats.PLAYER_SCORE, 2.75f);
        // STAT_COUNT and -1 lie just outside the two ends of the range, so these two calls must
        // each log an error and change nothing.
        stats.SetTempStat(eStats.STAT_COUNT, 1, overwrite: false);
        stats.IncreaseTempStat((eStats)(-1), 1);

        stats.CommitStatsToSaveDataWithAchievements();

        game.ExpectError("Trying to access an out of bounds stat");
        game.ExpectError("Trying to access an out of bounds stat");
        Assert.Equal(
            [0, 22, 12.75f],
            Enum.GetValues<eStatType>().Select(type => stats.GetStatAsFloat(eStats.PLAYER_SCORE, type)));
        Assert.Equal(1, stats.GetNumberOfCompletedRuns());
    }

    [Fact]
    public void Achievement_progress_is_a_clamped_percentage_that_tells_when_it_changes()
    {
        using var game = TestGame.AtTitle();
        cSaveDataComponent_Achievements achievements = Main.SaveDataComponentAchievements;

        // 1.5 is held to 1 and stored as 100. The second call arrives at the same 100, so it
        // returns false even though forceSubmit is set.
        Assert.True(achievements.SetAchievementProgress(eAchievements.ACHIEVEMENT_2, 1.5f, forceSubmit: true));
        Assert.False(achievements.SetAchievementProgress(eAchievements.ACHIEVEMENT_2, 1, forceSubmit: true));
        Assert.Equal([0, 100, 0], Main.SaveDataAchievements.m_AchievementProgressData[..3]);
    }
}
