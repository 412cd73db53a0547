/*
 * Checks the advert side of the game without a real advert: the video offer, the messages that an
 * advert framework sends back, and the free coins threshold. Messages go in through Send, which
 * addresses the manager object by name and then steps the game. Results are read from the
 * managers, the save record or the banner event. Taking a reward also empties it, so the order of
 * reads matters.
 */
using static cButton;
using static cPage;

namespace Brindleway.Tests;

public class AdvertTests
{
    [Fact]
    public void A_video_request_ends_in_the_no_advert_popup_and_leaves_the_offer_usable()
    {
        using var game = TestGame.AtTitle();
        // Names the state to go to once the adverts are over; the last Escape below leads there.
        Main.GameManager.StartStateAfterAds("Test", cGameManager.eState.TITLE_SCREEN);
        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);

        game.Press(eButton.ADS_WATCH_AD);
        game.WaitForPage(ePage.NO_ADVERTS_SCREEN);
        // The first Escape closes just the popup, and the game stays in SHOWING_ADS with the video
        // manager idle. The second one leaves the offer.
        game.PressKey(Key.Escape);
        game.WaitForPages();
        Assert.False(game.IsShowing(ePage.NO_ADVERTS_SCREEN));
        Assert.Equal(cGameManager.eState.SHOWING_ADS, Main.GameManager.m_State);
        Assert.False(Main.VideoAdsManager.IsBusy());

        game.PressKey(Key.Escape);
        game.WaitUntil(() => Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN);
        Assert.False(game.IsShowing(ePage.DISABLE_ADS_SCREEN));
    }

    /// <summary>
    /// Amounts are cut to whole numbers (12.9 gives 12), digits in quotes count, and the unknown
    /// object is skipped. A second number under keys, a word as the error, 1e30, an array or a text
    /// cut short voids the whole message, so even a valid 5 gems gives 0.
    /// </summary>
    [Theory]
    [InlineData("""{"extra": {"a": 1}, "gems": 12.9}""", 12, 0)]
    [InlineData("""{"error": 3, "gems": "4"}""", 4, 3)]
    [InlineData("""{"gems": 5, "keys": 6}""", 0, 0)]
    [InlineData("""{"gems": 5, "error": "none"}""", 0, 0)]
    [InlineData("""{"gems": 1e30}""", 0, 0)]
    [InlineData("""["gems", 5]""", 0, 0)]
    [InlineData("""{"gems": """, 0, 0)]
    public void A_reward_is_kept_whole_or_not_at_all_and_is_handed_over_once(string message, int gems, int error)
    {
        using var game = TestGame.AtTitle();

        Send(game, "RewardGivenCallBack", message);

        Assert.Equal((gems, error), TakeReward("gems"));
        // The first call took the reward, so a second finds nothing.
        Assert.Equal((0, 0), TakeReward("gems"));
    }

    [Fact]
    public void Offer_wall_gems_reach_the_record_once()
    {
        using var game = TestGame.AtTitle();

        Send(game, "RewardGivenCallBack", """{"offerwall_gems": 50, "error": 0}""");
        // The count is read after a restart, so it must have been saved, and not added a second
        // time on the way.
        game.Relaunch();

        Assert.Equal(50, Main.SaveDataPlayer.GetOfferWallGemCount());
    }

    /// <summary>
    /// A missing member reads as false or 0, and even an empty object raises the event once.
    /// </summary>
    [Theory]
    [InlineData("""{"banners": {"showing": 1, "top": 0, "height": 150}}""", true, false, 150)]
    [InlineData("""{"banners": {"showing": 1, "top": 1}}""", true, true, 0)]
    [InlineData("{}", false, false, 0)]
    public void A_banner_message_is_announced(string message, bool showing, bool top, int height)
    {
        using var game = TestGame.AtTitle();
        List<(bool, bool, int)> heard = [];
        AdFrameworkManager.BannerAdvertOpened += (isShowing, isTop, pixels) => heard.Add((isShowing, isTop, pixels));

        Send(game, "BannerAdvertOpenedCallback", message);

        Assert.Equal([(showing, top, height)], heard);
    }

    [Fact]
    public void The_free_coins_threshold_starts_from_the_tweakables_and_steps_with_each_video()
    {
        using var game = TestGame.AtTitle();
        List<int> thresholds = [Main.SaveDataPlayer.GetFreeCoinsThreshold()];
        foreach (bool watched in new[] { true, true, true, false })
        {
            Main.FreeCoinsManager.CalculateThreshold(watched);
            thresholds.Add(Main.SaveDataPlayer.GetFreeCoinsThreshold());
        }

        // The start is 10. Three watched videos give 3, 5 and 5 again, the last step repeating,
        // and one that was not watched goes back to 10.
        Assert.Equal([10, 3, 5, 5, 10], thresholds);
    }

    private static void Send(TestGame game, string message, string argument)
    {
        World.SendMessage("AdFrameworkManager", message, argument);
        game.Step();
    }

    private static (int Amount, int Error) TakeReward(string currency)
    {
        Main.AdFrameworkManager.GetLastReward(currency, out int amount, out int error);
        return (amount, error);
    }
}
