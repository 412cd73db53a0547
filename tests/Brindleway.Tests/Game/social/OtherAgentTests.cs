/*
 * Feeds the Game Center manager text messages through Receive and checks what reaches the player
 * registry. Authentication and friends come first, then leaderboard answers, each of which follows
 * a request made by Fetch. One test covers how a single agent is registered, for which the static
 * state of cNativeSocial has to be cleared first.
 */
using static Brindleway.Tests.SocialWorld;
using static cNativeSocialManager.eLeaderboardPlayerScope;
using static Vantrel.VTSocial.eSocialType;

namespace Brindleway.Tests;

/// <summary>The agents of the platforms that this is not, fed the messages that their own would send.</summary>
public sealed class OtherAgentTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtTitle();

    private static cGameCenterManager GameCenter => Main.GameCenterManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_one_agent_registers_and_what_waited_for_it_runs_once_in_order()
    {
        Assert.Same(Main.GoogleServicesManager, cNativeSocial.Agent);
        Assert.False(Main.GameCircleManager.Node.Active);
        // The running game has already registered its agent. Without this reset the actions below
        // would run at once and nothing would wait.
        cNativeSocial.ResetStatics();
        List<int> calls = [];
        cNativeSocial.DoAfterAgentIsSet(() => calls.Add(1));
        cNativeSocial.DoAfterAgentIsSet(() => calls.Add(2));
        Assert.Empty(calls);

        GameCenter.becomeAgent();
        // Registering the same agent again is allowed and does not rerun the waiting actions. A
        // different agent throws, and the first one stays.
        GameCenter.becomeAgent();
        cNativeSocial.DoAfterAgentIsSet(() => calls.Add(3));

        Assert.Equal([1, 2, 3], calls);
        Assert.Throws<InvalidOperationException>(Main.GameCircleManager.becomeAgent);
        Assert.Same(GameCenter, cNativeSocial.Agent);
    }

    [Fact]
    public void Friends_and_world_scores_reach_the_registry_and_leave_again_on_a_reset()
    {
        GameCenter.Receive("onAuthenticationSuccess", "mine,Lee, Ann,FALSE,");
        // Friend ids are separated by "|". Only bo's data follows, so cy never becomes a player in
        // the counts below.
        GameCenter.Receive("onGetFriendsSuccess", "bo|cy");
        GameCenter.Receive("onGetPlayerDataSuccess", "bo,Bo,FALSE,");
        Assert.Equal("Lee, Ann", Me.GetFullName(SOCIAL_NATIVE));
        Assert.Equal(2, GameCenter.m_LeaderboardQueue.Count);

        // Four leading fields, the last being my own rank, are followed by five for each player:
        // id, name, score, rank and one more.
        Fetch(COLLECTION_FRIENDS_ONLY, "Main,,,99,bo,Bo,300,1,0,stranger,S,5,2,0");
        Assert.Equal(300, Registry.GetSocialPlayerWithID("bo", SOCIAL_NATIVE)?.GetHighscore("Main"));
        // The two players are bo and me, as a friends answer does not add the stranger. Nor does
        // its 99 become my global rank, which only the global answer below sets, to 42.
        Assert.Equal((2, 1), (Registry.GetNumberOfSocialPlayers(), Registry.GetMyGlobalRank()));

        Fetch(COLLECTION_GLOBAL, "Main,,,42,di,Di,900,3,0");
        Assert.Equal(3, Registry.GetPlayerAtIndexForGlobalNativeService(0)?.GetRank("Main", 0));
        Assert.Equal(42, Registry.GetMyGlobalRank());
        Assert.False(GameCenter.IsBusy());
        Assert.Equal((0, 2), (GameCenter.m_LeaderboardQueue.Count, GameCenter.m_LeaderboardsLoaded.Count));

        GameCenter.ResetToDefault();
        Assert.Equal(0, Registry.GetNumberOfSocialPlayersForSocialService(SOCIAL_NATIVE));
    }

    /// <summary>
    /// In turn: a second record cut short, a score that is no number, an unknown leaderboard,
    /// missing leading fields, and two messages with a field too few. In the first two, bo's valid
    /// 300 comes before the error and must not be applied either.
    /// </summary>
    [Theory]
    [InlineData("onGetScoresSuccess", "Main,,,1,bo,Bo,300,1,0,bo,Bo,400")]
    [InlineData("onGetScoresSuccess", "Main,,,1,bo,Bo,300,1,0,bo,Bo,many,1,0")]
    [InlineData("onGetScoresSuccess", "Other,,,1,bo,Bo,300,1,0")]
    [InlineData("onGetScoresSuccess", "Main")]
    [InlineData("onGetPlayerDataSuccess", "cy,Cy,FALSE")]
    [InlineData("onAuthenticationSuccess", "mine,Mine,")]
    public void A_malformed_message_is_logged_and_changes_nothing(string message, string argument)
    {
        cSocialPlayer friend = AddNative("bo");

        GameCenter.Receive(message, argument);

        Assert.Contains(_game.Log.Lines, line => line.Contains($"malformed '{message}'", StringComparison.Ordinal));
        Assert.Equal(["bo"], Registry.GetSocialPlayerIds(SOCIAL_NATIVE, excludeMe: false));
        Assert.Equal(0, friend.GetHighscore("Main"));
        Assert.Empty(GameCenter.m_LeaderboardsLoaded);
    }

    [Fact]
    public void A_loaded_leaderboard_is_queued_again_only_after_two_minutes()
    {
        Fetch(COLLECTION_FRIENDS_ONLY, "Main,,,1");

        // At exactly 120 seconds the loaded scores still count as fresh, and at 121 the
        // leaderboard is queued again.
        _game.Clock.Advance(TimeSpan.FromSeconds(120));
        GameCenter.GetLeaderboardScoreWithName("Main");
        Assert.Empty(GameCenter.m_LeaderboardQueue);

        _game.Clock.Advance(TimeSpan.FromSeconds(1));
        GameCenter.GetLeaderboardScoreWithName("Main");
        Assert.Single(GameCenter.m_LeaderboardQueue);
    }

    /// <summary>
    /// Plays a whole exchange: the request makes the manager busy, and only then is the answer
    /// delivered.
    /// </summary>
    private static void Fetch(cNativeSocialManager.eLeaderboardPlayerScope scope, string answer)
    {
        GameCenter.GetLeaderboardScores(GameCenter.GetLeaderboardWithName("Main", useScopeFilter: true, scope));
        Assert.True(GameCenter.IsBusy());
        GameCenter.Receive("onGetScoresSuccess", answer);
    }
}
