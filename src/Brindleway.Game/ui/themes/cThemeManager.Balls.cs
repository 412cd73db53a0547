public sealed partial class cThemeManager
{
    /// <summary>
    /// Starts as the default theme in OnCreate; SetCurrentBallTheme replaces it.
    /// </summary>
    private cBallTheme m_CurrentBallTheme = null!;

    public static event Action<cBallTheme>? OnBallChanged;

    public int GetBallCount() => m_BallThemes.Count;

    public cBallTheme GetCurrentBallTheme() => m_CurrentBallTheme;

    /// <summary>
    /// Finds a theme by the hash of its id, or null. If two ids shared a hash, the first in the
    /// list would win.
    /// </summary>
    public cBallTheme? GetBallThemeFromID(int iIDHash) => m_BallThemes.Find(theme => theme.m_iHash == iIDHash);

    /// <summary>
    /// Null for an index outside the list, negative ones included.
    /// </summary>
    public cBallTheme? GetBallThemeFromIndex(int index) => m_BallThemes.ElementAtOrDefault(index);

    public int GetBallThemeIndex(cBallTheme ballTheme) =>
        m_BallThemes.FindIndex(theme => theme.m_iHash == ballTheme.m_iHash);

    /// <summary>
    /// A theme without a record counts as locked, and no error is logged.
    /// </summary>
    public bool IsBallThememUnlocked(cBallTheme ballTheme) =>
        RecordOf(Player.GetBallThemesList(), ballTheme.m_sID) is { m_bUnlocked: true };

    public int GetVideosWatchedForBall(string ID) =>
        RecordOrError(Player.GetBallThemesList(), ID, "get videos watched for ball")?.m_iVideosWatched ?? 0;

    /// <summary>
    /// Changes the record in memory and does not save. Without a record it logs an error and counts
    /// nothing.
    /// </summary>
    public void IncreaseVideosWatchedForBall(string ID) =>
        RecordOrError(Player.GetBallThemesList(), ID, "increase video watched count for ball")?.m_iVideosWatched += 1;

    public bool GetCanAffordAnyLockedBall()
    {
        // With no coins the answer is no, even for a theme priced at 0.
        int coins = Main.PrototypeGameManager.GetCurrentPickupCount();
        return coins > 0 && m_BallThemes.Exists(theme => theme.IsForSaleAt(coins) && !IsBallThememUnlocked(theme));
    }

    /// <summary>Wears a theme, which also makes it owned, and saves. A hash that no theme has is ignored.</summary>
    public void SetCurrentBallTheme(int iIDHash)
    {
        if (GetBallThemeFromID(iIDHash) is not { } theme)
        {
            return;
        }

        m_CurrentBallTheme = theme;
        Player.UnlockBallTheme(theme);
        Player.SetCurrentBallTheme(theme);
        Main.SaveDataManager.SaveGame();
        DebugExtensions.LogSpam($"Ball theme: {iIDHash}");
        // Raised last, because listeners such as the store's cards ask at once what is owned and
        // worn.
        OnBallChanged?.Invoke(theme);
    }

    public void NextBallTheme()
    {
        if (ThemeAfter(m_BallThemes, GetBallThemeIndex(m_CurrentBallTheme)) is { } next)
        {
            SetCurrentBallTheme(next.m_iHash);
        }
    }
}
