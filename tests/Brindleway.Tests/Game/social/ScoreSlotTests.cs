/*
 * Checks how scores are kept for each player: a history of slots for each leaderboard, with index
 * 0 the current one, and a separate all-time slot. SetScore improves both and reports which of
 * them changed. The constructor spawns a manager with its own two leaderboards, and the tests
 * reach it through SocialWorld, so their names and lengths decide which slots exist.
 */
using static Brindleway.Tests.SocialWorld;
using static Vantrel.VTSocial.cSocialPlayerManager;
using static Vantrel.VTSocial.cSocialPlayerManager.eSetScoreResult;

namespace Brindleway.Tests;

public sealed class ScoreSlotTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtTitle();

    /// <summary>
    /// The field initialiser has already started the game when this runs, so the new manager joins
    /// a running game. A history length of 0 still gives "Main" one slot.
    /// </summary>
    public ScoreSlotTests() => TestGame.Spawn(new cSocialPlayerManager
    {
        m_LeaderboardModes =
        [
            new() { m_LeaderboardName = "Main", m_HistoryLength = 0 },
            new() { m_LeaderboardName = "Weekly", m_HistoryLength = 3, m_IsWeeklyTournament = true },
        ],
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Starting from score 100, data 5 and rank 7, each value is judged alone: higher score and
    /// data win, lower rank wins, and -1 changes nothing. So 50 with data 6 keeps the 100 but takes
    /// the 6, and counts as a high score, whereas a better rank alone gives only SCORE_UPDATED.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 7, NO_CHANGE, 100, 5, 7)]
    [InlineData(50, -1, -1, NO_CHANGE, 100, 5, 7)]
    [InlineData(101, 2, 9, HIGHSCORE_UPDATED, 101, 5, 7)]
    [InlineData(50, 6, -1, HIGHSCORE_UPDATED, 100, 6, 7)]
    [InlineData(50, 0, 3, SCORE_UPDATED, 100, 5, 3)]
    public void Both_slots_keep_the_best_of_each_value(
        int score, int data, int rank, eSetScoreResult result, int keptScore, int keptData, int keptRank)
    {
        Me.SetScore(100, "Main", 0, 5, 7, updateHighscore: true, false);

        Assert.Equal(result, Me.SetScore(score, "Main", 0, data, rank, updateHighscore: true, false));

        Me.GetAllPlayerData(out _, out var history, out var allTime);
        Assert.All(
            [Assert.Single(history["Main"]), allTime["Main"]],
            slot => Assert.Equal((keptScore, keptData, keptRank), (slot.Score, slot.AdditionalData, slot.NativeRank)));
    }

    [Fact]
    public void Additional_data_of_0_changes_a_fresh_history_slot_but_is_no_high_score()
    {
        Assert.Equal(NO_CHANGE, Me.SetScore(0, "Main", 0, -1, -1, true, false));
        // An unused history slot holds less than 0 as additional data, so 0 is an improvement
        // there, while -1 in the call above is not.
        Assert.Equal(SCORE_UPDATED, Me.SetScore(0, "Main", 0, 0, -1, true, false));
    }

    /// <summary>
    /// Names are case-sensitive, and "Main" has only index 0. The rank of a missing slot reads as
    /// 0, unlike the -1 of a slot that exists but is empty.
    /// </summary>
    [Theory]
    [InlineData("main", 0)]
    [InlineData("Main", 1)]
    [InlineData("Main", -1)]
    public void A_missing_slot_takes_nothing_and_reads_as_0(string board, int index)
    {
        Assert.Equal(NO_CHANGE, Me.SetScore(9, board, index, 0, 1, true, false));
        Assert.Equal((0, 0, 0), (Me.GetScore(board, index), Me.GetRank(board, index), Me.GetHighscore(board)));
    }

    [Fact]
    public void Only_my_own_weekly_slot_is_protected_from_a_service()
    {
        cSocialPlayer[] players = [Me, AddNative("friend")];

        Assert.All(players, player => Assert.Equal(
            HIGHSCORE_UPDATED, player.SetScoreFromExternalSource(70, "Weekly", 0, -1, -1, true, true)));

        // An external 70 is reported as a high score for both players and enters both all-time
        // slots, but my current weekly slot stays at 0.
        Assert.Equal([0, 70], players.Select(player => player.GetScore("Weekly", 0)));
        Assert.Equal([70, 70], players.Select(player => player.GetHighscore("Weekly")));
    }

    [Fact]
    public void The_history_ages_one_slot_a_week_and_a_reset_clears_it()
    {
        Me.SetScore(30, "Weekly", 0, -1, 4, true, false);
        Me.SetScore(20, "Weekly", 1, -1, -1, true, false);
        Me.SetLastProcessedWeek(5);

        // From week 5 to week 7 is two steps: the 30 moves from slot 0 to slot 2 together with its
        // rank, and the 20 would go to slot 3, beyond the length of 3, and is dropped.
        Me.MoveAlongWeeklyScores("Weekly", 7);
        Assert.Equal(
            [(0, -1), (0, -1), (30, 4)],
            Enumerable.Range(0, 3).Select(week => (Me.GetScore("Weekly", week), Me.GetRank("Weekly", week))));

        Me.ResetAllData();
        Assert.Equal((0, -1, 0), (Me.GetScore("Weekly", 2), Me.GetRank("Weekly", 2), Me.GetHighscore("Weekly")));
    }

    /// <summary>
    /// "mine" and "tied" both have 10, so the rule decides only their order. "top" and "low" keep
    /// their places under either rule.
    /// </summary>
    [Theory]
    [InlineData(eEqualResult.ME_FIRST, "top mine tied low")]
    [InlineData(eEqualResult.ME_LAST, "top tied mine low")]
    public void Sorting_puts_the_best_first_and_me_where_the_tie_rule_says(eEqualResult rule, string order)
    {
        AddNative("mine", 10, isMe: true);
        AddNative("low", 5);
        AddNative("tied", 10);
        AddNative("top", 20);

        Registry.SortListByAllTimeHighScore("Main", rule);

        Assert.Equal(order.Split(' '), Registry.GetSocialPlayerIds(eSocialType.SOCIAL_NATIVE, excludeMe: false));
    }
}
