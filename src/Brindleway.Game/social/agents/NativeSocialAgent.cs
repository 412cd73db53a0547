/// <summary>The game's one way to the platform's game service: sign-in, leaderboards and achievements.</summary>
public interface NativeSocialAgent
{
    string SocialName { get; }

    bool IsLoggedIn();

    /// <summary>A leaderboard request is under way.</summary>
    bool IsBusy();

    void DoLogInButtonAction();

    void DoLogOutButtonAction();

    void ShowGame();

    /// <param name="leaderboard">The game's name or the service's id for it; null for the first one.</param>
    void ShowLeaderboard(string? leaderboard);

    void ShowAchievements();

    void ClearAllLoadedLeaderboards();

    void ClearGlobalLoadedLeaderboards();

    void ClearLoadedLeaderboard(string name, bool reload);

    cNativeSocialLeaderboard? GetLeaderboardWithName(
        string name, bool useScopeFilter, cNativeSocialManager.eLeaderboardPlayerScope scopeFilter);

    void GetLeaderboardScores(cNativeSocialLeaderboard? leaderboard);

    void SubmitScore(string name, int score, int additionalData);

    void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification);

    void SubmitAchievements(IReadOnlyDictionary<string, double> achievementProgress, bool showNotification);

    void ResetAchievements();
}
