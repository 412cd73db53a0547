/// <summary>
/// What the platform agents share: the service's events, the sign-in of a player and the messages that only raise an
/// event. An operation that an agent's platform lacks does nothing.
/// </summary>
public abstract class cNativeSocialManager : Component, NativeSocialAgent, IMessageReceiver
{
    /// <summary>
    /// Idle is the zero value, so a new agent starts out free. The two requesting states differ so
    /// that the answer can be matched to friends' or world scores.
    /// </summary>
    public enum eLeaderboardStatus
    {
        STATE_IDLE,
        STATE_REQUESTING,
        STATE_REQUESTING_GLOBAL,
    }

    public enum eLeaderboardTimeScope
    {
        SCOPE_TODAY,
        SCOPE_THIS_WEEK,
        SCORE_ALL_TIME,
    }

    public enum eLeaderboardPlayerScope
    {
        /// <summary>
        /// Being the zero value, this is the scope of a definition that sets none.
        /// </summary>
        COLLECTION_FRIENDS_ONLY,
        COLLECTION_GLOBAL,
    }

    /// <summary>
    /// When true, a Game Center sign-in queues the scores of its leaderboards.
    /// </summary>
    public bool m_AutoGetScores = true;

    /// <summary>The ids of the players that the service has told of.</summary>
    private readonly HashSet<string> m_Players = [];

    /// <summary>
    /// Static, so a handler stays attached after its subscriber or the agent is gone, until it is
    /// removed or ResetStatics runs.
    /// </summary>
    public static event Action? OnAuthenticatedSuccess;

    public static event Action? OnAuthenticatedFailed;

    /// <summary>
    /// Raised before OnAuthenticatedSuccess in the same sign-in, so a listener to both hears this
    /// one first.
    /// </summary>
    public static event Action? OnFirstEverAuthenticatedSuccess;

    public static event Action? OnSubmitScoreSuccess;

    public static event Action? OnSubmitScoreFailed;

    public static event Action? OnAchievementProgressChanged;

    public static event Action? OnAchievementsResetSuccess;

    public static event Action? OnAchievementsResetFailed;

    public abstract string SocialName { get; }

    protected eLeaderboardStatus m_LeaderboardStatus { get; private set; }

    /// <summary>
    /// Order matters: the first definition that answers to a name wins, and some agents show the
    /// first one when no board is named.
    /// </summary>
    protected abstract IEnumerable<cNativeSocialLeaderboard> Definitions { get; }

    /// <summary>The preference that tells whether anyone has ever signed in on this device.</summary>
    protected abstract string FirstTimeKey { get; }

    public virtual bool IsLoggedIn() => false;

    /// <summary>
    /// Both requesting states count as busy.
    /// </summary>
    public bool IsBusy() => m_LeaderboardStatus != eLeaderboardStatus.STATE_IDLE;

    public virtual void DoLogInButtonAction() { }

    public virtual void DoLogOutButtonAction() { }

    public void ShowGame() { }

    public virtual void ShowLeaderboard(string? leaderboard) { }

    public virtual void ShowAchievements() { }

    public virtual void ClearAllLoadedLeaderboards() { }

    public virtual void ClearGlobalLoadedLeaderboards() { }

    public virtual void ClearLoadedLeaderboard(string name, bool reload) { }

    public virtual cNativeSocialLeaderboard? GetLeaderboardWithName(
        string name, bool useScopeFilter, eLeaderboardPlayerScope scopeFilter) => null;

    public virtual void GetLeaderboardScores(cNativeSocialLeaderboard? leaderboard) { }

    public virtual void SubmitScore(string name, int score, int additionalData) { }

