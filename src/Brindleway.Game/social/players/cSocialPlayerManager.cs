/*
 * Keeps the list of social players and decides which person each network account belongs to.
 * OnCreate publishes the registry and puts the local player in the list, and it has to run before
 * accounts are added. AddSocialPlayer then reads a network's record, looks for a player who
 * already holds or knows the id, and either links the account to that player or appends a new one.
 * Lookups, counts and removals filter that same list by network, so positions follow its current
 * order.
 */
using System.Buffers.Text;

namespace Vantrel.VTSocial;

/// <summary>
/// The registry of social players: me, the friends list in which I always stand, and the rows of the world
/// leaderboard. Nothing here is saved; the lasting high score is the player record's.
/// </summary>
public sealed partial class cSocialPlayerManager : Component
{
    private const string MyName = "Me";

    /// <summary>A picture of this size is what a phone's image loader leaves when it fails.</summary>
    private const int BrokenAvatarSize = 8;

    public Texture? m_DefaultPlayerTexture;
    /// <summary>
    /// The constructor of cSocialPlayer builds its score slots from this list, so the modes must be
    /// in place before OnCreate for the local player to have slots.
    /// </summary>
    public List<cLeaderboardModes> m_LeaderboardModes = [];
    public bool m_SyncToDatabaseOnGameSave = true;

    private readonly List<cSocialPlayer> m_SocialPlayers = [];
    /// <summary>
    /// Null until OnCreate has run, as is m_Me.
    /// </summary>
    private SimplerAES m_SimplerAESEncryption = null!;
    private cSocialPlayer m_Me = null!;

    public cSocialPlayer GetMe() => m_Me;

    public bool HasDefaultTexture() => m_DefaultPlayerTexture is not null;

    public Texture? GetDefaultTexture() => m_DefaultPlayerTexture;

    public SimplerAES GetSimplerAESEncryption() => m_SimplerAESEncryption;

    /// <summary>Gives the account in a network's record to the player it belongs to, who may be a new friend.</summary>
    public void AddSocialPlayer(eSocialType network, IReadOnlyDictionary<string, string> record, bool isMe)
    {
        if (network == eSocialType.SOCIAL_NATIVE)
        {
            // The indexer throws on a missing key, so a native record must carry all three
            // entries.
            Link(record["id"], record["username"], record["username"], DecodeAvatar(record["avatar"]));
        }
        else if (network == eSocialType.SOCIAL_FACEBOOK && (isMe || HasInstalledTheGame(record)))
        {
            Link(record["id"], record["first_name"], record["last_name"], avatar: null);
        }

        void Link(string id, string firstName, string lastName, Texture? avatar)
        {
            // A direct or linked id wins over isMe: my new account goes to the player who already
            // has the id, and to m_Me only when nobody does. Without isMe, an unknown id makes a
            // new player.
            if ((GetSocialPlayerWithID(id, searchAdditionalIDs: true) ?? (isMe ? m_Me : null)) is { } player)
            {
                // An account already present on this network is kept, so a repeated record does
                // not refresh its names or avatar.
                player.AddSocialAccount(network, id, firstName, lastName, avatar);
            }
            else
            {
                m_SocialPlayers.Add(new cSocialPlayer(network, id, firstName, lastName, avatar));
            }
        }
    }

    /// <param name="list">Where to look; the friends list when null.</param>
    public cSocialPlayer? GetSocialPlayerWithID(string id, bool searchAdditionalIDs, List<cSocialPlayer>? list = null)
    {
        list ??= m_SocialPlayers;
        // Two passes, so that a player who owns the id is preferred to one earlier in the list who
        // is merely linked to it.
        return list.Find(player => player.CheckForID(id))
            ?? (searchAdditionalIDs ? list.Find(player => player.CheckForAdditionalID(id)) : null);
    }

    public cSocialPlayer? GetSocialPlayerWithID(string id, eSocialType network) =>
        PlayersOn([network]).FirstOrDefault(player => player.CheckForID(id));

    /// <summary>Removes one account. A player who has no other leaves the list.</summary>
    public void RemoveSocialPlayer(eSocialType network, string id)
    {
        if (GetSocialPlayerWithID(id, searchAdditionalIDs: false) is not { } player)
        {
            return;
        }

        player.RemoveSocialAccount(network);
        // The SOCIAL_SELF account cannot be removed, so the local player's count stays at 1 or
        // more and the local player stays in the list.
        if (player.GetNumberOfSocialServices() == 0)
        {
            RemoveSocialPlayer(player);
        }
    }

