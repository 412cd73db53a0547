/*
 * Compares the game's save files with .NET's own BinaryFormatter and NrbfDecoder in both
 * directions: the game saves and the formatter reads, then the formatter writes and the game
 * loads. Records and Files list the player, the statistics and the achievements in the same order,
 * and the tests pair them by position. Only the first, the player's, is encrypted, as a 16-byte IV
 * followed by AES-CBC data. FillEveryMember gives the records telling values beforehand, and Dump
 * turns a record into JSON so that two of them can be compared as text.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using static cSaveDataComponent_Player;

// The independent formatter is obsolete because it trusts its input; here it reads only what the test has written.
#pragma warning disable SYSLIB0011

namespace Brindleway.Tests;

/// <summary>Save files against a reader and writer that share no code with the game's.</summary>
public sealed class SaveFormatTests
{
    /// <summary>Worked out for com.vantrel.brindleway with another language's CRC-32 and MT19937.</summary>
    private const string Key = "HaTJUzBNcoJhCQmqNH8rERUdOP13Tt++NfiKf4YC3rY=";

    /// <summary>
    /// The serializer leaves out public fields unless told otherwise, and the records keep their
    /// data in them. Without this, Dump could give the same text for records that differ.
    /// </summary>
    private static readonly JsonSerializerOptions s_allFields = new() { IncludeFields = true };

    /// <summary>
    /// Read from Main at each use and not stored, so that after a load it gives the objects the
    /// game holds then.
    /// </summary>
    private static object[] Records => [Main.SaveDataPlayer, Main.SaveDataStats, Main.SaveDataAchievements];

    private static string[] Files =>
        [.. new[] { "player", "stats", "achievements" }.Select(key => Storage.DataPath($"vtsvg01_{key}.vtg"))];

    [Fact]
    public void The_formatter_reads_what_the_game_writes()
    {
        using var game = TestGame.AtTitle();
        FillEveryMember();

        Main.SaveDataManager.SaveGame();

        byte[][] graphs = [.. Files.Select(File.ReadAllBytes)];
        using Aes aes = Cipher();
        // An IV of plain random bytes would contain a zero in about 6% of runs (1 - (255/256)^16),
        // so this holds steadily only if zeros are kept out of it.
        Assert.DoesNotContain((byte)0, graphs[0][..16]);
        // Replaces the file's bytes with the decrypted graph, so that from here on the three
        // entries can be read alike.
        graphs[0] = aes.DecryptCbc(graphs[0][16..], iv: graphs[0][..16]);
        Assert.Equal(
            Records.Select(Dump),
            graphs.Select(graph => Dump(new BinaryFormatter().Deserialize(new MemoryStream(graph)))));

        // The classes and their members in order are the format: files already out there depend on them.
        Assert.Equal(
            [
                "cSaveDataComponent_Player+cSaveDataPlayer: m_PlayerSettings m_HighScore m_nSessionsOpened "
                + "m_FirstSessionTimeStamp m_TimeStamp m_LastFreeGiftGiven m_LastFreeGiftIndex m_FreeGiftsRecieved "
                + "m_nFreeCoinsThreshold m_nFreeCoinsGameCount m_nOfferWallGems m_iNumberOfFreeGiftWheelSpins "
                + "m_iNumberOfFreeGiftMultiplierSpins m_iFreeGiftInnerRewardIndex m_iFreeGiftOuterRewardIndex "
                + "m_sCurrentBallTheme m_sCurrentEnvironmentTheme m_BallThemeSaves m_EnvironmentThemeSaves m_iCurrency "
                + "m_Xp m_Level m_Stage m_bXPFreeSpin m_bSeenStoreCTA m_TrackedLevel m_RecentlyPlayedIslands "
                + "m_bControlsTutorialComplete",
                "cSaveDataComponent_Stats+cSaveDataStats: m_TempStats m_PreviousTempStats m_nNumberOfCompletedRuns "
                + "m_SaveStats m_nLastAllowNotificationPopupDay m_nLastRateMePopupDay",
                "Vantrel.SaveData.cSaveDataComponent_Achievements+cSaveDataAchievements: m_AchievementProgressData",
            ],
            graphs.Select(graph => NrbfDecoder.DecodeClassRecord(new MemoryStream(graph)))
                .Select(root => $"{root.TypeName.FullName}: {string.Join(' ', root.MemberNames)}"));
    }

    [Fact]
    public void The_game_reads_what_the_formatter_writes_whatever_library_it_names()
    {
        using var game = TestGame.AtTitle();
        FillEveryMember();
        // Taken as text before the save is deleted, because the records themselves are about to
        // change.
        string[] expected = [.. Records.Select(Dump)];
        byte[][] graphs = [.. Records.Select(record => Serialize(record, record.GetType()))];
        byte[] iv = [.. Enumerable.Range(1, 16).Select(i => (byte)i)];
        using Aes aes = Cipher();
        graphs[0] = [.. iv, .. aes.EncryptCbc(graphs[0], iv)];
        Main.SaveDataManager.DeleteSave();
        // Shows that the old values are gone from memory, so that the match at the end can only
        // come from the files. Those are written after DeleteSave for the same reason.
        Assert.NotEqual(expected, Records.Select(Dump));

        Files.Zip(graphs).ToList().ForEach(file => File.WriteAllBytes(file.First, file.Second));
        Main.SaveDataManager.LoadSaveGame();

        Assert.Equal(expected, Records.Select(Dump));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_their_defaults()
    {
        using var game = TestGame.AtTitle();

        // The stream names cSaveDataPlayer but holds only the members of OtherBuildsPlayer. The
        // Version object has to be skipped, the level 7 taken over, and the threshold, which the
        // stream lacks, left at its default of -1.
        var record = (cSaveDataPlayer)cSaveDataComponent.DeserializeObjectFromString(
            Convert.ToBase64String(Serialize(new OtherBuildsPlayer(), typeof(cSaveDataPlayer))));

        Assert.Equal((7, -1), (record.GetLevel(), record.GetFreeCoinsThreshold()));
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(Key);
        return aes;
    }

    private static string Dump(object record) => JsonSerializer.Serialize(record, record.GetType(), s_allFields);

    /// <summary>
    /// Writes the record with the formatter, but under the class name of writtenAs and a library
    /// name that the game does not have.
    /// </summary>
    private static byte[] Serialize(object record, Type writtenAs)
    {
        var graph = new MemoryStream();
        new BinaryFormatter { Binder = new OtherLibrary(record.GetType(), writtenAs) }.Serialize(graph, record);
        return graph.ToArray();
    }

    private static void FillEveryMember()
    {
        int next = 100;
        foreach (object record in Records)
        {
            foreach (var field in record.GetType().GetFields())
            {
                object? value = field.GetValue(record);
                // Ints get rising numbers from 100, so two members that were swapped would show. A
                // string that is null stays null, because the type pattern does not match null;
                // arrays and lists keep their contents and are filled by hand below.
                field.SetValue(record, value switch { int => next++, bool => true, string => "señal", _ => value });
            }
        }

        // Edge cases for the format: a null string, and 200 letters that take 400 bytes in UTF-8,
        // so that the length before the text no longer fits into one byte of seven bits.
        cSaveDataPlayer player = Main.SaveDataPlayer;
        (player.m_TimeStamp, player.m_FirstSessionTimeStamp) = (null, new string('é', 200));
        player.m_PlayerSettings[49] = true;
        player.m_RecentlyPlayedIslands = [int.MinValue, 0, 5];
        player.m_BallThemeSaves.Add(new cThemeSaveData("señal") { m_bUnlocked = true, m_iVideosWatched = 3 });
        Main.SaveDataStats.m_SaveStats[7] = -2.5f;
        Main.SaveDataAchievements.m_AchievementProgressData[127] = 99.5f;
    }

    [Serializable]
    private sealed class OtherBuildsPlayer
    {
        public Version m_Unknown = new(1, 2);
        public int m_Level = 7;
    }

    private sealed class OtherLibrary(Type root, Type writtenAs) : SerializationBinder
    {
        /// <summary>
        /// The binder serves only for writing, so a call to this would mean that it is being used
        /// the wrong way round.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => throw new NotSupportedException();

        /// <summary>
        /// Only the root gets a false name. Null for both names makes the formatter write the
        /// type's real ones.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == root
                ? ("Elsewhere, Version=9.0.0.0", writtenAs.FullName)
                : (null, null);
    }
}
