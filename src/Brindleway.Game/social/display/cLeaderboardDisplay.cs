/*
 * Carries a refresh from request to visible rows. RequestRefresh queues it, OnFrame polls through
 * PollQueuedRefresh, and RefreshLeaderboard then sorts the players in the shared registry and
 * calls FillRows, which comes back to PopulateLeaderboard. That method reads players by index, so
 * the sort has to come first. Subclasses can replace the virtual steps and still share the queue,
 * the row pool and AfterRefresh.
 */
using static Vantrel.VTSocial.cSocialPlayerManager;

/// <summary>
/// A scrolling list of the friends' scores on one game leaderboard. A refresh is queued, waits while a listed
/// network's service is busy, fills the rows and then scrolls to mine.
/// </summary>
public partial class cLeaderboardDisplay : Component
{
    /// <summary>
    /// Picks both the sort order in RefreshLeaderboard and the score each row prints.
    /// </summary>
    public enum eLeaderboardDisplayType
    {
        ALL_TIME_HIGHSCORES,
        WEEKLY_SCORES,
    }

    public bool m_RefreshOnEnable = true;

    /// <summary>A refresh also asks the agent for fresh scores.</summary>
    public bool m_UpdateFromDatabaseOnRefresh = true;
    public eLeaderboardDisplayType m_DisplayType;
    public string m_LeaderboardName = cLeaderboardModes.MainBoard;
    public int m_HistoryIndex;

    /// <summary>The networks whose players are listed.</summary>
    public List<eSocialType> m_SocialTypes = [];

    /// <summary>Shown while a refresh waits.</summary>
    public Node? m_RefreshingDisplay;

    /// <summary>Seconds between a waiting refresh's looks at the services.</summary>
    public float m_TimeBetweenInitialRefreshRequests = 1.5f;
    public Action? m_BeforeEnable;

    /// <summary>Raised after the first refresh since the display was enabled.</summary>
    public Action? m_AfterRefresh;

    private bool m_RefreshQueued;
    /// <summary>
    /// Counts up only while a refresh is queued. An unforced request leaves it as it is, so it
    /// waits for the rest of the period, not always a whole one.
    /// </summary>
    private float m_InitalRefreshRequestTimer;
    private int m_RefreshCount;
    /// <summary>
    /// Zero-based index of my row, noted by PopulateLeaderboard for the scroll.
    /// </summary>
    private int m_MyPosition;

    public List<eSocialType> GetSocialTypes() => m_SocialTypes;

    public void SetHistoryIndex(int index) => m_HistoryIndex = index;

    /// <param name="force">Acts on the next frame instead of after the poll period.</param>
    public virtual void RequestRefresh(bool force)
    {
        ShowLoginIncentives(false);
        QueueRefresh(force);
        // The refresh is queued either way; with no definition for the board, the agent is not
        // asked and the rows show the scores already held.
        if (m_UpdateFromDatabaseOnRefresh && FindDefinition() is { } definition)
        {
            cNativeSocial.Agent.GetLeaderboardScores(definition);
        }
    }

    public virtual void RefreshLeaderboard()
    {
        if (Main.SocialPlayerManager is not { } registry)
        {
            ResetLeaderboardItems();
            return;
        }

        if (m_DisplayType == eLeaderboardDisplayType.WEEKLY_SCORES)
        {
            // ME_FIRST puts me above players with the same score, and so gives me the better rank,
            // as rank is the index plus one.
            registry.SortListByScore(m_LeaderboardName, m_HistoryIndex, eEqualResult.ME_FIRST);
        }
        else
        {
            registry.SortListByAllTimeHighScore(m_LeaderboardName, eEqualResult.ME_FIRST);
        }

        int count = registry.GetNumberOfSocialPlayersForSocialService(m_SocialTypes);
        FillRows(count);
        // Comes after FillRows, because an invitation finds its place by counting the rows that
        // are active.
        ShowLoginIncentives(true);
        AfterRefresh();
        if (m_ScrollToMyPosition)
        {
            ScrollToMyPosition(count);
        }
    }

    public virtual void PopulateLeaderboard(int numDisplayItemsNeeded)
    {
        m_NumActiveItems = 0;
        foreach ((int index, cAvatarDisplay row) in m_LeaderboardItems.Take(numDisplayItemsNeeded).Index())
        {
            // A null player leaves its row hidden, as FillRows has just reset them all, and
            // uncounted in m_NumActiveItems.
            if (Main.SocialPlayerManager.GetPlayerAtIndexForSocialService(index, m_SocialTypes) is { } player)
            {
                ShowRow(row, player, NetworkShownFor(player), rank: index + 1, m_LeaderboardName, m_HistoryIndex);
                m_MyPosition = player.IsMe ? index : m_MyPosition;
            }
        }
    }

    public void ShowRefreshDisplay(bool show) => m_RefreshingDisplay?.Active = show;

    public void AfterRefresh()
    {
        if (m_RefreshCount++ == 0)
        {
            m_AfterRefresh?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        if (m_SocialTypes.Count == 0)
        {
            Log.Warning($"Leaderboard {Node.Name} must have a list of social types to use");
        }

        GrowPool(m_InitialPoolSize);
    }

    protected override void OnEnable()
    {
        m_RefreshCount = 0;
        SetScrollRect();
        ResetLeaderboardItems();
        ShowRefreshDisplay(true);
        ShowLoginIncentives(false);
        // Raised before the refresh is requested, so a handler can still change the board or the
        // networks it will use.
        m_BeforeEnable?.Invoke();
        if (m_RefreshOnEnable)
        {
            RequestRefresh(force: true);
        }
    }

    protected override void OnDisable() => (m_RefreshCount, m_RefreshQueued) = (0, false);

    protected override void OnFrame()
    {
        if (m_RefreshQueued)
        {
            PollQueuedRefresh();
        }

        if (m_IsScrolling && m_ScrollToMyPosition)
        {
            AdvanceScroll();
        }
    }

    protected void QueueRefresh(bool force)
    {
        ResetLeaderboardItems();
        ShowRefreshDisplay(true);
        m_RefreshQueued = true;
        if (force)
        {
            // A full timer lets the next PollQueuedRefresh pass at once.
            m_InitalRefreshRequestTimer = m_TimeBetweenInitialRefreshRequests;
        }
    }

    protected cNativeSocialLeaderboard? FindDefinition() => cNativeSocial.Agent.GetLeaderboardWithName(
        m_LeaderboardName, useScopeFilter: false, cNativeSocialManager.eLeaderboardPlayerScope.COLLECTION_GLOBAL);

    private void PollQueuedRefresh()
    {
        m_InitalRefreshRequestTimer += Time.Delta;
        if (m_InitalRefreshRequestTimer < m_TimeBetweenInitialRefreshRequests)
        {
            return;
        }

        // Restarted whether or not the refresh can run: with a period of 1.5, a busy service is
        // looked at again about 1.5 seconds later.
        m_InitalRefreshRequestTimer = 0;
        // A missing registry does not hold the refresh back; RefreshLeaderboard then just empties
        // the rows.
        if (Main.SocialPlayerManager is not { } registry || !m_SocialTypes.Exists(registry.WaitingForServiceRefresh))
        {
            ShowRefreshDisplay(false);
            RefreshLeaderboard();
            m_RefreshQueued = false;
        }
    }

    /// <summary>A real account is preferred to my placeholder one.</summary>
    private eSocialType NetworkShownFor(cSocialPlayer player) => m_SocialTypes.FirstOrDefault(
        network => network != eSocialType.SOCIAL_SELF && player.IsConnectedToSocialService(network), m_SocialTypes[0]);
}
