/*
 * Keeps the progress of each achievement in percent and passes it to the social agent.
 * SetAchievementProgress stores a value and flags a change, and SubmitAchievements sends what is
 * flagged and clears the flags. The flags live in memory only, so a change not submitted before
 * the game closes is not flagged at the next start; ResubmitCompletedAchievements goes by the
 * stored progress instead.
 */
namespace Vantrel.SaveData;

/// <summary>The holder of the achievements' progress, which it also reports to the game service.</summary>
public sealed class cSaveDataComponent_Achievements : cSaveDataComponent
{
    private const int ProgressSlots = 128;

    private readonly bool[] m_bAchievementChanged = new bool[(int)cAchievements.eAchievements.ACHIEVEMENT_COUNT];

    /// <summary>
    /// Looked up on each use, because a load puts another record in place.
    /// </summary>
    private float[] Progress => GetSaveData().m_AchievementProgressData;

    public cSaveDataAchievements GetSaveData() => (cSaveDataAchievements)SaveData;

    public void Load() => SaveData ??= new cSaveDataAchievements();

    /// <summary>Stores a progress of 0 to 1, and tells whether that changed it.</summary>
    public bool SetAchievementProgress(cAchievements.eAchievements achievement, float progress, bool forceSubmit)
    {
        // 0.25 is stored as 25, and 1.5 is cut to 100.
        float percent = Math.Clamp(progress * 100, 0, 100);
        bool hasChanged = Progress[(int)achievement] != percent;
        // Or-ed in, so that repeating the same value before a report does not lose an earlier
        // change.
        m_bAchievementChanged[(int)achievement] |= hasChanged;
        Progress[(int)achievement] = percent;
        if (forceSubmit)
        {
            SubmitAchievements();
        }

        return hasChanged;
    }

    /// <summary>Reports what has changed since the last report.</summary>
    public void SubmitAchievements()
    {
        // Collected into an array before the flags are cleared; a lazy query would run afterwards
        // and find nothing.
        int[] changed = [.. Enumerable.Range(0, m_bAchievementChanged.Length).Where(i => m_bAchievementChanged[i])];
        Array.Clear(m_bAchievementChanged);
        Submit(changed);
    }

    /// <summary>Reports every achievement that has reached one percent, changed or not.</summary>
    public void ResubmitCompletedAchievements() =>
        Submit(Enumerable.Range(0, cAchievements.achievementIDs.Count).Where(i => Progress[i] >= 1));

    protected override void OnCreate()
    {
        Main.SaveDataComponentAchievements = this;
        Load();
    }

    /// <summary>
    /// Covers a file whose array is missing or shorter than 128; a longer one keeps its length.
    /// </summary>
    protected override void AfterLoad() => GetSaveData().m_AchievementProgressData = AtLeast(Progress, ProgressSlots);

    /// <summary>
    /// The cast throws for a record of another class, and LoadFile then keeps the present one.
    /// </summary>
    protected override void ObjectToSaveData(object obj) => SaveData = (cSaveDataAchievements)obj;

    private void Submit(IEnumerable<int> indices)
    {
        Dictionary<string, double> progress =
            indices.ToDictionary(i => cAchievements.achievementIDs[i], i => (double)Progress[i]);
        if (progress.Count > 0)
        {
            cNativeSocial.Agent.SubmitAchievements(progress, showNotification: true);
        }
    }

    /// <summary>The achievements, and what the game service calls them.</summary>
    public static class cAchievements
    {
        /// <summary>
        /// Position i belongs to the enum member with value i, so both must keep the same order.
        /// </summary>
        private static readonly string[] achievementIDs_google =
            ["achievement_1_ID", "achievement_2_ID", "achievement_3_ID", "invalid"];

        /// <summary>
        /// The values are positions in the saved array, so reordering them would hand stored
        /// progress to another achievement.
        /// </summary>
        public enum eAchievements
        {
            ACHIEVEMENT_1,
            ACHIEVEMENT_2,
            ACHIEVEMENT_3,
            ACHIEVEMENT_COUNT,
        }

        public static IReadOnlyList<string> achievementIDs => achievementIDs_google;
    }

    [Serializable]
    public sealed class cSaveDataAchievements : cSaveData
    {
        /// <summary>In percent.</summary>
        public float[] m_AchievementProgressData = new float[ProgressSlots];
    }
}
