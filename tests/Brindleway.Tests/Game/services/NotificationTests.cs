/*
 * Checks local notifications from the request for permission to the text that appears on the
 * phone. Minimising the game schedules them and restoring it cancels what has not fired, so most
 * tests minimise, let the clock run and read the list of those shown. WithPermission answers the
 * request first, because nothing is scheduled without a yes. Author replaces the game's own
 * schedules and templates where a test needs known ones.
 */
using Vantrel;
using static cButton;
using static cUserNotificationManager;

namespace Brindleway.Tests;

public class NotificationTests
{
    private static cUserNotificationManager Manager => Main.UserNotificationManager;

    [Fact]
    public void Minimising_schedules_reminders_that_fire_in_the_daytime_and_restoring_cancels_the_rest()
    {
        using TestGame game = WithPermission();
        DateTime left = Time.LocalNow;

        StayAway(game, TimeSpan.FromDays(2));
        game.Restore();
        // Far longer than the reminders need; whatever restoring had failed to cancel would show
        // up here.
        LetTimePass(game, TimeSpan.FromDays(9));

        // One on the day of leaving and one the day after, both from the two days away.
        Assert.Equal([left.Date, left.Date.AddDays(1)], game.Notifications.Select(shown => shown.When.Date));
        Assert.True(game.Notifications[0].When >= left.AddHours(4));
        Assert.All(game.Notifications, shown =>
        {
            // The clock moves in whole minutes, so one due at 21:00 may be seen a little later.
            Assert.InRange(shown.When.TimeOfDay, new TimeSpan(9, 0, 0), new TimeSpan(21, 1, 0));
            Assert.Equal("Brindleway", shown.Title);
            Assert.Contains(shown.Text, Localization.ReadTexts("en").Values);
        });
    }

    [Fact]
    public void Nothing_is_scheduled_before_the_player_is_asked_or_after_a_no()
    {
        using var game = TestGame.AtTitle();
        // The first absence comes before any answer and the second after a refusal; neither may
        // leave a notification.
        StayAway(game, TimeSpan.FromDays(2));
        game.Restore();
        Manager.PlayerResponse_DenyNotifications();
        StayAway(game, TimeSpan.FromDays(2));

        Assert.Empty(game.Notifications);
    }

    [Theory]
    [InlineData(eButton.ALLOW_NOTIFICATIONS_OK, true)]
    [InlineData(eButton.ALLOW_NOTIFICATIONS_LATER, false)]
    public void An_answer_is_remembered_and_lets_the_popup_queue_go_on(eButton answer, bool granted)
    {
        using var game = TestGame.AtTitle();
        Main.FreeGiftManager.CollectedFreeGift();
        Main.FreeGiftManager.CollectedFreeGift();
        Assert.True(Manager.ShowLocalNotificationRequestPopup());
        // This popup waits behind the request. If an answer did not close the request properly,
        // its button could not be pressed below.
        Main.PopupManager.TryShowPopup(cPopupManager.ePopup.NO_AD_POPUP, bQueue: true, bPriority: false);

        game.Press(answer);
        game.Press(eButton.NO_ADS_OK);

        Assert.False(Main.PopupManager.IsAnyPopupShown());
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        // The answer is read after a restart, so it must have been saved.
        game.Relaunch();
        Assert.Equal((granted, !granted), (Manager.ArePermissionsGranted(), Manager.ArePermissionsDenied()));
    }

    [Fact]
    public void A_request_for_permission_falls_due_at_the_second_gift_and_then_at_every_fifth()
    {
        using var game = TestGame.AtTitle();

        // Collects a gift for each number and asks at once whether a request is due, so the
        // numbers kept are the counts of gifts: 2, then 7 and 12.
        Assert.Equal([2, 7, 12], Enumerable.Range(1, 13).Where(_ =>
        {
            Main.FreeGiftManager.CollectedFreeGift();
            return Manager.CheckRules();
        }));
    }

