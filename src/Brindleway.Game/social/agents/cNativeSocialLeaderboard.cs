using static cNativeSocialManager;

/// <summary>One leaderboard as the game service knows it, and when its scores were last fetched.</summary>
public class cNativeSocialLeaderboard
{
    /// <summary>The service's id.</summary>
    public string m_Name = "";

    /// <summary>The game leaderboard that it stands for.</summary>
    public string m_LinkToLeaderboardName = "";

    public eLeaderboardPlayerScope m_PlayerScope;
    public eLeaderboardTimeScope m_TimeScope;

    /// <summary>The least time between two refreshes, in seconds.</summary>
    public int m_TimeBetweenRefreshes = 120;

    private int m_TimesRefreshed;
    private DateTime m_LastRefreshedTimestamp;

    public bool CanLeaderboardBeRefreshed() =>
        m_TimesRefreshed == 0 || (Time.UtcNow - m_LastRefreshedTimestamp).TotalSeconds > m_TimeBetweenRefreshes;

    public void LeaderboardHasRefreshed()
    {
        m_LastRefreshedTimestamp = Time.UtcNow;
        m_TimesRefreshed++;
    }

    public void ForceAllowRefresh() => m_LastRefreshedTimestamp = Time.UtcNow.AddSeconds(-m_TimeBetweenRefreshes);

    public bool AnswersTo(string? name) => m_Name == name || m_LinkToLeaderboardName == name;
}

public sealed class cGoogleServicesLeaderboard : cNativeSocialLeaderboard;

public sealed class cGameCenterLeaderboard : cNativeSocialLeaderboard;

public sealed class cGameCircleLeaderboard : cNativeSocialLeaderboard;
