/*
 * Stores a player's scores and supplies the comparers that sort players by them. HistorySlot and
 * AllTimeSlot return null for an unknown board or an index out of range; readers turn that into 0
 * and writers into no change. SetScore and SetHighscore merge, judging score, data and rank
 * separately, while the Force methods overwrite. The comparers read through GetScore and
 * GetHighscore, so a player without a slot sorts as 0.
 */
using static Vantrel.VTSocial.cSocialPlayerManager;

namespace Vantrel.VTSocial;

// For each game leaderboard, a history of score slots (index 0 is the current period) and one all-time slot.
public sealed partial class cSocialPlayer
{
    private readonly Dictionary<string, List<cSocialPlayerScores>> m_PlayerScores = [];
    private readonly Dictionary<string, cSocialPlayerScores> m_PlayerHighscores = [];
    /// <summary>
    /// One number for all boards, so every board must be aged by MoveAlongWeeklyScores before
    /// SetLastProcessedWeek moves it on.
    /// </summary>
    private int m_LastProcessedWeek;

    public static IComparer<cSocialPlayer> SortByLeaderboardScore(
        string board, int historyIndex, eEqualResult equalResolver, bool descending) =>
        new SortByLeaderboardScoreHelper(board, historyIndex, equalResolver, descending);

    public static IComparer<cSocialPlayer> SortByAllTimeHighscore(
        string board, eEqualResult equalResolver, bool descending) =>
        new SortByAllTimeHighscoreHelper(board, equalResolver, descending);

    public int GetScore(string board, int historyIndex) => HistorySlot(board, historyIndex)?.Score ?? 0;

    public int GetHighscore(string board) => AllTimeSlot(board)?.Score ?? 0;

    public int GetScore_Highscore(string board) => GetHighscore(board);

    public int GetRank(string board, int historyIndex) => HistorySlot(board, historyIndex)?.NativeRank ?? 0;

    /// <summary>
    /// Keeps the best of each value in a history slot. With <paramref name="ignoreIfWeeklyLeaderboard"/> a weekly
    /// tournament's slot is not written, but the change is still reported and still reaches the all-time slot.
    /// </summary>
    public eSetScoreResult SetScore(int score, string board, int historyIndex, int additionalData, int nativeRank,
        bool updateHighscore, bool ignoreIfWeeklyLeaderboard)
    {
        if (HistorySlot(board, historyIndex) is not { } slot)
        {
            return eSetScoreResult.NO_CHANGE;
        }

        // Larger data wins, and any real value replaces None, even one that is not larger.
        bool betterData = additionalData > slot.AdditionalData
            || (slot.AdditionalData == cSocialPlayerScores.None && additionalData != cSocialPlayerScores.None);
        bool betterRank = slot.IsBetterRank(nativeRank);
        // One better value is enough to go on. When there is none, the method ends here and the
        // all-time slot is not touched.
        if (score <= slot.Score && !betterData && !betterRank)
        {
            return eSetScoreResult.NO_CHANGE;
        }

        bool isProtected = ignoreIfWeeklyLeaderboard
            && Main.SocialPlayerManager.GetLeaderboardMode(board) is { IsWeeklyTournament: true };
        if (!isProtected)
        {
            // Each value is chosen by itself: with 500 stored, a score of 400 with a better rank
            // keeps 500 and takes the rank.
            slot.Set(
                Math.Max(score, slot.Score),
                betterData ? additionalData : slot.AdditionalData,
                betterRank ? nativeRank : slot.NativeRank);
        }

        // The left test guards the call, so SetHighscore, which writes, does not run without
        // updateHighscore.
        return updateHighscore
            && SetHighscore(score, board, additionalData, nativeRank) == eSetScoreResult.HIGHSCORE_UPDATED
                ? eSetScoreResult.HIGHSCORE_UPDATED
                : eSetScoreResult.SCORE_UPDATED;
    }

