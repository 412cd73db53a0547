/*
 * Checks two kinds of rule behind the notifications: when a schedule may fire, and which social
 * conditions hold for the player. The first test draws many times from one schedule at a fixed
 * hour and compares the spread with the expected window. The second builds up accounts, friends
 * and scores step by step, and after each step compares the full list of passing rules, which
 * PassingRules writes as one string.
 */
using System.Globalization;
using static cUserNotificationManager;
using static cUserNotificationManager.eScheduleTimes;

namespace Brindleway.Tests;

public class NotificationRuleTests
{
    /// <summary>
    /// Times count from midnight of the test day, so 1.09:00 is nine the next morning. At 10:00 a
    /// delay of 120 minutes leaves 12:00 to 21:00. At 20:00 the same delay would land at 22:00,
    /// after the window, so the schedule refuses. Windows that are reversed or empty, or that end
    /// at 00:00, refuse too.
    /// </summary>
    [Theory]
    [InlineData(22, 24 * 60, _0900, _2100, _0000, "1.09:00", "1.21:00")]
    [InlineData(10, 120, _0900, _2100, _0000, "12:00", "21:00")]
    [InlineData(10, 10, _0900, _2100, _0200, "10:10", "21:00")]
    [InlineData(8, 10, _0900, _2100, _0400, "12:00", "21:00")]
    [InlineData(22, 10, null, null, _0100, "22:10", "23:59:59")]
    [InlineData(20, 120, _0900, _2100, _0000, null, null)]
    [InlineData(20, 10, _0900, _2100, _0200, null, null)]
    [InlineData(8, 10, _2100, _0900, _0000, null, null)]
    [InlineData(8, 10, _0900, _0900, _0000, null, null)]
    [InlineData(8, 10, null, _0000, _0000, null, null)]
    public void A_schedule_fills_what_is_left_of_its_window_or_refuses(
        int hour, int delayMinutes, eScheduleTimes? before, eScheduleTimes? after, eScheduleTimes within,
        string? from, string? to)
    {
        using var game = TestGame.AtTitle(new GameSetup { TimeZone = "UTC" });
        game.Clock.UtcNow = new DateTimeOffset(2026, 6, 8, hour, 0, 0, TimeSpan.Zero);
        var schedule = new cLocalNotificationSchedule
        {
            m_Minutes = delayMinutes,
            m_Rules =
            [
                .. new[] { before, after, within }.Index().Where(limit => limit.Item is not null)
                    .Select(limit => new cScheduleRules((eScheduleRule)limit.Index, limit.Item!.Value)),
            ],
        };

        // The moment is drawn at random, so 500 draws are needed to see both ends of the window. A
        // refusal is kept as null.
        double?[] hours = [.. Enumerable.Range(0, 500)
            .Select(_ => schedule.GetTimeTillDisplayed(out int seconds) ? hour + (seconds / 3600.0) : (double?)null)];

        if (from is null || to is null)
        {
            // A refusal must not depend on the draw.
            Assert.All(hours, Assert.Null);
            return;
        }

        Assert.DoesNotContain(null, hours);
        // No draw may fall outside the window, and the earliest and latest must come within a
        // quarter of an hour of its ends.
        Assert.InRange(hours.Min()!.Value, Hours(from) - 0.001, Hours(from) + 0.25);
        Assert.InRange(hours.Max()!.Value, Hours(to) - 0.25, Hours(to));
    }

    [Fact]
    public void The_social_rules_follow_the_players_accounts_and_rank()
    {
        using var game = TestGame.AtTitle();
        cSocialPlayerManager registry = Main.SocialPlayerManager;
        Assert.Equal("0 3 7", PassingRules());

        registry.GetMe().AddSocialAccount(eSocialType.SOCIAL_NATIVE, "n1", "Nat", "", null);
        AddFriend(eSocialType.SOCIAL_NATIVE, "Noor", score: 30);
        // "2Nat" means that rule 2 passed and supplied the player's name, and "12Noor" that rule
        // 12 supplied a friend's.
        Assert.Equal("0 2Nat 8 12Noor", PassingRules());

        registry.GetMe().AddSocialAccount(eSocialType.SOCIAL_FACEBOOK, "f1", "Fay", "", null);
        // Once there is a Facebook account its name is used, even by rule 2, which gave Nat
        // before.
        Assert.Equal("1Fay 2Fay 5 8 12Noor", PassingRules());

        AddFriend(eSocialType.SOCIAL_FACEBOOK, "Finn", score: 20);
        Assert.Equal("1Fay 2Fay 6 8 10Finn 12Noor", PassingRules());

        registry.UpdateMyScore(30, "Main", 0, 0);
        // A score of 30 is above Finn's 20 and level with Noor's 30. Both move to the other rule
        // of their pair, from 10 to 9 and from 12 to 11, so a tie counts as caught up.
        Assert.Equal("1Fay 2Fay 6 8 9Finn 11Noor", PassingRules());
        // Nobody has a score on an unknown board, so the friends' rules drop out.
        Assert.Equal("1Fay 2Fay 7", PassingRules("No such board"));

        // Without a registry the rules answer as for a player with no accounts. It is put back
        // before the game closes.
        Main.SocialPlayerManager = null!;
        Assert.Equal("0 3 7", PassingRules());
        Main.SocialPlayerManager = registry;
    }

    private static double Hours(string time) => TimeSpan.Parse(time, CultureInfo.InvariantCulture).TotalHours;

    private static void AddFriend(eSocialType network, string name, int score)
    {
        Dictionary<string, string> record = new()
        {
            ["id"] = name,
            ["username"] = name,
            ["first_name"] = name,
            ["last_name"] = "",
            ["avatar"] = "",
            ["installed"] = "true",
        };
        Main.SocialPlayerManager.AddSocialPlayer(network, record, isMe: false);
        Main.SocialPlayerManager.GetSocialPlayerWithID(name, network)!.SetScore(score, "Main", 0, 0, 0, true, false);
    }

    /// <summary>The number of each rule that passes, with the name that it supplies.</summary>
    private static string PassingRules(string board = "Main") =>
        string.Join(' ', Enum.GetValues<eNotificationRule>().Select(rule =>
        {
            (string player, string friend) = ("", "");
            // The rule fills in the names through the ref arguments; rules that fail become null
            // and are dropped by OfType.
            bool passes = new cNotificationRule(rule).PassRule(board, ref player, ref friend);
            return passes ? $"{rule:D}{player}{friend}" : null;
        }).OfType<string>());
}
