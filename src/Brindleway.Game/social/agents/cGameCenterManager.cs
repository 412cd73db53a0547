/// <summary>
/// The agent for Apple Game Center, with its queue of leaderboards to fetch. On this platform it never registers, and
/// its bridge leads nowhere.
/// </summary>
public sealed partial class cGameCenterManager : cNativeSocialManager
{
    public const string m_GCFirstTimeKey = "GC_Logged_In_Before";

    /// <summary>
    /// AddLeaderboard keeps the service ids unique. Order matters, as lookups return the first
    /// match.
    /// </summary>
    public List<cGameCenterLeaderboard> m_GCLeaderboardDefinitions = [];

    /// <summary>
    /// Null until OnCreate has run and again after ResetStatics, hence the null tests wherever it
    /// is used.
    /// </summary>
    public static cGameCenterWrapper? m_Wrapper { get; private set; }

    /// <summary>
    /// Boards waiting for their scores. MarkLeaderboardAsLoaded takes a board out again.
    /// </summary>
    public List<cGameCenterLeaderboard> m_LeaderboardQueue { get; } = [];

    public List<cGameCenterLeaderboard> m_LeaderboardsLoaded { get; } = [];

    public override string SocialName => "GameCenter";

    protected override IEnumerable<cNativeSocialLeaderboard> Definitions => m_GCLeaderboardDefinitions;

    protected override string FirstTimeKey => m_GCFirstTimeKey;

    public override bool IsLoggedIn() => m_Wrapper?.IsAuthenticated(force: false) ?? false;

    public override void ShowLeaderboard(string? leaderboard) => m_Wrapper?.ShowLeaderboard(leaderboard);

    public override void SubmitScore(string name, int score, int additionalData) =>
        m_Wrapper?.SubmitScore(name, score, additionalData);

    /// <summary>
    /// Returns the same definition as GetGCLeaderboardWithName, typed for callers that know only
    /// the interface.
    /// </summary>
    public override cNativeSocialLeaderboard? GetLeaderboardWithName(
        string name, bool useScopeFilter, eLeaderboardPlayerScope scopeFilter) =>
        GetGCLeaderboardWithName(name, useScopeFilter, scopeFilter);

    /// <summary>
    /// The scope counts only when useScopeFilter is true. Its default equals
    /// COLLECTION_FRIENDS_ONLY, but without the flag it filters nothing. If a friends' and a world
    /// definition share a game name, an unfiltered search returns whichever was added first.
    /// </summary>
    public cGameCenterLeaderboard? GetGCLeaderboardWithName(
        string name, bool useScopeFilter = false, eLeaderboardPlayerScope scopeFilter = default) =>
        m_GCLeaderboardDefinitions.Find(definition =>
            (!useScopeFilter || definition.m_PlayerScope == scopeFilter) && definition.AnswersTo(name));

    /// <summary>
    /// A definition of another service becomes null in the cast, and null is ignored by the method
    /// called.
    /// </summary>
    public override void GetLeaderboardScores(cNativeSocialLeaderboard? leaderboard) =>
        GetGCLeaderboardScores(leaderboard as cGameCenterLeaderboard);

    /// <summary>
    /// Records which kind of request is under way. IsBusy is true from here on, and
    /// onGetScoresSuccess reads the status to choose the scope. Null leaves the status as it was.
    /// </summary>
    public void GetGCLeaderboardScores(cGameCenterLeaderboard? definition)
    {
        if (definition is not null)
        {
            SetLeaderboardStatus(IsGlobal(definition)
                ? eLeaderboardStatus.STATE_REQUESTING_GLOBAL
                : eLeaderboardStatus.STATE_REQUESTING);
        }
    }

    public override void ClearAllLoadedLeaderboards() => m_LeaderboardsLoaded.Clear();

    public override void ClearGlobalLoadedLeaderboards() => m_LeaderboardsLoaded.RemoveAll(IsGlobal);

    public override void ClearLoadedLeaderboard(string name, bool reload)
    {
        if (GetGCLeaderboardWithName(name) is not { } definition)
        {
            return;
        }

        m_LeaderboardsLoaded.Remove(definition);
        if (reload)
        {
            // Goes straight into the queue, without the check in AddLeaderboardToQueue, so a
            // forced reload need not wait for the refresh interval.
            m_LeaderboardQueue.Add(definition);
        }
    }

