/// <summary>The holder of the statistics: this run's, the previous run's and the lifetime totals.</summary>
public sealed partial class cSaveDataComponent_Stats : cSaveDataComponent
{
    /// <summary>
    /// STAT_COUNT stays last, so that its value, now 8, is the number of statistics before it.
    /// </summary>
    public enum eStats
    {
        PLAYER_SCORE,
        POINTS_DISTANCE,
        VIDEO_CONTINUE,
        LOCKER_GAMES_PLAYED,
        LOCKER_GAMES_SINCE_WIN,
        LOCKER_KEYS_COLLECTED,
        VIDEO_LOCKER,
        LEVELS_COMPLETED,
        STAT_COUNT,
    }

    public enum eStatType
    {
        TEMP_STAT,
        SAVE_STAT,
        PREVIOUS_TEMP_STAT,
    }

    /// <summary>
    /// The calls below all go through here, and so reach whichever record the last load put in
    /// place.
    /// </summary>
    public cSaveDataStats GetSaveData() => (cSaveDataStats)SaveData;

    public void ResetTempStats() => GetSaveData().ResetTempStats(resetPrevious: false);

    public void CommitStatsToSaveData() => GetSaveData().CommitStatsToSaveData();

    public void CommitStatsToSaveDataWithAchievements() => GetSaveData().CommitStatsToSaveDataWithAchievements();

    public void SetTempStat(eStats stat, float value, bool overwrite) =>
        GetSaveData().SetTempStat(stat, value, overwrite);

    public void IncreaseTempStat(eStats stat, float amount) => GetSaveData().IncreaseTempStat(stat, amount);

    public int GetStatAsInt(eStats stat, eStatType type) => GetSaveData().GetStatAsInt(stat, type);

    public float GetStatAsFloat(eStats stat, eStatType type) => GetSaveData().GetStatAsFloat(stat, type);

    public int GetNumberOfCompletedRuns() => GetSaveData().GetNumberOfCompletedRuns();

    protected override void OnCreate()
    {
        Main.SaveDataComponentStats = this;
        // A holder without a file is not loaded at all and goes on with this record.
        SaveData = new cSaveDataStats();
    }

    /// <summary>
    /// LoadFile calls this even when reading failed, so both steps must also work on the record
    /// that was there before.
    /// </summary>
    protected override void AfterLoad()
    {
        // Repair comes first, so that the reset works on a mended record.
        GetSaveData().FixSaveData();
        GetSaveData().ResetTempStats(resetPrevious: true);
    }

    /// <summary>
    /// Runs before the file goes, so that a later save does not bring the old totals back.
    /// </summary>
    protected override void BeforeDelete() => GetSaveData().ResetToDefault();

    /// <summary>
    /// Reached only once the file deletion has returned without an error, and does nothing while
    /// there is no social player manager.
    /// </summary>
    protected override void AfterDelete() => Main.SocialPlayerManager?.GetMe().ResetAllData();

    protected override void ObjectToSaveData(object obj) => SaveData = (cSaveDataStats)obj;
}
