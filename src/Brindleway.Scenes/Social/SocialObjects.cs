/*
 * Makes the nodes that connect each game service to the game's own board. Each service manager
 * gets definitions from HighScores, which pair the id the service knows with
 * cLeaderboardModes.MainBoard. The registry declares a mode under that same board name, so the
 * names must stay equal.
 */
using static cNativeSocialManager;

namespace Brindleway.Scenes;

/// <summary>The player registry and the agents of the three game services, with the game's one leaderboard.</summary>
public static class SocialObjects
{
    /// <summary>What the game services call the run's leaderboard.</summary>
    public const string HighScoresId = "brindleway.high_scores";

    internal static Node PlayerRegistry() => new Node("SocialPlayerManager").With(new cSocialPlayerManager
    {
        m_DefaultPlayerTexture = Avatars.Unknown(),
        m_LeaderboardModes = [new() { m_LeaderboardName = cLeaderboardModes.MainBoard }],
    });

    internal static Node GooglePlay() => new Node(cGoogleServicesManager.ObjectName).With(new cGoogleServicesManager
    {
        m_GPGSLeaderboardDefinitions = [HighScores<cGoogleServicesLeaderboard>()],
    });

    /// <summary>
    /// Two definitions share one id and one board and differ only in scope: the first covers
    /// friends, the second takes the global default.
    /// </summary>
    internal static Node GameCenter() => new Node("GameCenterManager").With(new cGameCenterManager
    {
        m_GCLeaderboardDefinitions =
        [
            HighScores<cGameCenterLeaderboard>(eLeaderboardPlayerScope.COLLECTION_FRIENDS_ONLY),
            HighScores<cGameCenterLeaderboard>(),
        ],
    });

    internal static Node GameCircle() => new Node("GameCircleManager").With(new cGameCircleManager
    {
        m_GCLeaderboardDefinitions = [HighScores<cGameCircleLeaderboard>()],
    });

    /// <summary>
    /// The new() constraint lets one initializer fill whichever leaderboard type a service needs.
    /// </summary>
    private static T HighScores<T>(eLeaderboardPlayerScope scope = eLeaderboardPlayerScope.COLLECTION_GLOBAL)
        where T : cNativeSocialLeaderboard, new() => new()
        {
            m_Name = HighScoresId,
            m_LinkToLeaderboardName = cLeaderboardModes.MainBoard,
            m_PlayerScope = scope,
            m_TimeScope = eLeaderboardTimeScope.SCORE_ALL_TIME,
        };
}
