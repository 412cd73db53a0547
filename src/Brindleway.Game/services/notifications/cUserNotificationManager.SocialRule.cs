/*
 * Tests one social condition of a notification template and, for some conditions, fetches a first
 * name for its text. PassRule reads the player, the named leaderboard and two head counts from
 * Main.SocialPlayerManager, then picks the test that belongs to m_Rules. The ranking tests sort
 * the manager's list in Ranking, let RunnerUpToMe or LeaderButMe choose a friend, and leave both
 * the verdict and the name to TakeFirstName. The names travel by reference from rule to rule, so a
 * later rule that passes can overwrite what an earlier one found.
 */
using Vantrel.VTSocial;

// Whether a template suits the player's standing among friends.
public sealed partial class cUserNotificationManager
{
    public enum eNotificationRule
    {
        REQUIRE_NO_FACEBOOK_LOGIN,
        REQUIRE_FACEBOOK_LOGIN,
        REQUIRE_ANY_SOCIAL_LOGIN,
        REQUIRE_NO_SOCIAL_LOGIN,
        REQUIRE_WEEKLY_TOURNAMENT,
        REQUIRE_NO_FRIENDS_ON_FACEBOOK,
        REQUIRE_AT_LEAST_1_FACEBOOK_FRIEND,
        REQUIRE_NO_FRIENDS_AT_ALL_IN_ANY_SERVICE,
        REQUIRE_AT_LEAST_1_FRIEND_ON_ANY_SERVICE,
        REQUIRE_TOP_OF_FACEBOOK_LEADERBOARD,
        REQUIRE_NOT_TOP_OF_FACEBOOK_LEADERBOARD,
        REQUIRE_TOP_OF_LEADEROARD,
        REQUIRE_NOT_TOP_OF_LEADERBOARD,
    }

    public sealed record cNotificationRule(eNotificationRule m_Rules)
    {
        private const eSocialType Facebook = eSocialType.SOCIAL_FACEBOOK;

        private static readonly eSocialType[] FacebookOnly = [Facebook];
        /// <summary>
        /// The order is the order of preference: TakeFirstName stops at the first network on which
        /// the player has an account, so a Facebook name wins over a native one.
        /// </summary>
        private static readonly eSocialType[] FacebookOrNative = [Facebook, eSocialType.SOCIAL_NATIVE];

        private static cSocialPlayerManager? Registry => Main.SocialPlayerManager;

        /// <summary>The player's own local account counts as one.</summary>
        public int GetNumberOfConnectedServices() => Registry?.GetMe().GetNumberOfSocialServices() ?? 0;

