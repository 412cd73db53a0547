/*
 * Checks the leaderboard lists in two ways: as they stand on the native test page, and as a single
 * column that SpawnColumn builds with a small pool and fixed sizes. The page tests compare the
 * visible text of each row, while the column tests look at row positions, scrolling and the moment
 * of each refresh. Players come from the sample button or from SocialWorld.
 */
using Brindleway.Scenes;
using static Brindleway.Tests.SocialWorld;
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class LeaderboardDisplayTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtTitle(new GameSetup { Dev = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_test_page_invites_me_to_sign_in_and_then_ranks_me_among_friends_and_the_world()
    {
        _game.OpenNativeTestPage();
        Assert.Equal(["1 Me 0", "Log in to compare", "No Facebook friends here"], Shown("Friends"));
        Assert.Equal(["1 Me 0 no score yet", "Log in to see the world"], Shown("WorldRows"));

        _game.Press("Log in to see the world");
        _game.AcceptSignIn();
        Main.SaveDataPlayer.TrySetHighScore(4310);
        _game.Press("Sample players");
        _game.Step();

        // Basil has the same 4,310 as me, and the tie puts me first.
        Assert.Equal(
            ["1 Poppy 12,840", "2 Me 4,310", "3 Basil 4,310", "4 Violet 960", "5 Rosie 0", "No Facebook friends here"],
            Shown("Friends"));
        // Only four leading players are listed before my own row, which carries my real rank of 58
        // and not its place in the list.
        Assert.Equal(
            ["1 Marigold 1,234,567", "2 Bramble 802,415", "3 Hazel 655,900", "4 Sorrel 421,003", "58 Me 4,310"],
            Shown("WorldRows"));
        _game.Press(NATIVE_TEST_SCREEN_LEAVE);
        _game.WaitForPage(cPage.ePage.SETTINGS_SCREEN);
    }

    /// <summary>
    /// With friends at 10 to 40, a score of 1000 puts me first, 25 third and 0 last. Position 1 is
    /// the top of the scroll area and 0 the bottom.
    /// </summary>
    [Theory]
    [InlineData(1000, 1f)]
    [InlineData(25, 0.6f)]
    [InlineData(0, 0f)]
    public void A_column_outgrows_its_pool_stacks_its_rows_and_scrolls_to_mine(int myScore, float scrollPosition)
    {
        Array.ForEach([10, 20, 30, 40], score => AddNative($"friend {score}", score));
        Me.SetHighscore(myScore, "Main", -1, -1);

        cLeaderboardDisplay list = SpawnColumn();
        _game.Wait(1.1f);

        Node rows = list.GetItemParent();
        // Five rows of height 100 are placed by their centres, downwards from -50, and make the
        // content 500 high in a view of 200. The pool starts with one row, so the others must be
        // added.
        Assert.Equal([-50, -150, -250, -350, -450], rows.Children.ToArray().Select(row => row.LocalPosition.Y));
        Assert.Equal(500, rows.Get<UiRect>().Size.Y);
        Assert.Equal(scrollPosition, list.m_ScrollRect!.Position, tolerance: 0.001f);
    }

    [Fact]
    public void A_refresh_comes_on_the_first_frame_unless_the_service_is_busy_and_then_polls()
    {
        cLeaderboardDisplay list = SpawnColumn();
        int firstRefreshes = 0;
        list.m_AfterRefresh = () => firstRefreshes++;
        _game.Step();
        Assert.Equal(1, list.GetNumberOfActiveChildren());

        Main.GoogleServicesManager.Receive("refreshSignInState", "1");
        Main.GoogleServicesManager.SetLeaderboardStatus(cNativeSocialManager.eLeaderboardStatus.STATE_REQUESTING);
        list.RequestRefresh(force: true);
        _game.Wait(2);
        Main.GoogleServicesManager.SetLeaderboardStatus(cNativeSocialManager.eLeaderboardStatus.STATE_IDLE);
        // Turning idle does not refresh the list by itself: after 0.8 seconds it is still empty,
        // and the next poll fills it within another 0.4.
        _game.Wait(0.8f);
        Assert.Equal(0, list.GetNumberOfActiveChildren());

        _game.Wait(0.4f);
        // The rows were filled twice, yet the callback ran once.
        Assert.Equal((1, 1), (list.GetNumberOfActiveChildren(), firstRefreshes));
    }

    /// <summary>
    /// Pooled rows may be inactive and a row's texts may be switched off, so both are filtered out
    /// before the rest is joined, as in "1 Me 0".
    /// </summary>
    private static IEnumerable<string> Shown(string listName) =>
        World.FindNode(listName)!.Get<cLeaderboardDisplay>().GetItemParent().Children.ToArray()
            .Where(row => row.Active)
            .Select(row => string.Join(' ', row.GetAllInTree<UiText>().Where(t => t.IsRunning).Select(t => t.Text)));

    /// <summary>
    /// The list sits on the scroll area and fills the separate Rows node inside it, whose height
    /// starts at 0 and grows with the rows.
    /// </summary>
    private static cLeaderboardDisplay SpawnColumn()
    {
        Node rows = Kit.Box("Rows", 400, 0);
        var list = new cLeaderboardDisplay
        {
            m_SocialTypes = [eSocialType.SOCIAL_SELF, eSocialType.SOCIAL_NATIVE],
            m_AddItemsToObject = rows,
            m_ItemTemplate = () => Kit.Box("Row", 400, 100).With(new cAvatarDisplay()),
            m_InitialPoolSize = 1,
        };
        World.Root.AddChild(Kit.ScreenCanvas("Test", 0, Kit.ScrollArea(400, 200, rows).With(list)));
        return list;
    }
}
