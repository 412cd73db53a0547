public sealed partial class cThemeManager
{
    /// <summary>
    /// Holds the default from OnCreate until SetCurrentEnvironmentTheme takes another.
    /// </summary>
    private cEnvironmentTheme m_CurrentEnvironmentTheme = null!;

    /// <summary>
    /// Static, so a listener can subscribe without a manager at hand; ResetStatics drops the
    /// listeners.
    /// </summary>
    public static event Action<cEnvironmentTheme>? OnEnvironmentChanged;

    public int GetEnvronmentCount() => m_EnvironmentThemes.Count;

    public cEnvironmentTheme GetCurrentEnvironmentTheme() => m_CurrentEnvironmentTheme;

    public cEnvironmentTheme? GetEnvironmentThemeFromID(int iIDHash) =>
        m_EnvironmentThemes.Find(theme => theme.m_iHash == iIDHash);

    public cEnvironmentTheme? GetEnvironmentThemeFromIndex(int index) => m_EnvironmentThemes.ElementAtOrDefault(index);

    /// <summary>
    /// Gives -1 for a theme that is not in the list, which ThemeAfter turns into null.
    /// </summary>
    public int GetEnvironmentThemeIndex(cEnvironmentTheme environmentTheme) =>
        m_EnvironmentThemes.FindIndex(theme => theme.m_iHash == environmentTheme.m_iHash);

    public bool IsEnvironmentThememUnlocked(cEnvironmentTheme EnvTheme) =>
        RecordOf(Player.GetEnvironmentThemesList(), EnvTheme.m_sID) is { m_bUnlocked: true };

    /// <summary>
    /// A missing record is logged and read as 0 videos.
    /// </summary>
    public int GetVideosWatchedForEnvironment(string ID) =>
        RecordOrError(Player.GetEnvironmentThemesList(), ID, "get videos watched for environment")
            ?.m_iVideosWatched ?? 0;

    public void IncreaseVideosWatchedForEnvironment(string ID) =>
        RecordOrError(Player.GetEnvironmentThemesList(), ID, "increase video watched count for environment")
            ?.m_iVideosWatched += 1;

    /// <inheritdoc cref="SetCurrentBallTheme"/>
    public void SetCurrentEnvironmentTheme(int iIDHash)
    {
        if (GetEnvironmentThemeFromID(iIDHash) is not { } theme)
        {
            return;
        }

        // The field and the player record both change before the save and the event, so the saved
        // game holds the new choice and listeners see it.
        m_CurrentEnvironmentTheme = theme;
        DebugExtensions.LogSpam($"Env theme: {iIDHash}");
        Player.UnlockEnvironmentTheme(theme);
        Player.SetCurrentEnvironmentTheme(theme);
        Main.SaveDataManager.SaveGame();
        OnEnvironmentChanged?.Invoke(theme);
    }

    public void NextEnvironmentTheme()
    {
        // Steps to the next theme in list order and from the last back to the first. It goes
        // through the setter, so the theme becomes owned as well as worn. Nothing happens if the
        // current theme is not in the list.
        if (ThemeAfter(m_EnvironmentThemes, GetEnvironmentThemeIndex(m_CurrentEnvironmentTheme)) is { } next)
        {
            SetCurrentEnvironmentTheme(next.m_iHash);
        }
    }
}
