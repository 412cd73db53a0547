namespace Brindleway.Scenes;

/// <summary>
/// Keeps the test page's lists up to date, and makes up the players that this platform's service never sends. They
/// live in the registry only, so they are gone at the next start.
/// </summary>
internal sealed class SocialTestBench : Component
{
    private const string Board = cLeaderboardModes.MainBoard;
    private const int MyWorldRank = 58;

    private static readonly (string Name, int Score, Color Color)[] s_friends =
    [
        ("Poppy", 12840, Palette.Berry),
        ("Basil", 4310, Palette.Sea),
        ("Violet", 960, Palette.Plum),
        ("Rosie", 0, Palette.Blossom),
    ];

    private static readonly (string Name, int Score)[] s_world =
        [("Marigold", 1234567), ("Bramble", 802415), ("Hazel", 655900), ("Sorrel", 421003)];

    public void AddSamples()
    {
        cSocialPlayerManager registry = Main.SocialPlayerManager;
        foreach ((string name, int score, Color color) in s_friends)
        {
            Dictionary<string, string> record = new()
            {
                ["id"] = name,
                ["username"] = name,
                ["avatar"] = Avatars.Smiling(color).AsBase64(),
            };
            registry.AddSocialPlayer(eSocialType.SOCIAL_NATIVE, record, isMe: false);
            Report(registry.GetSocialPlayerWithID(name, eSocialType.SOCIAL_NATIVE), score, cSocialPlayerScores.None);
        }

        foreach ((int index, (string name, int score)) in s_world.Index())
        {
            Report(registry.AddNativeGlobalPlayer(name, name), score, rank: index + 1);
        }

        registry.SetMyGlobalRank(MyWorldRank);
        RefreshLists();
    }

    protected override void OnEnable() => cNativeSocialManager.OnAuthenticatedSuccess += RefreshLists;

    protected override void OnDisable() => cNativeSocialManager.OnAuthenticatedSuccess -= RefreshLists;

    private static void Report(cSocialPlayer? player, int score, int rank) => player?.SetScoreFromExternalSource(
        score, Board, 0, cSocialPlayerScores.None, rank, updateHighscore: true, ignoreIfWeeklyLeaderboard: false);

    private void RefreshLists()
    {
        foreach (cLeaderboardDisplay list in Node.GetAllInTree<cLeaderboardDisplay>())
        {
            // The world list leaves its invitation as it is when it refreshes.
            list.ShowGameCenterLoginIncentive(false);
            list.RequestRefresh(force: true);
        }
    }
}
