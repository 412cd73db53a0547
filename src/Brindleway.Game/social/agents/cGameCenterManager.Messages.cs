/*
 * Turns Game Center's text messages into registry entries, leaderboard state and static events.
 * Receive picks a handler by the message's name and leaves the names it does not know to the base
 * class. A score message does not say whether it holds friends' or world scores, so its handler
 * relies on the status that GetGCLeaderboardScores set beforehand. An accepted score message and a
 * reported failure both set that status back to idle before they raise their event, so a listener
 * may ask for the next board at once.
 */
using System.Globalization;

// What Game Center tells the agent. A malformed message is logged and changes nothing.
public sealed partial class cGameCenterManager
{
    /// <summary>
    /// My world rank is the last header field, at index 3, so the rows begin at index 4.
    /// </summary>
    private const int ScoreHeaderFields = 4;
    /// <summary>
    /// A row holds id, user name, score, rank and additional data, in that order.
    /// </summary>
    private const int ScoreRowFields = 5;

    public static event Action? OnGCViewDismissed;

    public static event Action? OnGetFriendsSuccess;

    public static event Action? OnGetFriendsError;

    public static event Action? OnGetPlayerDataSuccess;

    public static event Action? OnGetPlayerDataFailed;

    public static event Action? OnGetScoreSuccess;

    public static event Action? OnGetScoreFailed;

    /// <summary>
    /// True means that the message was recognised, not that its content was accepted: a malformed
    /// one also returns true.
    /// </summary>
    public override bool Receive(string message, string argument)
    {
        switch (message)
        {
            case nameof(onGetFriendsSuccess):
                onGetFriendsSuccess(argument);
                return true;
            case nameof(onGetPlayerDataSuccess):
                onGetPlayerDataSuccess(argument);
                return true;
            case nameof(onGetScoresSuccess):
                onGetScoresSuccess(argument);
                return true;
            case nameof(onGetScoresFailed):
                onGetScoresFailed(argument);
                return true;
            case "onGCViewDismissed":
                return Raise(OnGCViewDismissed);
            case "onGetFriendsError":
                return Raise(OnGetFriendsError);
            case "onGetPlayerDataFailed":
                return Raise(OnGetPlayerDataFailed);
            case "onCreateChallengeSuccess":
                return true;
            case "onCreateChallengeFailed":
                ShowGame();
                return true;
            default:
                return base.Receive(message, argument);
        }
    }

    /// <summary>
    /// Hides the base method instead of extending it, so the events declared in the base class need
    /// their own call to cNativeSocialManager.ResetStatics.
    /// </summary>
    internal static new void ResetStatics()
    {
        m_Wrapper = null;
        OnGCViewDismissed = OnGetFriendsSuccess = OnGetFriendsError = OnGetPlayerDataSuccess = OnGetPlayerDataFailed =
            OnGetScoreSuccess = OnGetScoreFailed = null;
    }

    protected override void onAuthenticationSuccess(string argument)
    {
        // TrySignIn comes first, so the player is registered and the sign-in events have been
        // raised before any board is queued.
        if (TrySignIn(argument, hasUnderageField: true) && m_AutoGetScores)
        {
            GetAllLeaderboardScores();
        }
    }

    private static void onGetPlayerDataSuccess(string argument)
    {
        if (PlayerMessage.Parse(argument, hasUnderageField: true) is not { } record)
        {
            WarnOfMalformed(nameof(onGetPlayerDataSuccess));
            return;
        }

        Main.SocialPlayerManager.AddSocialPlayer(eSocialType.SOCIAL_NATIVE, record, isMe: false);
        OnGetPlayerDataSuccess?.Invoke();
    }

