using System.Diagnostics.CodeAnalysis;

namespace Vantrel.VTSocial;

/// <summary>
/// One person as the game knows them: me, a friend or a row of the world leaderboard. A person holds at most one
/// account on each network, and the accounts know each other's ids. Only the registry creates players.
/// </summary>
[SuppressMessage("Design", "CA1036", Justification = "Players are equal by identity and ordered by comparers only.")]
public sealed partial class cSocialPlayer : IComparable
{
    private readonly Dictionary<eSocialType, cSocialPlayerData> m_PlayerData = [];
    private readonly cSocialPlayerGameData m_PlayerGameData = new();

    internal cSocialPlayer(eSocialType network, string id, string firstName, string lastName, Texture? avatar)
    {
        AddSocialAccount(network, id, firstName, lastName, avatar);
        Main.SocialPlayerManager.BuildLeaderboards(m_PlayerScores, m_PlayerHighscores);
    }

    public bool IsMe => this == Main.SocialPlayerManager.GetMe();

    /// <summary>Does nothing when the player already has an account on that network.</summary>
    public void AddSocialAccount(eSocialType network, string id, string firstName, string lastName, Texture? avatar)
    {
        if (m_PlayerData.TryAdd(network, new cSocialPlayerData(id, firstName, lastName, avatar)))
        {
            ResolveAdditionalIDs();
        }
    }

    public void ResolveAdditionalIDs()
    {
        foreach (cSocialPlayerData account in m_PlayerData.Values)
        {
            AddAdditionalSocialID(account.ID);
        }
    }

    public void AddAdditionalSocialID(string id)
    {
        foreach (cSocialPlayerData account in m_PlayerData.Values)
        {
            account.AddAdditionalId(id);
        }
    }

    public void RemoveSocialAccount(eSocialType network)
    {
        if (network != eSocialType.SOCIAL_SELF)
        {
            m_PlayerData.Remove(network);
        }
    }

    /// <summary>Takes over the accounts on networks where this player has none.</summary>
    public void AddPlayerDataToPlayer(IReadOnlyDictionary<eSocialType, cSocialPlayerData> accounts)
    {
        foreach ((eSocialType network, cSocialPlayerData account) in accounts)
        {
            m_PlayerData.TryAdd(network, account);
        }
    }

    public void GetAllPlayerData(
        out Dictionary<eSocialType, cSocialPlayerData> accounts,
        out Dictionary<string, List<cSocialPlayerScores>> history,
        out Dictionary<string, cSocialPlayerScores> highscores) =>
        (accounts, history, highscores) = (m_PlayerData, m_PlayerScores, m_PlayerHighscores);

    public cSocialPlayerGameData GetPlayerGameData() => m_PlayerGameData;

    public bool IsConnectedToSocialService(eSocialType network) => m_PlayerData.ContainsKey(network);

    public bool IsConnectedToSocialService(IEnumerable<eSocialType> networks) => networks.Any(m_PlayerData.ContainsKey);

    public int GetNumberOfSocialServices() => m_PlayerData.Count;

    public string GetId(eSocialType network) => AccountOn(network)?.ID ?? "";

    public string GetFirstName(eSocialType network) => AccountOn(network)?.FirstName ?? "";

    public string GetLastName(eSocialType network) => AccountOn(network)?.LastName ?? "";

    public string GetFullName(eSocialType network) => AccountOn(network)?.FullName ?? "";

    public List<string>? GetAdditionalIDsForService(eSocialType network) => AccountOn(network)?.AdditionalIDs;

    public cSocialPlayerData? GetPlayerDataForID(string id) =>
        m_PlayerData.Values.FirstOrDefault(account => account.ID == id);

    public bool CheckForID(string id) => GetPlayerDataForID(id) is not null;

    public bool CheckForAdditionalID(string id) => m_PlayerData.Values.Any(account => account.ContainsAdditionalId(id));

    public bool HasAvatar(eSocialType network) => AccountOn(network)?.Avatar is not null;

    /// <summary>The account's avatar, or else the registry's default. False without that account.</summary>
    public bool GetAvatar(eSocialType network, out Texture? avatar)
    {
        avatar = AccountOn(network) is { } account
            ? account.Avatar ?? Main.SocialPlayerManager.GetDefaultTexture()
            : null;
        return avatar is not null;
    }

    /// <summary>There is nothing to fetch: avatars arrive with their accounts.</summary>
    public void UpdateAvatar(bool force) { }

    /// <summary>Adds the id of each real account under its network's name.</summary>
    public void GetConnectedServicesIDs(ref Dictionary<string, string> ids, bool useEncryption, bool includeFacebookID)
    {
        foreach ((eSocialType network, cSocialPlayerData account) in m_PlayerData)
        {
            if (network is not (eSocialType.SOCIAL_SELF or eSocialType.SOCIAL_INVALID))
            {
                SimplerAES cipher = Main.SocialPlayerManager.GetSimplerAESEncryption();
                ids.Add(network.ToString(), useEncryption ? cipher.Encrypt(account.ID) : account.ID);
            }
        }
    }

    /// <summary>Players have no order of their own: every sort is given one of the score comparers.</summary>
    int IComparable.CompareTo(object? obj) => -1;

    private cSocialPlayerData? AccountOn(eSocialType network) => m_PlayerData.GetValueOrDefault(network);
}
