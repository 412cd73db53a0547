namespace Vantrel.VTSocial;

// The game's leaderboards: my scores, the order of the lists, and the rows of the world leaderboard.
public sealed partial class cSocialPlayerManager
{
    public enum eSetScoreResult
    {
        NO_CHANGE,
        SCORE_UPDATED,
        HIGHSCORE_UPDATED,
    }

    /// <summary>Where I stand among players who have my score.</summary>
    public enum eEqualResult
    {
        FIRST_FOUND,
        ME_FIRST,
        ME_LAST,
    }

    /// <summary>Which of two compared players goes first.</summary>
    public enum eSortResult
    {
        RETURN_X = -1,
        RETURN_EQUAL = 0,
        RETURN_Y = 1,
    }

    public const string m_NewWeeklyScoreKey = "NewWeeklyScoreAchievedKey";
    public const string m_NewWeeklyScoreTime = "NewWeeklyScoreAchieveTimeKey";

    private readonly List<cSocialPlayer> m_GlobalSocialPlayers = [];
    private int m_MyGlobalNativeRank = 1;

    private bool HasNativeAccount => IsConnectedToSocialService(eSocialType.SOCIAL_NATIVE);

    /// <summary>
    /// Gives a new player fresh slots for every leaderboard. Two leaderboards of one name are an error.
    /// </summary>
    public void BuildLeaderboards(
        Dictionary<string, List<cSocialPlayerScores>> history, Dictionary<string, cSocialPlayerScores> highscores)
    {
        foreach (cLeaderboardModes mode in m_LeaderboardModes)
        {
            history.Add(mode.Name, [.. Enumerable.Range(0, mode.HistoryLength).Select(_ => new cSocialPlayerScores())]);
            highscores.TryAdd(mode.Name, new cSocialPlayerScores());
        }
    }

    public cLeaderboardModes? GetLeaderboardMode(string name) =>
        m_LeaderboardModes.Find(mode => string.Equals(mode.Name, name, StringComparison.OrdinalIgnoreCase));

    public int GetNumberOfLeaderboardModes() => m_LeaderboardModes.Count;

    /// <summary>Takes a run's score into my slots and, when it improves on them, on to the game service.</summary>
    public eSetScoreResult UpdateMyScore(int score, string board, int historyIndex, int additionalData)
    {
        eSetScoreResult result = m_Me?.SetScore(score, board, historyIndex, additionalData, cSocialPlayerScores.None,
            updateHighscore: true, ignoreIfWeeklyLeaderboard: false) ?? eSetScoreResult.NO_CHANGE;
        if (result != eSetScoreResult.NO_CHANGE && HasNativeAccount)
        {
            cNativeSocial.Agent.SubmitScore(board, score, additionalData);
        }

        return result;
    }

    public void ResetAllScores() => m_Me.ClearScores();

    public void SortListByScore(string board, int historyIndex, eEqualResult equalResolver) =>
        m_SocialPlayers.Sort(
            cSocialPlayer.SortByLeaderboardScore(board, historyIndex, equalResolver, descending: true));

    public void SortListByAllTimeHighScore(string board, eEqualResult equalResolver) =>
        m_SocialPlayers.Sort(cSocialPlayer.SortByAllTimeHighscore(board, equalResolver, descending: true));

    public void SortGlobalListByScore(string board, int historyIndex, eEqualResult equalResolver) =>
        m_GlobalSocialPlayers.Sort(
            cSocialPlayer.SortByLeaderboardScore(board, historyIndex, equalResolver, descending: true));

    public void SortGlobalListByAllTimeHighScore(string board, eEqualResult equalResolver) =>
        m_GlobalSocialPlayers.Sort(cSocialPlayer.SortByAllTimeHighscore(board, equalResolver, descending: true));

    public void SortListByScore_Highscore(string board, eEqualResult equalResolver) =>
        SortGlobalListByAllTimeHighScore(board, equalResolver);

    /// <returns>The world row of that id, new or known; null while I have no native account.</returns>
    public cSocialPlayer? AddNativeGlobalPlayer(string id, string username)
    {
        if (!HasNativeAccount)
        {
            return null;
        }

        if (WorldRowOf(id) is not { } row)
        {
            row = new cSocialPlayer(eSocialType.SOCIAL_NATIVE, id, username, username, avatar: null);
            m_GlobalSocialPlayers.Add(row);
        }

        return row;
    }

    /// <summary>How many rows a display needs: one more when I am not among the world rows.</summary>
    public int GetNumberOfGlobalNativeSocialPlayers(ref bool needToAddMeAtEnd)
    {
        needToAddMeAtEnd = HasNativeAccount && WorldRowOf(m_Me.GetId(eSocialType.SOCIAL_NATIVE)) is null;
        return HasNativeAccount ? m_GlobalSocialPlayers.Count + (needToAddMeAtEnd ? 1 : 0) : 0;
    }

    /// <summary>I come right after the last world row.</summary>
    public cSocialPlayer? GetPlayerAtIndexForGlobalNativeService(int index) =>
        index == m_GlobalSocialPlayers.Count ? m_Me : m_GlobalSocialPlayers.ElementAtOrDefault(index);

    /// <summary>Has the agent fetch the world rows anew. The rows stay, and are reused by id.</summary>
    public void ClearGlobalNativePlayers()
    {
        if (m_GlobalSocialPlayers.Count > 0)
        {
            cNativeSocial.Agent.ClearGlobalLoadedLeaderboards();
        }
    }

    public void SetMyGlobalRank(int rank) => m_MyGlobalNativeRank = rank;

    public int GetMyGlobalRank() => m_MyGlobalNativeRank;

    public void SetHasReceivedNewWeeklyHighscore(cSocialPlayer player, int score)
    {
        if (player == m_Me)
        {
            Preferences.SetInt(m_NewWeeklyScoreKey, score);
            Preferences.SetInt(m_NewWeeklyScoreTime, 0);
        }
    }

    public void AlignFriendsScores()
    {
        foreach (cLeaderboardModes mode in m_LeaderboardModes.Where(mode => mode.IsWeeklyTournament))
        {
            foreach (cSocialPlayer friend in PlayersOn([eSocialType.SOCIAL_FACEBOOK]).Where(player => player != m_Me))
            {
                friend.MoveAlongWeeklyScores(mode.Name, currentWeek: 0);
            }
        }
    }

    private cSocialPlayer? WorldRowOf(string id) =>
        GetSocialPlayerWithID(id, searchAdditionalIDs: false, m_GlobalSocialPlayers);

    /// <summary>A player's score in an earlier period.</summary>
    public readonly record struct sPreviousResultScores(cSocialPlayer m_Player, int m_Score);
}
