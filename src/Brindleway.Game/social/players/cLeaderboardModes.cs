namespace Vantrel.VTSocial;

/// <summary>One of the game's leaderboards. Every player gets score slots for each.</summary>
public sealed class cLeaderboardModes
{
    /// <summary>The leaderboard that takes a run's score.</summary>
    public const string MainBoard = "Main";

    public string m_LeaderboardName = "";
    public bool m_IsWeeklyTournament;
    public int m_HistoryLength = 1;

    public string Name => m_LeaderboardName;

    public bool IsWeeklyTournament => m_IsWeeklyTournament;

    /// <summary>How many periods are kept, the current one included.</summary>
    public int HistoryLength => Math.Max(1, m_HistoryLength);

    public int ShowWeeklyLeaderboardIndex { get; set; } = -1;
}
