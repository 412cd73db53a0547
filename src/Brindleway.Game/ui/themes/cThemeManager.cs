/*
 * Keeps the theme lists and answers what is owned and worn, with matching methods for balls and
 * environments. OnCreate publishes the manager and puts on the defaults, so the current themes can
 * be asked for before the player record is read. OnStart then makes the defaults owned and replays
 * the saved choices through the public setters, which save and raise the events. During play, the
 * N and M keys step through the environments and balls by the same setters.
 */
using ThemeRecord = cSaveDataComponent_Player.cThemeSaveData;

/// <summary>
/// The ball and environment themes, and which of each is worn. Ownership lives in the player record. Only the store
/// shows themes: the islands of a run take their look from the level generator.
/// </summary>
public sealed partial class cThemeManager : Component
{
    public bool m_bLogUnlockedThemes;
    public required cBallTheme m_DefaultBallTheme;
    public List<cBallTheme> m_BallThemes = [];
    public required cEnvironmentTheme m_DefaultEnvironmentTheme;
    public List<cEnvironmentTheme> m_EnvironmentThemes = [];

    private static cSaveDataComponent_Player.cSaveDataPlayer Player => Main.SaveDataPlayer;

    public void UnlockAll() { }

    public void UnlockAllBallThemes() { }

    public void UnlockAllEnvironmentThemes() { }

    /// <summary>
    /// The static events outlive a manager, so this drops their listeners; whoever still needs them
    /// must subscribe again.
    /// </summary>
    internal static void ResetStatics() => (OnBallChanged, OnEnvironmentChanged) = (null, null);

    protected override void OnCreate()
    {
        Main.ThemeManager = this;
        m_CurrentBallTheme = m_DefaultBallTheme;
        m_CurrentEnvironmentTheme = m_DefaultEnvironmentTheme;
    }

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        if (Input.Game.WasPressed(Key.N))
        {
            NextEnvironmentTheme();
        }

        if (Input.Game.WasPressed(Key.M))
        {
            NextBallTheme();
        }

        if (m_bLogUnlockedThemes)
        {
            // Clears itself, so each time the flag is set the records are logged once.
            m_bLogUnlockedThemes = false;
            LogRecords("Balls Unlocked: ", Player.GetBallThemesList());
            LogRecords("Env Unlocked: ", Player.GetEnvironmentThemesList());
        }
    }

    private static void LogRecords(string label, List<ThemeRecord> records) =>
        records.ForEach(record => DebugExtensions.LogThemes(label + record.m_sID));

    private static ThemeRecord? RecordOf(List<ThemeRecord> records, string id) =>
        records.Find(record => record.m_sID == id);

    private static ThemeRecord? RecordOrError(List<ThemeRecord> records, string id, string attempt)
    {
        ThemeRecord? record = RecordOf(records, id);
        if (record is null)
        {
            Log.Error($"[Theme Manager] Failed to {attempt} ID: {id}!");
        }

        return record;
    }

    /// <summary>
    /// With 3 themes, index 2 gives (2 + 1) % 3 = 0, the first. A failed search gives -1 and so
    /// null, which also keeps an empty list away from the division.
    /// </summary>
    private static T? ThemeAfter<T>(List<T> themes, int index)
        where T : cBaseTheme => index < 0 ? null : themes[(index + 1) % themes.Count];

    /// <summary>Takes up the choices of the player record, which must have been loaded by now.</summary>
    private void Initialize()
    {
        if (!IsBallThememUnlocked(m_DefaultBallTheme))
        {
            Player.UnlockBallTheme(m_DefaultBallTheme);
        }

        if (!IsEnvironmentThememUnlocked(m_DefaultEnvironmentTheme))
        {
            Player.UnlockEnvironmentTheme(m_DefaultEnvironmentTheme);
        }

        // The record stores the id but the setter takes its hash. With no saved id, or one that no
        // theme has now, the default from OnCreate stays on.
        if (Player.GetCurrentBallTheme() is { Length: > 0 } ballId)
        {
            SetCurrentBallTheme(cBaseTheme.HashOf(ballId));
        }

        if (Player.GetCurrentEnvironmentTheme() is { Length: > 0 } environmentId)
        {
            SetCurrentEnvironmentTheme(cBaseTheme.HashOf(environmentId));
        }
    }
}