    public void RemoveSocialPlayer(cSocialPlayer player) => m_SocialPlayers.Remove(player);

    public void RemoveAllSocialPlayersWithService(eSocialType network)
    {
        // The ids are copied first because the loop can remove players from the list that the
        // query walks, which would make the enumeration throw.
        foreach (string id in PlayersOn([network]).Select(player => player.GetId(network)).ToArray())
        {
            RemoveSocialPlayer(network, id);
        }
    }

    /// <summary>
    /// GetId gives an empty string for a player without an account on the network, and the length
    /// test drops those.
    /// </summary>
    public List<string> GetSocialPlayerIds(eSocialType network, bool excludeMe) =>
    [
        .. m_SocialPlayers.Select(player => player.GetId(network))
            .Where(id => id.Length > 0 && !(excludeMe && id == m_Me.GetId(network))),
    ];

    public int GetNumberOfSocialPlayers() => m_SocialPlayers.Count;

    public int GetNumberOfSocialPlayersForSocialService(params IEnumerable<eSocialType> networks) =>
        PlayersOn(networks).Count();

    /// <summary>By position in the order of the last sort.</summary>
    public cSocialPlayer? GetPlayerAtIndex(int index) => m_SocialPlayers.ElementAtOrDefault(index);

    public cSocialPlayer? GetPlayerAtIndexForSocialService(int index, params IEnumerable<eSocialType> networks) =>
        PlayersOn(networks).ElementAtOrDefault(index);

    public bool IsConnectedToSocialService(eSocialType network) => m_Me.IsConnectedToSocialService(network);

    public bool GetIsConnectedToSocialService(eSocialType network) => IsConnectedToSocialService(network);

    public bool FacebookIsConnected() => IsConnectedToSocialService(eSocialType.SOCIAL_FACEBOOK);

    public bool IsConnetedToFacebook() => FacebookIsConnected();

    public bool WaitingForServiceRefresh(eSocialType network) =>
        network == eSocialType.SOCIAL_NATIVE && cNativeSocial.Agent.IsLoggedIn() && cNativeSocial.Agent.IsBusy();

    public bool IsWaitingForServiceRefresh(eSocialType network) => WaitingForServiceRefresh(network);

    public void RefreshAllAvatars(bool force) => m_SocialPlayers.ForEach(player => player.UpdateAvatar(force));

    public void RefreshAllAvatarsForSocialService(eSocialType network, bool force)
    {
        foreach (cSocialPlayer player in PlayersOn([network]))
        {
            player.UpdateAvatar(force);
        }
    }

    protected override void OnCreate()
    {
        // Must come before the new player, whose constructor calls back into
        // Main.SocialPlayerManager to build its score slots.
        Main.SocialPlayerManager = this;
        m_Me = new cSocialPlayer(eSocialType.SOCIAL_SELF, MyName, MyName, MyName, m_DefaultPlayerTexture);
        m_SocialPlayers.Add(m_Me);
        m_SimplerAESEncryption = new SimplerAES();
    }

    protected override void OnStart()
    {
        // The flag is read once here, so changing it after the start neither adds nor removes the
        // handler.
        if (Main.SaveDataManager is not null && m_SyncToDatabaseOnGameSave)
        {
            cSaveDataManager.OnGameDataSaved += RequestDatabaseUpload;
        }
    }

    /// <summary>
    /// A missing or unreadable entry counts as not installed: "true" and "True" pass, "1" does not.
    /// </summary>
    private static bool HasInstalledTheGame(IReadOnlyDictionary<string, string> record) =>
        bool.TryParse(record.GetValueOrDefault("installed"), out bool installed) && installed;

    /// <summary>
    /// One matching network is enough, and a player on both Facebook and the native service is
    /// counted once. The query is lazy and reads the list anew at each enumeration.
    /// </summary>
    private IEnumerable<cSocialPlayer> PlayersOn(IEnumerable<eSocialType> networks) =>
        m_SocialPlayers.Where(player => player.IsConnectedToSocialService(networks));

    private Texture? DecodeAvatar(string base64)
    {
        Texture? avatar = Base64.IsValid(base64) ? Png.Decode(Convert.FromBase64String(base64)) : null;
        // Text that is not Base64 ends here as null and gets the default texture. An 8 by 8
        // picture is replaced too, while one of 8 by 16 is kept.
        return avatar is null or { Width: BrokenAvatarSize, Height: BrokenAvatarSize }
            ? m_DefaultPlayerTexture
            : avatar;
    }
}