    public void AddLeaderboard(
        string gcName, string gameName, eLeaderboardPlayerScope playerScope, eLeaderboardTimeScope timeScope)
    {
        // The service id decides what a duplicate is. A second call with the same id is ignored,
        // even if its game name or scopes differ.
        if (!m_GCLeaderboardDefinitions.Exists(definition => definition.m_Name == gcName))
        {
            m_GCLeaderboardDefinitions.Add(new cGameCenterLeaderboard
            {
                m_Name = gcName,
                m_LinkToLeaderboardName = gameName,
                m_PlayerScope = playerScope,
                m_TimeScope = timeScope,
            });
        }
    }

    public void AddLeaderboardToQueue(cGameCenterLeaderboard definition)
    {
        // A board that was never fetched may join at once. After a fetch, more than
        // m_TimeBetweenRefreshes seconds must pass: with the default of 120, a call after 120
        // seconds is refused and one after 121 is accepted.
        if (!m_LeaderboardQueue.Contains(definition) && definition.CanLeaderboardBeRefreshed())
        {
            m_LeaderboardQueue.Add(definition);
        }
    }

    /// <summary>
    /// Boards join in the order of their definitions; those already queued or fetched too recently
    /// are passed over.
    /// </summary>
    public void GetAllLeaderboardScores() => m_GCLeaderboardDefinitions.ForEach(AddLeaderboardToQueue);

    public void GetLeaderboardScoreWithName(string name)
    {
        if (GetGCLeaderboardWithName(name) is { } definition)
        {
            AddLeaderboardToQueue(definition);
        }
    }

    public void MarkLeaderboardAsLoaded(string name, eLeaderboardPlayerScope scope)
    {
        // The scope is needed because a friends' and a world board may answer to the same game
        // name. An unknown board changes nothing.
        if (GetGCLeaderboardWithName(name, useScopeFilter: true, scope) is not { } definition)
        {
            return;
        }

        // Starts the refresh interval, which keeps AddLeaderboardToQueue from taking the board
        // back at once.
        definition.LeaderboardHasRefreshed();
        m_LeaderboardQueue.Remove(definition);
        if (!m_LeaderboardsLoaded.Contains(definition))
        {
            m_LeaderboardsLoaded.Add(definition);
        }
    }

    public override void ResetToDefault()
    {
        // The base class removes the service's players and sets the status to idle. The
        // definitions stay with their refresh times, so a board fetched just before the reset
        // still has to wait out its interval.
        base.ResetToDefault();
        m_LeaderboardsLoaded.Clear();
        m_LeaderboardQueue.Clear();
    }

    public void Authenticate() { }

    public void LaunchGameCenter_Account() { }

    public void CreateLeaderboardChallenge(params IEnumerable<string> playerIds) { }

    public void CreateAchievementChallenge(params IEnumerable<string> playerIds) { }

    protected override void OnCreate()
    {
        Main.GameCenterManager = this;
        m_Wrapper = new cGameCenterWrapper(this);
    }

    protected override void OnStart()
    {
        // Zero stands for no sign-in yet, and TrySignIn turns it into 1. The test keeps a 1 from
        // an earlier run from being overwritten.
        if (!Preferences.Has(m_GCFirstTimeKey))
        {
            Preferences.SetInt(m_GCFirstTimeKey, 0);
        }
    }

    private static bool IsGlobal(cGameCenterLeaderboard definition) =>
        definition.m_PlayerScope == eLeaderboardPlayerScope.COLLECTION_GLOBAL;

    /// <summary>The bridge to Game Center. This platform has none, so it finds ids and sends nothing.</summary>
    public sealed class cGameCenterWrapper(cGameCenterManager m_GameCenterManager)
    {
        /// <summary>
        /// The answer does not depend on force, so the agent's IsLoggedIn is false here even after
        /// a sign-in message was accepted.
        /// </summary>
        public bool IsAuthenticated(bool force) => false;

        public void ShowLeaderboard(string? name) => m_GameCenterManager.ResolveLeaderboardNames(name, out _, out _);

        public void SubmitScore(string name, int score, int additionalData) =>
            m_GameCenterManager.ResolveLeaderboardNames(name, out _, out _);
    }
}
