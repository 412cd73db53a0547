/*
 * Checks how the registry links several accounts to one person, removes them, and merges entries
 * that turn out to belong together. Me is a special entry: accounts added with isMe attach to it,
 * and it stays when its services are removed. Players are added through SocialWorld, which passes
 * records as a network would.
 */
using static Brindleway.Tests.SocialWorld;
using static Vantrel.VTSocial.eSocialType;

namespace Brindleway.Tests;

public sealed class PlayerRegistryTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtTitle();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void My_accounts_are_linked_and_I_outlast_them_while_friends_leave_with_theirs()
    {
        AddNative("n1", isMe: true);
        // A repeated account adds no player: the count of 2 is me and the friend.
        AddNative("n1", isMe: true);
        AddFacebook("f1", installed: "", isMe: true);
        AddNative("friend");

        Assert.Equal(2, Registry.GetNumberOfSocialPlayers());
        // The ids listed for one service are those of my other accounts, so "f1" is absent.
        Assert.Equal(["Me", "n1"], Me.GetAdditionalIDsForService(SOCIAL_FACEBOOK));
        Assert.Equal(("n1", "Ann Lee"), (Me.GetFullName(SOCIAL_NATIVE), Me.GetFullName(SOCIAL_FACEBOOK)));
        Assert.Equal(["friend"], Registry.GetSocialPlayerIds(SOCIAL_NATIVE, excludeMe: true));

        // Even removing SOCIAL_SELF leaves me with one service. "n1" is still remembered as an
        // additional id, so it finds me only when those are searched.
        Array.ForEach([SOCIAL_NATIVE, SOCIAL_FACEBOOK, SOCIAL_SELF], Registry.RemoveAllSocialPlayersWithService);
        Assert.Equal((1, 1), (Registry.GetNumberOfSocialPlayers(), Me.GetNumberOfSocialServices()));
        Assert.Same(Me, Registry.GetSocialPlayerWithID("n1", searchAdditionalIDs: true));
        Assert.Null(Registry.GetSocialPlayerWithID("n1", searchAdditionalIDs: false));
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("", false)]
    public void A_Facebook_friend_counts_only_with_the_game_installed(string installed, bool counts) =>
        Assert.Equal(counts, AddFacebook("f", installed) is not null);

    [Fact]
    public void An_avatar_that_cannot_be_shown_gives_way_to_the_default()
    {
        static string Picture(int size) => Convert.ToBase64String(Png.Encode(new Texture(size, size)));
        static Texture? AvatarFrom(string text) =>
            AddNative($"id {text}", avatar: text).GetAvatar(SOCIAL_NATIVE, out Texture? avatar) ? avatar : null;

        // A picture 9 pixels wide is shown, while one of 8 gives way to the default, as do text
        // that is not Base64, Base64 that is no picture, and a picture cut off after 40
        // characters.
        Assert.Equal(9, AvatarFrom(Picture(9))?.Width);
        Assert.True(Registry.HasDefaultTexture());
        Assert.All(
            ["", "not Base64!", "AAAA", Picture(9)[..40], Picture(8)],
            text => Assert.Same(Registry.GetDefaultTexture(), AvatarFrom(text)));
    }

    [Fact]
    public void World_rows_need_my_native_account_and_end_with_me_unless_I_am_among_them()
    {
        bool addsMe = true;
        Assert.Null(Registry.AddNativeGlobalPlayer("a", "A"));
        Assert.Equal((0, false), (Registry.GetNumberOfGlobalNativeSocialPlayers(ref addsMe), addsMe));

        AddNative("mine", isMe: true);
        Assert.Same(Registry.AddNativeGlobalPlayer("a", "A"), Registry.AddNativeGlobalPlayer("a", "Again"));
        // One world player plus my own added row makes 2. Once "mine" is itself a world entry the
        // count stays 2, but no row is added for me.
        Assert.Equal((2, true), (Registry.GetNumberOfGlobalNativeSocialPlayers(ref addsMe), addsMe));
        Assert.Same(Me, Registry.GetPlayerAtIndexForGlobalNativeService(1));

        Registry.AddNativeGlobalPlayer("mine", "Mine");
        Assert.Equal((2, false), (Registry.GetNumberOfGlobalNativeSocialPlayers(ref addsMe), addsMe));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_entries_of_one_person_merge_with_their_best_scores(bool encrypted)
    {
        cSocialPlayer onFacebook = AddFacebook("f")!;
        cSocialPlayer onService = AddNative("n", score: 40);
        onFacebook.SetScore(90, "Main", 0, -1, -1, true, false);
        Dictionary<string, string> ids = [];
        onService.GetConnectedServicesIDs(ref ids, encrypted, includeFacebookID: false);
        Assert.Equal(encrypted, ids["SOCIAL_NATIVE"] != "n");
        // The Facebook entry learns the other's service id in the same form, plain or encrypted,
        // that the registry is then told to expect. If the two differed, no match would be found.
        onFacebook.AddAdditionalSocialID(ids["SOCIAL_NATIVE"]);
        Registry.m_EncryptAssociatedIDs = encrypted;

        Registry.HasDownloadedDataFromDatabase();

        Assert.Equal(2, Registry.GetNumberOfSocialPlayers());
        Assert.Same(onService, Registry.GetSocialPlayerWithID("f", SOCIAL_FACEBOOK));
        // The service entry survives with 90, the better of 40 and 90, and can now be found by the
        // Facebook id as well.
        Assert.Equal((90, 90), (onService.GetScore("Main", 0), onService.GetHighscore("Main")));
    }
}