    /// <summary>Keeps the best of each value in the all-time slot. A better rank alone is no new high score.</summary>
    public eSetScoreResult SetHighscore(int score, string board, int additionalData, int nativeRank)
    {
        if (AllTimeSlot(board) is not { } slot)
        {
            return eSetScoreResult.NO_CHANGE;
        }

        bool betterScore = score > slot.Score;
        // Stricter than in SetScore: data below 1 never replaces what is stored.
        bool betterData = additionalData >= 1 && additionalData > slot.AdditionalData;
        // Written even when the result is NO_CHANGE, since the rank may have improved.
        slot.Set(
            betterScore ? score : slot.Score,
            betterData ? additionalData : slot.AdditionalData,
            slot.IsBetterRank(nativeRank) ? nativeRank : slot.NativeRank);
        return betterScore || betterData ? eSetScoreResult.HIGHSCORE_UPDATED : eSetScoreResult.NO_CHANGE;
    }

    public eSetScoreResult SetScore_Highscore(int score, string board, int additionalData, int nativeRank) =>
        SetHighscore(score, board, additionalData, nativeRank);

    /// <summary>A score that a service reports. Only my own weekly slots are protected from it.</summary>
    public eSetScoreResult SetScoreFromExternalSource(int score, string board, int historyIndex, int additionalData,
        int nativeRank, bool updateHighscore, bool ignoreIfWeeklyLeaderboard) =>
        SetScore(score, board, historyIndex, additionalData, nativeRank, updateHighscore,
            ignoreIfWeeklyLeaderboard && IsMe);

    /// <summary>
    /// Replaces all three values, so it can also lower a score.
    /// </summary>
    public void ForceScoreUpdate(int score, string board, int historyIndex, int additionalData, int nativeRank) =>
        HistorySlot(board, historyIndex)?.Set(score, additionalData, nativeRank);

    public void ForceHighScoreUpdate(int score, string board, int additionalData, int nativeRank) =>
        AllTimeSlot(board)?.Set(score, additionalData, nativeRank);

    /// <summary>
    /// The slots stay in place and m_LastProcessedWeek keeps its value.
    /// </summary>
    public void ResetAllData()
    {
        m_PlayerGameData.ClearData();
        ClearScores();
    }

    /// <summary>
    /// Ages the history by one slot for each week since the last processed one, which the caller then sets.
    /// </summary>
    public void MoveAlongWeeklyScores(string board, int currentWeek)
    {
        if (!m_PlayerScores.TryGetValue(board, out List<cSocialPlayerScores>? slots))
        {
            return;
        }

        // Does nothing when currentWeek is not past the last processed week. From week 10 to 12,
        // scores 50, 30, 20 become cleared, 50, 30 and then cleared, cleared, 50.
        for (int week = m_LastProcessedWeek; week < currentWeek; week++)
        {
            // Runs from the oldest slot down, so each value is copied before it is overwritten;
            // upwards, slot 0 would spread through the whole history. Values are copied rather
            // than slots moved, so that clearing slot 0 leaves slot 1 intact.
            for (int i = slots.Count - 1; i > 0; i--)
            {
                slots[i].Set(slots[i - 1].Score, slots[i - 1].AdditionalData, slots[i - 1].NativeRank);
            }

            // Needs at least one slot in the history, or the index throws.
            slots[0].Clear();
        }
    }

    public int GetLastProcessedWeek() => m_LastProcessedWeek;

    public void SetLastProcessedWeek(int week) => m_LastProcessedWeek = week;

    internal void ClearScores()
    {
        foreach (cSocialPlayerScores slot in m_PlayerScores.Values.SelectMany(s => s).Concat(m_PlayerHighscores.Values))
        {
            slot.Clear();
        }
    }

    private cSocialPlayerScores? HistorySlot(string board, int historyIndex) =>
        m_PlayerScores.GetValueOrDefault(board)?.ElementAtOrDefault(historyIndex);

    private cSocialPlayerScores? AllTimeSlot(string board) => m_PlayerHighscores.GetValueOrDefault(board);

    private sealed class SortByLeaderboardScoreHelper(
        string board, int historyIndex, eEqualResult equalResolver, bool descending)
        : ScoreOrder(equalResolver, descending)
    {
        protected override int ScoreOf(cSocialPlayer player) => player.GetScore(board, historyIndex);
    }

    private sealed class SortByAllTimeHighscoreHelper(string board, eEqualResult equalResolver, bool descending)
        : ScoreOrder(equalResolver, descending)
    {
        protected override int ScoreOf(cSocialPlayer player) => player.GetHighscore(board);
    }
}