        /// <summary>
        /// A rule that passes may supply a first name for the texts. The ranking rules sort the friends.
        /// </summary>
        public bool PassRule(string leaderboardName, ref string playerName, ref string friendName)
        {
            cSocialPlayer? me = Registry?.GetMe();
            cLeaderboardModes? board = Registry?.GetLeaderboardMode(leaderboardName);
            // Without a leaderboard both counts are 0, whatever friends there are. A board can
            // only have come from a registry, so the registry is not null where it is used here.
            int players = board is null ? 0 : Registry!.GetNumberOfSocialPlayers();
            int onFacebook = board is null ? 0 : Registry!.GetNumberOfSocialPlayersForSocialService(Facebook);
            // The counts include the player: 1 on Facebook means no friend there, 2 means one
            // friend. With a count of 0 the rule for no Facebook friends fails, while the rule for
            // no friends in any service passes. In the same way one connected service is just the
            // local account, and a login shows from 2 upwards; that fallback passes without
            // supplying a name.
            return m_Rules switch
            {
                eNotificationRule.REQUIRE_NO_FACEBOOK_LOGIN => me is null || !IsOnFacebook(me),
                eNotificationRule.REQUIRE_FACEBOOK_LOGIN => TakeFirstName(me, FacebookOnly, ref playerName),
                eNotificationRule.REQUIRE_ANY_SOCIAL_LOGIN =>
                    TakeFirstName(me, FacebookOrNative, ref playerName) || GetNumberOfConnectedServices() >= 2,
                eNotificationRule.REQUIRE_NO_SOCIAL_LOGIN => GetNumberOfConnectedServices() < 2,
                eNotificationRule.REQUIRE_WEEKLY_TOURNAMENT => board is { IsWeeklyTournament: true },
                eNotificationRule.REQUIRE_NO_FRIENDS_ON_FACEBOOK => onFacebook == 1,
                eNotificationRule.REQUIRE_AT_LEAST_1_FACEBOOK_FRIEND => onFacebook > 1,
                eNotificationRule.REQUIRE_NO_FRIENDS_AT_ALL_IN_ANY_SERVICE => players < 2,
                eNotificationRule.REQUIRE_AT_LEAST_1_FRIEND_ON_ANY_SERVICE => players > 1,
                eNotificationRule.REQUIRE_TOP_OF_FACEBOOK_LEADERBOARD =>
                    TakeFirstName(RunnerUpToMe(Ranking(board).Where(IsOnFacebook)), FacebookOnly, ref friendName),
                eNotificationRule.REQUIRE_NOT_TOP_OF_FACEBOOK_LEADERBOARD =>
                    TakeFirstName(LeaderButMe(Ranking(board).Where(IsOnFacebook)), FacebookOnly, ref friendName),
                eNotificationRule.REQUIRE_TOP_OF_LEADEROARD =>
                    TakeFirstName(RunnerUpToMe(Ranking(board)), FacebookOrNative, ref friendName),
                eNotificationRule.REQUIRE_NOT_TOP_OF_LEADERBOARD =>
                    TakeFirstName(LeaderButMe(Ranking(board)), FacebookOrNative, ref friendName),
                _ => true,
            };
        }

        private static bool IsOnFacebook(cSocialPlayer player) => player.IsConnectedToSocialService(Facebook);

        /// <summary>The friends by current score, best first; nobody without a leaderboard.</summary>
        private static IEnumerable<cSocialPlayer> Ranking(cLeaderboardModes? board)
        {
            if (board is null || Registry is not { } registry)
            {
                return [];
            }

            // This reorders the registry's own list, and the indexes below are read against that
            // order. ME_FIRST is the order asked for among equal scores.
            registry.SortListByScore(board.Name, 0, cSocialPlayerManager.eEqualResult.ME_FIRST);
            // The players are fetched only when the sequence is enumerated, so read it before
            // anything sorts the list again.
            return Enumerable.Range(0, registry.GetNumberOfSocialPlayers()).Select(i => registry.GetPlayerAtIndex(i)!);
        }

        /// <summary>
        /// The player must lead and somebody must follow. Alone on the board there is no runner-up,
        /// so the rule fails for want of a name. For Facebook the others are filtered out first: of
        /// me, a native friend and a Facebook friend, the last is the runner-up.
        /// </summary>
        private static cSocialPlayer? RunnerUpToMe(IEnumerable<cSocialPlayer> ranking) =>
            ranking.ToArray() is [{ IsMe: true }, var second, ..] ? second : null;

        /// <summary>
        /// An empty ranking gives null, as does one that the player leads. For a player alone on
        /// the board, the top and the not-top rule therefore both fail.
        /// </summary>
        private static cSocialPlayer? LeaderButMe(IEnumerable<cSocialPlayer> ranking) =>
            ranking.FirstOrDefault() is { IsMe: false } leader ? leader : null;

        /// <returns>False when there is no such player, or none with an account on one of the networks.</returns>
        private static bool TakeFirstName(cSocialPlayer? player, eSocialType[] networks, ref string name)
        {
            // The name is written only on success, so a failed rule leaves an earlier name in
            // place.
            foreach (eSocialType network in networks)
            {
                if (player?.IsConnectedToSocialService(network) == true)
                {
                    name = player.GetFirstName(network);
                    return true;
                }
            }

            return false;
        }
    }
}
