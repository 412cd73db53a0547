/*
 * Exercises the device's publisher service inside a running test game: rewarded videos,
 * interstitials, the banner, cohorts and consent. Callbacks are gathered in lists and counters, so
 * an answer given twice fails just like a missing one. Game time moves only as the tests ask
 * through the game, which is how they stop just before and just after a limit.
 */
using static cGameplayConfiguration;

namespace Brindleway.Tests;

public sealed class PublisherTests
{
    /// <summary>
    /// Looked up at each use, so calls after a relaunch go to the publisher of the device that is
    /// then current.
    /// </summary>
    private static IPublisherSdk Publisher => Device.Current.Publisher;

    private static GameSetup WithPlaceholders =>
        new() { Settings = Settings.Load() with { Adverts = Adverts.Placeholder } };

    [Theory]
    [InlineData(null, true)]
    [InlineData("Skip, no reward", false)]
    [InlineData("Close", false)]
    [InlineData("back key", false)]
    public void The_video_answers_once_and_rewards_only_those_who_sit_it_out(string? wayOut, bool rewarded)
    {
        using var game = TestGame.AtTitle();
        List<bool> answers = [];
        Publisher.ShowRewardedVideo(answers.Add);
        // Just short of the video's end. The further second below takes the total to 3.9, by which
        // time a video left alone must have paid out.
        game.Wait(2.9f);
        Assert.Empty(answers);

        if (wayOut == "back key")
        {
            game.PressKey(Key.Escape);
        }
        else if (wayOut is not null)
        {
            game.Press(wayOut);
        }

        game.Wait(1);
        Assert.Equal([rewarded], answers);
        Assert.Null(UiOverlay.FrontSheet);
    }

    [Fact]
    public void With_adverts_off_nothing_shows_and_an_interstitial_still_calls_back()
    {
        using var game = TestGame.AtTitle();
        int closings = 0;
        // With no delay and no gap asked for, only the adverts being off can explain why no
        // interstitial is ready.
        Publisher.SetInterstitialConditions(0, 0, 0);

        Publisher.ShowInterstitial(() => closings++);
        game.Wait(1);

        Assert.Equal((false, 1), (Publisher.IsInterstitialReady, closings));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("advert", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Interstitials_wait_out_the_first_delay_and_then_the_time_or_the_games_between()
    {
        using var game = TestGame.AtTitle(WithPlaceholders);
        // The first delay is a point on the unscaled clock, not a length of time, so the current
        // time has to be added.
        Publisher.SetInterstitialConditions((float)Time.UnscaledNow + 2, secondsBetween: 3, maxGamesBetween: 2);

        ExpectReadyOnlyAfter(() => game.Wait(1.2f));
        ExpectReadyOnlyAfter(() => game.Wait(1.6f));
        ExpectReadyOnlyAfter(() => Publisher.ReportGameFinished(true, 0));

        // Runs half of a condition twice and expects readiness only after the second. For the
        // first delay of 2 seconds that is 1.2 and then 2.4; for the gap of 3 it is 1.6 and then
        // 3.2; for the games it is one and then two.
        void ExpectReadyOnlyAfter(Action half)
        {
            half();
            Assert.False(Publisher.IsInterstitialReady);
            half();
            Assert.True(Publisher.IsInterstitialReady);

            int closings = 0;
            Publisher.ShowInterstitial(() => closings++);
            // The advert stays until it is dismissed. These 4 seconds exceed the gap of 3, yet the
            // next round must begin unready, so the gap has to count from the closing and not from
            // the showing.
            game.Wait(4);
            Assert.Equal(0, closings);
            game.Press("Continue");
            Assert.Equal(1, closings);
        }
    }

    [Fact]
    public void The_title_brings_one_banner_that_reports_its_height_and_its_going()
    {
        using var game = TestGame.AtTitle(WithPlaceholders);
        game.WaitUntil(() => game.CanPress("CloseBanner"));
        (float height, int hidings) = (0, 0);
        Publisher.BannerHiding += () => hidings++;
        // A banner is already up, so this call must report its height without stacking another:
        // one press then has to leave nothing to close.
        Publisher.ShowBanner(shown => height = shown);

        game.Press("CloseBanner");

        Assert.InRange(height, 40, 60);
        Assert.Equal((1, false), (hidings, game.CanPress("CloseBanner")));
    }

    [Theory]
    [InlineData(null, eABTestKeys.NONE, eABTestKeys.FASTER_WALKER)]
    [InlineData("NEW_UI_V2", eABTestKeys.NEW_UI_V2, eABTestKeys.NEW_UI_V2)]
    public void A_picked_cohort_holds_from_the_next_start_unless_the_launch_names_one(
        string? launchedWith, eABTestKeys first, eABTestKeys next)
    {
        using var game = TestGame.AtTitle(new GameSetup { Cohort = launchedWith });

        Publisher.ShowCohortMenu();
        game.PressSheetButton("FASTER_WALKER");
        // The pick changes nothing in the running game, which keeps the group it started with.
        // After the relaunch the pick counts, unless the launch itself names a cohort, as
        // NEW_UI_V2 does in the second case.
        Assert.Equal((launchedWith, first), (Publisher.Cohort, Main.ABTest));

        game.Relaunch();
        Assert.Equal(next, Main.ABTest);
    }

    [Theory]
    [InlineData("Europe/Paris", true)]
    [InlineData("America/New_York", false)]
    public void Consent_applies_by_time_zone_and_a_refusal_stops_the_events_for_good(string zone, bool applies)
    {
        using var game = TestGame.AtTitle(new GameSetup { TimeZone = zone });
        bool? answer = null;
        Publisher.AskWhetherConsentApplies(given => answer = given);
        Publisher.ReportEvent("BEFORE");

        Publisher.ShowConsentSettings();
        game.PressSheetButton("Don't allow");
        // The refusal must outlive the process that took it, and it holds in both zones, even
        // where consent does not apply.
        game.Relaunch();
        Publisher.ReportEvent("AFTER");

        Assert.Equal(applies, answer);
        Assert.Contains("Publisher: event BEFORE", game.Log.Lines);
        Assert.DoesNotContain("Publisher: event AFTER", game.Log.Lines);
    }
}
