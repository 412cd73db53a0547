public sealed partial class cSaveDataComponent_Stats
{
    /// <summary>The statistics record. Its arrays are indexed by <see cref="eStats"/> and have room to spare.</summary>
    [Serializable]
    public sealed class cSaveDataStats : cSaveData
    {
        /// <summary>
        /// Values of the run in progress, which SetTempStat and IncreaseTempStat change and
        /// CommitStatsToSaveData adds to the totals.
        /// </summary>
        public float[] m_TempStats = new float[m_NumStats];
        public float[] m_PreviousTempStats = new float[m_NumStats];
        public int m_nNumberOfCompletedRuns;
        public float[] m_SaveStats = new float[m_NumStats];
        public int m_nLastAllowNotificationPopupDay = -1;
        public int m_nLastRateMePopupDay = -1;

        /// <summary>
        /// The loops here run to this length, while CheckBounds tests against STAT_COUNT, so
        /// STAT_COUNT must stay at or below 50 or a stat that passes the check would index past the
        /// arrays.
        /// </summary>
        private const int m_NumStats = 50;

        /// <summary>
        /// Clears the run count, the totals and both sets of run values, but leaves the two popup
        /// days as they are.
        /// </summary>
        public void ResetToDefault()
        {
            m_nNumberOfCompletedRuns = 0;
            Array.Clear(m_SaveStats);
            ResetTempStats(resetPrevious: true);
        }

        /// <summary>
        /// The loops index up to m_NumStats without looking at array lengths, so arrays set from
        /// elsewhere, such as a loaded save, need this call before a reset or commit.
        /// </summary>
        public void FixSaveData()
        {
            m_TempStats = AtLeast(m_TempStats, m_NumStats);
            m_PreviousTempStats = AtLeast(m_PreviousTempStats, m_NumStats);
            m_SaveStats = AtLeast(m_SaveStats, m_NumStats);
        }

        /// <summary>Begins a run: the current values become the previous run's, unless those are reset too.</summary>
        public void ResetTempStats(bool resetPrevious)
        {
            for (int i = 0; i < m_NumStats; i++)
            {
                // The copy has to come before the clearing below. With 7 in this run and 3 in the
                // previous one, the previous value becomes 7 and this run's 0; with resetPrevious
                // both become 0.
                m_PreviousTempStats[i] = resetPrevious ? 0 : m_TempStats[i];
                m_TempStats[i] = 0;
            }
        }

        /// <summary>Adds the whole part of each of this run's values to the totals, and saves.</summary>
        public void CommitStatsToSaveData()
        {
            for (int i = 0; i < m_NumStats; i++)
            {
                // Truncation is towards zero, so 12.9 adds 12. The remaining 0.9 is not carried
                // into the next run, though the previous run's value keeps the full 12.9.
                m_SaveStats[i] += MathF.Truncate(m_TempStats[i]);
            }

            // Runs after the totals are raised, because it zeroes the values they are raised by,
            // and before the save, so that the same values are not still there to be added a
            // second time.
            ResetTempStats(resetPrevious: false);
            Main.SaveDataManager.SaveGame();
        }

        public void CommitStatsToSaveDataWithAchievements()
        {
            // Raised before the commit, because the commit is what saves the game; the
            // achievements follow once the totals are up to date.
            m_nNumberOfCompletedRuns++;
            CommitStatsToSaveData();
            Main.SaveDataComponentAchievements.ResubmitCompletedAchievements();
        }

        /// <summary>Sets this run's value and, with <paramref name="overwrite"/>, the total too.</summary>
        public void SetTempStat(eStats stat, float value, bool overwrite)
        {
            if (!CheckBounds(stat))
            {
                return;
            }

            m_TempStats[(int)stat] = value;
            if (overwrite)
            {
                m_SaveStats[(int)stat] = value;
            }
        }

        public void IncreaseTempStat(eStats stat, float amount)
        {
            if (CheckBounds(stat))
            {
                m_TempStats[(int)stat] += amount;
            }
        }

        /// <summary>
        /// The cast drops the fraction, so 3.9 reads as 3.
        /// </summary>
        public int GetStatAsInt(eStats stat, eStatType type) => (int)GetStatAsFloat(stat, type);

        public float GetStatAsFloat(eStats stat, eStatType type)
        {
            float[]? values = type switch
            {
                eStatType.TEMP_STAT => m_TempStats,
                eStatType.SAVE_STAT => m_SaveStats,
                eStatType.PREVIOUS_TEMP_STAT => m_PreviousTempStats,
                _ => null,
            };
            // An unknown type is logged and reads as 0, just as an out-of-bounds stat does below.
            if (values is null)
            {
                Log.Error($"Trying to access an undefined stat: {stat}");
                return 0;
            }

            return CheckBounds(stat) ? values[(int)stat] : 0;
        }

        public int GetNumberOfCompletedRuns() => m_nNumberOfCompletedRuns;

        public void SetNumberOfCompletedRuns(int runs) => m_nNumberOfCompletedRuns = runs;

        public int GetLastRateMePopupDay() => m_nLastRateMePopupDay;

        public void SetLastRateMePopupDay(int day) => m_nLastRateMePopupDay = day;

        public int GetLastAllowNotificationsPopupDay() => m_nLastAllowNotificationPopupDay;

        public void SetLastAllowNotificationsPopupDay(int day) => m_nLastAllowNotificationPopupDay = day;

        private static bool CheckBounds(eStats stat)
        {
            // STAT_COUNT is itself out of bounds. Callers use the stat as an array index only
            // after this returns true.
            bool isInBounds = stat is >= 0 and < eStats.STAT_COUNT;
            if (!isInBounds)
            {
                Log.Error("Trying to access an out of bounds stat");
            }

            return isInBounds;
        }
    }
}
