/// <summary>
/// The game service's world rows as they came, with their reported ranks, and me after them if not among them.
/// </summary>
public sealed class cLeaderboardDisplay_GlobalNative : cLeaderboardDisplay
{
    /// <summary>The game leaderboard whose high score counts as mine here.</summary>
    public string m_GetMyHighscoreFromLeaderboardName = cLeaderboardModes.MainBoard;

    private bool m_bNeedToAddMeAtEnd;

    /// <summary>
    /// Goes straight to QueueRefresh, so m_UpdateFromDatabaseOnRefresh has no say and the service
    /// is asked whenever the board's definition is found.
    /// </summary>
    public override void RequestRefresh(bool force)
    {
        QueueRefresh(force);
        if (FindDefinition() is { } definition)
        {
            // Emptied before the request, so that rows from the last answer do not mix with the
            // new ones.
            Main.SocialPlayerManager.ClearGlobalNativePlayers();
            definition.ForceAllowRefresh();
            cNativeSocial.Agent.GetLeaderboardScores(definition);
        }
    }

    public override void RefreshLeaderboard()
    {
        if (Main.SocialPlayerManager is not { } registry)
        {
            ResetLeaderboardItems();
            return;
        }

        // No sort here, and never fewer than one row: a count of 0 becomes 1, which
        // PopulateLeaderboard takes as me alone.
        FillRows(Math.Max(1, registry.GetNumberOfGlobalNativeSocialPlayers(ref m_bNeedToAddMeAtEnd)));
        ShowGameCenterLoginIncentive(true);
        AfterRefresh();
    }

    public override void PopulateLeaderboard(int numDisplayItemsNeeded)
    {
        cSocialPlayerManager registry = Main.SocialPlayerManager;
        m_NumActiveItems = 0;
        foreach ((int index, cAvatarDisplay row) in m_LeaderboardItems.Take(numDisplayItemsNeeded).Index())
        {
            // A single row is mine without asking the registry by index, ranked 1 with the score
            // from m_GetMyHighscoreFromLeaderboardName.
            if (numDisplayItemsNeeded == 1)
            {
                ShowRow(row, registry.GetMe(), eSocialType.SOCIAL_SELF, rank: 1,
                    m_GetMyHighscoreFromLeaderboardName, historyIndex: 0);
            }
            else if (registry.GetPlayerAtIndexForGlobalNativeService(index) is { } player)
            {
                ShowWorldRow(row, player);
            }
        }
    }

    private void ShowWorldRow(cAvatarDisplay row, cSocialPlayer player)
    {
        // Brings my high score over before ShowRow reads it. SetScore keeps the larger value, so
        // 900 there lifts 700 here to 900, while 600 changes no score.
        if (player.IsMe && m_GetMyHighscoreFromLeaderboardName.Length > 0)
        {
            player.SetScoreFromExternalSource(player.GetHighscore(m_GetMyHighscoreFromLeaderboardName),
                m_LeaderboardName, 0, cSocialPlayerScores.None, cSocialPlayerScores.None, updateHighscore: true,
                ignoreIfWeeklyLeaderboard: false);
        }

        // My rank comes from the registry, the others' from the rank stored in their current slot.
        int rank = player.IsMe ? Main.SocialPlayerManager.GetMyGlobalRank() : player.GetRank(m_LeaderboardName, 0);
        ShowRow(row, player, eSocialType.SOCIAL_NATIVE, rank, m_LeaderboardName, 0);
    }
}