    /// <summary>
    /// The time is given in the largest unit that fits and cut down, not rounded: 47 hours is 1
    /// day. One of anything loses its plural s.
    /// </summary>
    [Theory]
    [InlineData(59 * 60, "59 minutes")]
    [InlineData(3600, "1 hour")]
    [InlineData(23 * 3600, "23 hours")]
    [InlineData(47 * 3600, "1 day")]
    [InlineData(48 * 3600, "2 days")]
    public void The_text_names_the_scheduled_delay_and_keeps_a_placeholder_it_cannot_fill(int seconds, string timeLeft)
    {
        using TestGame game = WithPermission();
        // The player has no friend to name, so [Friend] must stay in the text as written while
        // [TimeLeft] is filled.
        Author(seconds, groups: ["Race"], Template("Race", "[Friend]: [TimeLeft]"));

        StayAway(game, TimeSpan.FromDays(3));

        Assert.Equal($"[Friend]: {timeLeft}", Assert.Single(game.Notifications).Text);
    }

    [Fact]
    public void A_schedule_picks_evenly_among_its_valid_templates_and_nothing()
    {
        using TestGame game = WithPermission();
        cLocalNotification signedInOnly = Template("A", "signed in");
        // This template shares group A but needs a login, which the player does not have. Template
        // C is in no group of the schedule. Neither text may appear.
        signedInOnly.m_Rules = [new(eNotificationRule.REQUIRE_ANY_SOCIAL_LOGIN)];
        Author(0, ["A", "B", Nothing], Template("A", "a"), Template("B", "b"), Template("C", "c"), signedInOnly);

        // There are three equal outcomes, a, b and nothing, so 150 passes should give about 50 of
        // each text. The range allows for chance.
        for (int pass = 0; pass < 150; pass++)
        {
            StayAway(game, TimeSpan.FromMinutes(1));
            game.Restore();
        }

        Dictionary<string, int> counts = game.Notifications.CountBy(shown => shown.Text).ToDictionary();
        Assert.Equal(["a", "b"], counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 35, 65));
    }

    [Fact]
    public void The_agent_has_256_ids_between_cancellations_and_refuses_user_info_that_Java_cannot_hold()
    {
        using TestGame game = WithPermission();
        // An array of integers and a bool are accepted, and this one uses the first of the 256
        // ids.
        LocalNotificationAgent.Schedule(
            new LocalNotification { userInfo = { ["scores"] = new[] { 1 }, ["ok"] = true } });
        // A short is refused, and the refused notification uses up no id; otherwise the loop below
        // would run out one too early.
        Assert.Throws<NotSupportedException>(
            () => LocalNotificationAgent.Schedule(new LocalNotification { userInfo = { ["small"] = (short)1 } }));
        for (int id = 1; id < 256; id++)
        {
            // A time in the past makes them due at the next step. These 255 use up the rest of the
            // ids.
            Manager.ScheduleNotification("", $"{id}", timeTillShown: -5, bAddBadge: false, extraTag: "FreeGift");
        }

        Assert.Throws<InvalidOperationException>(() => LocalNotificationAgent.Schedule(new LocalNotification()));
        game.Step();
        Assert.Equal(256, game.Notifications.Count);

        // Cancelling frees the ids, so scheduling works again and one more notification is shown.
        LocalNotificationAgent.CancelAll();
        LocalNotificationAgent.Schedule(new LocalNotification());
        game.Step();
        Assert.Equal(257, game.Notifications.Count);
    }

    private static TestGame WithPermission()
    {
        var game = TestGame.AtTitle();
        Manager.PlayerResponse_AllowNotifications();
        return game;
    }

    private static cLocalNotification Template(string group, string text) =>
        new() { m_NotificationGroupName = group, m_TextOptions = [new("Title", text)] };

    private static void Author(int seconds, List<string> groups, params List<cLocalNotification> templates)
    {
        // Turns the translated texts off, so that the words in the templates are used as they
        // stand.
        Manager.m_UseLxTransalation = false;
        Manager.m_LocalNotificationSchedule = [new() { m_Seconds = seconds, m_ChooseFromGroups = groups }];
        Manager.m_LocalNotifications = templates;
    }

    private static void StayAway(TestGame game, TimeSpan span)
    {
        game.Minimise();
        LetTimePass(game, span);
    }

    private static void LetTimePass(TestGame game, TimeSpan span)
    {
        // Goes minute by minute, so that each notification is shown close to its own time instead
        // of all at the end. Only the phone is stepped, as the game may be minimised.
        for (int minute = 0; minute < span.TotalMinutes; minute++)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Phone.Step(0);
        }
    }
}
