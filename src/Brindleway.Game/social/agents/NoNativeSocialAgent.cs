/// <summary>The agent until a platform's own registers, so that callers never test for absence.</summary>
public sealed class NoNativeSocialAgent : NativeSocialAgent
{
    /// <summary>
    /// The text is never null, so a caller can show or log it without a test, even while no service
    /// is there.
    /// </summary>
    public string SocialName => "(null)";

    public bool IsLoggedIn() => false;

    /// <summary>
    /// Nothing is ever requested here, so a caller that waits for the agent to be free is not held
    /// up.
    /// </summary>
    public bool IsBusy() => false;

    public void DoLogInButtonAction() { }

    public void DoLogOutButtonAction() { }

    public void ShowGame() { }

    public void ShowLeaderboard(string? leaderboard) { }

    public void ShowAchievements() { }

    public void ClearAllLoadedLeaderboards() { }

    public void ClearGlobalLoadedLeaderboards() { }

    public void ClearLoadedLeaderboard(string name, bool reload) { }

    /// <summary>
    /// Null is also the answer of a real agent for a name that it does not know, so callers need
    /// one test for both cases.
    /// </summary>
    public cNativeSocialLeaderboard? GetLeaderboardWithName(
        string name, bool useScopeFilter, cNativeSocialManager.eLeaderboardPlayerScope scopeFilter) => null;

    public void GetLeaderboardScores(cNativeSocialLeaderboard? leaderboard) { }

    public void SubmitScore(string name, int score, int additionalData) { }

    public void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification) { }

    public void SubmitAchievements(IReadOnlyDictionary<string, double> achievementProgress, bool showNotification) { }

    public void ResetAchievements() { }
}