    /// <summary>
    /// Parsing ignores the device's culture. Text that is no integer, or one too large for an int,
    /// gives null.
    /// </summary>
    private static int? ParseNumber(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <returns>Null unless every row is whole and all its numbers are integers.</returns>
    private static List<ScoreRow>? ParseRows(IEnumerable<string> fields)
    {
        List<ScoreRow> rows = [];
        // Chunk leaves a short last piece when the fields don't divide evenly: 7 fields give rows
        // of 5 and 2, and the second fails the length test. No fields at all give an empty list,
        // which is a valid board without scores.
        foreach (string[] row in fields.Chunk(ScoreRowFields))
        {
            if (row.Length < ScoreRowFields || ParseNumber(row[2]) is not int score
                || ParseNumber(row[3]) is not int rank || ParseNumber(row[4]) is not int additionalData)
            {
                return null;
            }

            rows.Add(new ScoreRow(row[0], row[1], score, rank, additionalData));
        }

        return rows;
    }

    private void onGetFriendsSuccess(string ids)
    {
        // Splitting an empty text would yield one empty id, which would then be remembered as a
        // player.
        if (ids.Length > 0)
        {
            Array.ForEach(ids.Split('|'), RememberPlayer);
            OnGetFriendsSuccess?.Invoke();
        }
    }

    /// <summary>The board's id, two fields of no interest, my world rank, and then the rows.</summary>
    private void onGetScoresSuccess(string argument)
    {
        string[] fields = argument.Split(',');
        // Read the status before it goes back to idle below; it alone tells which scope was asked
        // for.
        bool isWorld = m_LeaderboardStatus == eLeaderboardStatus.STATE_REQUESTING_GLOBAL;
        eLeaderboardPlayerScope scope =
            isWorld ? eLeaderboardPlayerScope.COLLECTION_GLOBAL : eLeaderboardPlayerScope.COLLECTION_FRIENDS_ONLY;
        // The length test must stay first, as it guards fields[3]. All checks come before the
        // first write, so one bad row keeps the good ones from being applied too. A message of
        // just four fields passes with no rows.
        if (fields.Length < ScoreHeaderFields || ParseNumber(fields[3]) is not int myWorldRank
            || GetGCLeaderboardWithName(fields[0], useScopeFilter: true, scope) is not { } board
            || ParseRows(fields.Skip(ScoreHeaderFields)) is not { } rows)
        {
            WarnOfMalformed(nameof(onGetScoresSuccess));
            return;
        }

        cSocialPlayerManager registry = Main.SocialPlayerManager;
        foreach (ScoreRow row in rows)
        {
            // World scores bring in players by id and name. Friends' scores are looked up by id
            // alone, and a row whose player is not found is skipped.
            cSocialPlayer? player = isWorld
                ? registry.AddNativeGlobalPlayer(row.Id, row.UserName)
                : registry.GetSocialPlayerWithID(row.Id, eSocialType.SOCIAL_NATIVE);
            player?.SetScoreFromExternalSource(row.Score, board.m_LinkToLeaderboardName, 0, row.AdditionalData,
                row.Rank, updateHighscore: true, ignoreIfWeeklyLeaderboard: !isWorld);
        }

        // The rank must be an integer in every score message, but is stored only for world scores.
        if (isWorld)
        {
            registry.SetMyGlobalRank(myWorldRank);
        }

        MarkLeaderboardAsLoaded(fields[0], scope);
        SetLeaderboardStatus(eLeaderboardStatus.STATE_IDLE);
        OnGetScoreSuccess?.Invoke();
    }

    private void onGetScoresFailed(string boardId)
    {
        // The failure ends the request even when it names no board; otherwise IsBusy would stay
        // true.
        SetLeaderboardStatus(eLeaderboardStatus.STATE_IDLE);
        if (!string.IsNullOrEmpty(boardId))
        {
            // A failed friends' board still counts as loaded: it leaves the queue, and its wait
            // until the next refresh starts anew.
            MarkLeaderboardAsLoaded(boardId, eLeaderboardPlayerScope.COLLECTION_FRIENDS_ONLY);
        }

        OnGetScoreFailed?.Invoke();
    }

    private readonly record struct ScoreRow(string Id, string UserName, int Score, int Rank, int AdditionalData);
}
