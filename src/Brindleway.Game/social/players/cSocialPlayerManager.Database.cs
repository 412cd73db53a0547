namespace Vantrel.VTSocial;

// The seam for a score database and for inviting friends. This game has neither, so only the merging does anything.
public sealed partial class cSocialPlayerManager
{
    private const int MostRemovalsAfterMerge = 10000;

    /// <summary>The ids that come from the database are encrypted.</summary>
    public bool m_EncryptAssociatedIDs;

    public void RequestDatabaseUpload() { }

    public void ReceiveScoresFromDBSync(IReadOnlyDictionary<string, object> scores) { }

    public void ResetReceivedNewWeeklyHighscore(cSocialPlayer player) { }

    public void DownloadInvitableFriends() { }

    public bool HasGotInvitableFriends() => false;

    public bool IsDownloadingListOfInvitableFriends() => false;

    public int GetNumberOfInvitableFriends() => 0;

    public bool ShareStory(string storyID, string replaceSource, string replaceWith, string imageKey) => false;

    /// <summary>Joins the players whom the ids linked to their Facebook accounts show to be one person.</summary>
    public void HasDownloadedDataFromDatabase()
    {
        List<cSocialPlayer> emptied = [];
        foreach (cSocialPlayer player in m_SocialPlayers)
        {
            string? otherId = player.GetAdditionalIDsForService(eSocialType.SOCIAL_FACEBOOK)
                ?.Select(id => m_EncryptAssociatedIDs ? m_SimplerAESEncryption.Decrypt(id) : id)
                .FirstOrDefault(id => !player.CheckForID(id));
            if (otherId is null)
            {
                continue;
            }

            MergeSocialPlayer(player, otherId, out bool remove);
            if (remove)
            {
                emptied.Add(player);
            }
        }

        foreach (cSocialPlayer player in emptied.Take(MostRemovalsAfterMerge))
        {
            RemoveSocialPlayer(player);
        }
    }

    /// <summary>Moves a player's accounts and best scores to the player who holds an id.</summary>
    /// <param name="remove">Nothing is left of the player.</param>
    public void MergeSocialPlayer(cSocialPlayer? player, string id, out bool remove)
    {
        remove = false;
        if (player is null || GetSocialPlayerWithID(id, searchAdditionalIDs: false) is not { } heir || heir == player)
        {
            return;
        }

        player.GetAllPlayerData(out var accounts, out var history, out var highscores);
        heir.AddPlayerDataToPlayer(accounts);
        foreach ((string board, List<cSocialPlayerScores> slots) in history)
        {
            foreach ((int index, cSocialPlayerScores slot) in slots.Index())
            {
                heir.SetScore(slot.Score, board, index, slot.AdditionalData, slot.NativeRank, updateHighscore: true,
                    ignoreIfWeeklyLeaderboard: false);
            }
        }

        foreach ((string board, cSocialPlayerScores slot) in highscores)
        {
            heir.SetHighscore(slot.Score, board, slot.AdditionalData, slot.NativeRank);
        }

        Array.ForEach([.. accounts.Keys], player.RemoveSocialAccount);
        remove = accounts.Count == 0;
        if (player == m_Me)
        {
            m_Me = heir;
        }
    }
}