    public virtual void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification) { }

    public virtual void SubmitAchievements(
        IReadOnlyDictionary<string, double> achievementProgress, bool showNotification)
    {
    }

    public void ResetAchievements() { }

    /// <summary>
    /// Actions waiting in cNativeSocial run inside this call. It throws if a different agent is
    /// registered, while repeating it for the same agent does nothing.
    /// </summary>
    public void becomeAgent() => cNativeSocial.setAgent(this);

    public void SetLeaderboardStatus(eLeaderboardStatus status) => m_LeaderboardStatus = status;

    /// <summary>Both names of the first definition that answers to either; both empty when there is none.</summary>
    public void ResolveLeaderboardNames(string? name, out string serviceId, out string gameName)
    {
        // For a definition with id "b1" and game name "Weekly", either text yields both names. A
        // null name matches nothing, so callers test for an empty id before they use it.
        cNativeSocialLeaderboard? definition = Definitions.FirstOrDefault(definition => definition.AnswersTo(name));
        serviceId = definition?.m_Name ?? "";
        gameName = definition?.m_LinkToLeaderboardName ?? "";
    }

    /// <summary>Takes every account that came from the service out of the registry again.</summary>
    public virtual void ResetToDefault()
    {
        // Covers the ids given to RememberPlayer, from sign-ins and friends lists. The first-time
        // preference is left alone, so the next sign-in does not count as the first ever.
        foreach (string id in m_Players)
        {
            Main.SocialPlayerManager.RemoveSocialPlayer(eSocialType.SOCIAL_NATIVE, id);
        }

        // Must follow the loop, which reads this set.
        m_Players.Clear();
        SetLeaderboardStatus(eLeaderboardStatus.STATE_IDLE);
    }

    /// <summary>
    /// An agent's override handles its own messages and passes the rest here. False means that
    /// nobody knew the message; true says only that it was recognised.
    /// </summary>
    public virtual bool Receive(string message, string argument)
    {
        switch (message)
        {
            case "onAuthenticationSuccess":
                onAuthenticationSuccess(argument);
                return true;
            case "onAuthenticationFailed":
                onAuthenticationFailed();
                return true;
            case "onSubmitScoreSuccess":
                return Raise(OnSubmitScoreSuccess);
            case "onSubmitScoreFailed":
                return Raise(OnSubmitScoreFailed);
            case "onAchievementProgressChanged":
                return Raise(OnAchievementProgressChanged);
            case "onAchievementsReset":
                return Raise(OnAchievementsResetSuccess);
            case "onAchievementsResetFailed":
                return Raise(OnAchievementsResetFailed);
            default:
                return false;
        }
    }

    /// <summary>
    /// Each event of this class has to be in this chain; one left out would keep its old handlers
    /// after a reset.
    /// </summary>
    internal static void ResetStatics() =>
        OnAuthenticatedSuccess = OnAuthenticatedFailed = OnFirstEverAuthenticatedSuccess = OnSubmitScoreSuccess =
            OnSubmitScoreFailed = OnAchievementProgressChanged = OnAchievementsResetSuccess =
                OnAchievementsResetFailed = null;

    /// <summary>Answers a message with an event and nothing else.</summary>
    protected static bool Raise(Action? handlers)
    {
        // The delegate is null when nobody has subscribed. The constant true below lets Receive
        // return this call directly.
        handlers?.Invoke();
        return true;
    }

    protected static void WarnOfMalformed(string message) =>
        Log.Warning($"The game service sent a malformed '{message}' message.");

    /// <summary>
    /// Each agent decides here whether its service sends the under-age field, and passes that to
    /// TrySignIn.
    /// </summary>
    protected abstract void onAuthenticationSuccess(string argument);

    /// <summary>
    /// An override that keeps state of its own should change it before calling this, since handlers
    /// run at once.
    /// </summary>
    protected virtual void onAuthenticationFailed() => OnAuthenticatedFailed?.Invoke();

    /// <summary>The account is in the registry, and the success is about to be announced.</summary>
    protected virtual void OnSignedIn() { }

    /// <summary>
    /// The set ignores repeats, so a friend listed twice or a second sign-in does no harm.
    /// </summary>
    protected void RememberPlayer(string id) => m_Players.Add(id);

    /// <returns>False, with nothing changed, when the message is malformed.</returns>
    protected bool TrySignIn(string argument, bool hasUnderageField)
    {
        // Parsing comes before any change. With the under-age field, "17,Ann,B,TRUE,pic" gives id
        // 17, user name "Ann,B", under-age TRUE and avatar "pic"; a text with fewer than four
        // fields is refused.
        if (PlayerMessage.Parse(argument, hasUnderageField) is not { } record)
        {
            WarnOfMalformed(nameof(onAuthenticationSuccess));
            return false;
        }

        // Without this, ResetToDefault would leave the signed-in account in the registry.
        RememberPlayer(record["id"]);
        Main.SocialPlayerManager.AddSocialPlayer(eSocialType.SOCIAL_NATIVE, record, isMe: true);
        if (Preferences.GetInt(FirstTimeKey) == 0)
        {
            // Stored before the event is raised, so the first time is not announced again even if
            // a handler throws.
            Preferences.SetInt(FirstTimeKey, 1);
            OnFirstEverAuthenticatedSuccess?.Invoke();
        }

        // Lets the agent update its own state before listeners to the success ask for it.
        OnSignedIn();
        OnAuthenticatedSuccess?.Invoke();
        return true;
    }
}
