/*
 * Fills the widgets of one list row from a player's data. ChangeSocialPlayer stores the player,
 * display type and board name, then runs the Update methods, which read those fields, so a later
 * call to a single Update method works on the player last given. A null player blanks the row
 * instead.
 */
using static cLeaderboardDisplay;

/// <summary>One row of a leaderboard: a player's rank, picture, name and score. Every part is optional.</summary>
public class cAvatarDisplay : Component
{
    public enum eNameType
    {
        FIRST_NAME,
        LAST_NAME,
        FULL_NAME,
    }

    public UiGroup? m_CanvasGroup;
    public UiImage? m_Avatar;
    public Node? m_MeBackgroundVarient;
    public Node? m_FriendBackgroundVarient;

    /// <summary>Shown in place of my name unless empty; also its own term in the language files.</summary>
    public string m_MyName = "Me";
    public UiText? m_PlayerName;

    /// <summary>When set, it shows the name in place of <see cref="m_PlayerName"/>.</summary>
    public UiText? m_AlternateFontText;
    public eNameType m_NameType;
    public UiText? m_Score;
    public bool m_IncludeCommaSeperatorInScore = true;
    public UiText? m_Rank;

    /// <summary>Shown while the score is 0.</summary>
    public Node? m_NoScoreSetObject;

    /// <summary>
    /// Null until a player is given, and not cleared by ResetToDefault.
    /// </summary>
    private cSocialPlayer? m_SocialPlayer;
    private eLeaderboardDisplayType m_DisplayType;
    private Texture? m_Texture;

    public string m_LeaderboardName { get; private set; } = "";

    /// <summary>The network of the account that is shown.</summary>
    public eSocialType m_SocialType { get; private set; }

    public virtual void ResetToDefault()
    {
        m_SocialType = eSocialType.SOCIAL_INVALID;
        m_LeaderboardName = "";
        m_Texture = null;
        m_Avatar?.Texture = null;
        m_PlayerName?.SetText("");
        m_AlternateFontText?.SetText("");
        m_Score?.SetText("");
        m_Rank?.SetText("");
    }

    public virtual void ChangeSocialPlayer(cSocialPlayer? player, eSocialType network, int rank,
        eLeaderboardDisplayType displayType, string leaderboardName, int historyIndex)
    {
        // Stored before the null check, because ResetToDefault leaves this field alone and
        // IsPlayerValid must turn false for a null player.
        m_SocialPlayer = player;
        if (player is null)
        {
            ResetToDefault();
            return;
        }

        m_DisplayType = displayType;
        m_LeaderboardName = leaderboardName;
        ChangeSocialType(network);
        UpdateAvatar(network);
        UpdateName(network);
        UpdateScore(leaderboardName, historyIndex);
        UpdateRank(rank);
        UpdateBackgrounds();
    }

    public virtual void ChangeSocialType(eSocialType network) => m_SocialType = network;

    public virtual void UpdateName(eSocialType network)
    {
        // Without m_PlayerName nothing is written, not even to m_AlternateFontText.
        if (m_SocialPlayer is null || m_PlayerName is null)
        {
            return;
        }

        string name = NameOf(m_SocialPlayer, network);
        if (m_AlternateFontText is not null)
        {
            m_AlternateFontText.SetText(name);
            // Blanks m_PlayerName below, so that the name is not drawn in both fonts.
            name = "";
        }

        // Matched by prefix, so whatever follows the marker is dropped from the shown text as
        // well.
        m_PlayerName.SetText(name.StartsWith("WaitingForName", StringComparison.Ordinal) ? "Waiting For Name" : name);
    }

    public virtual void UpdateAvatar(eSocialType network)
    {
        // GetAvatar comes last in the test, so it runs only when there is a player and an image to
        // fill. When it returns false the image keeps its texture, which in a row that was just
        // reset is null.
        if (m_SocialPlayer is not null && m_Avatar is not null && m_SocialPlayer.GetAvatar(network, out m_Texture))
        {
            m_Avatar.Texture = m_Texture;
        }
    }

    public virtual bool IsPlayerValid() => m_SocialPlayer is not null;

    public bool IsTextureValid() => m_Texture is not null;

    public void SetVisible(bool visible) => Node.Active = visible;

    public void UpdateScore(string leaderboardName, int historyIndex)
    {
        if (m_SocialPlayer is not null)
        {
            // Only the weekly list uses historyIndex; the all-time score has a single slot per
            // board.
            UpdateScore(m_DisplayType == eLeaderboardDisplayType.WEEKLY_SCORES
                ? m_SocialPlayer.GetScore(leaderboardName, historyIndex)
                : m_SocialPlayer.GetHighscore(leaderboardName));
        }
    }

    public void UpdateScore(int score)
    {
        if (m_Score is not null)
        {
            // The culture supplies the separator: 1234567 becomes 1,234,567 in English, and stays
            // 1234567 with the plain format. The final 0 in both formats makes a score of 0 print
            // as 0 rather than as nothing.
            string format = m_IncludeCommaSeperatorInScore ? "#,##0" : "0";
            m_Score.SetText(score.ToString(format, Main.VantApp.GetCultureInfo()));
            m_NoScoreSetObject?.Active = score == 0;
        }
    }

    public void UpdateRank(int rank)
    {
        if (IsPlayerValid())
        {
            m_Rank?.SetNumber(rank);
        }
    }

    public void UpdateBackgrounds()
    {
        if (m_MeBackgroundVarient is not null && m_FriendBackgroundVarient is not null)
        {
            // False without a player too, so such a row gets the friend background.
            bool isMe = m_SocialPlayer is { IsMe: true };
            m_MeBackgroundVarient.Active = isMe;
            m_FriendBackgroundVarient.Active = !isMe;
        }
    }

    public void SetCanvasGroup() => m_CanvasGroup ??= Node.Find<UiGroup>();

    protected override void OnStart() => SetCanvasGroup();

    /// <summary>
    /// The first arm is tested before the name type, so m_MyName wins for me whatever m_NameType
    /// says. With m_MyName empty, my name is picked by type like anyone's, and values other than
    /// the first two give the full name.
    /// </summary>
    private string NameOf(cSocialPlayer player, eSocialType network) => m_NameType switch
    {
        _ when player.IsMe && m_MyName.Length > 0 => Localization.Translate(m_MyName),
        eNameType.FIRST_NAME => player.GetFirstName(network),
        eNameType.LAST_NAME => player.GetLastName(network),
        _ => player.GetFullName(network),
    };
}
