/*
 * Builds the node that holds the reminders' schedule and texts. Build lists the slots through
 * InDaytime, at 4, 24, 72 and 168 hours, each with the groups it may choose from. Template gives a
 * group its texts and any rules of its own. Slots and texts are linked only by the group's name.
 */
using static cUserNotificationManager;

namespace Brindleway.Scenes;

/// <summary>The notifications that invite the player back: what they say, and when.</summary>
internal static class Reminders
{
    /// <summary>
    /// These names appear both in the schedule and in the templates. A constant used in one place
    /// but not the other would leave a slot without texts, or texts without a slot.
    /// </summary>
    private const string Gift = "Gift";
    private const string Grass = "Grass";
    private const string BestScore = "BestScore";
    private const string LongAway = "LongAway";

    /// <summary>
    /// The permission request is a lambda, so Main.PopupManager is looked up when the request is
    /// made, not while the scene is being built. The free gift reminder repeats a term from the
    /// Gift template, so rename them together.
    /// </summary>
    public static Node Build() => new Node("UserNotificationManager").With(
        new cUserNotificationManager
        {
            m_RequestPermissionAction = () => Main.PopupManager.TryShowPopup(
                cPopupManager.ePopup.ALLOW_NOTIFICATIONS_SCREEN, bQueue: true, bPriority: false),
            m_LocalNotificationSchedule =
            [
                InDaytime("Later today", hours: 4, Gift),
                InDaytime("Tomorrow", hours: 24, Grass, BestScore),
                InDaytime("In three days", hours: 3 * 24, Gift, Grass, Nothing),
                InDaytime("Next week", hours: 7 * 24, LongAway),
            ],
            m_LocalNotifications =
            [
                Template(Gift, ["Reminder/Gift/Waiting", "Reminder/Gift/Lucky"]),
                Template(Grass, ["Reminder/Grass/GrownBack", "Reminder/Grass/OneMore"]),
                Template(BestScore, ["Reminder/BestScore"], eNotificationRule.REQUIRE_ANY_SOCIAL_LOGIN),
                Template(LongAway, ["Reminder/LongAway"]),
            ],
        },
        new cLocalNotificationRules { m_GiftsBetweenRequests = [2, 5] },
        new cLocalNotificationFreeGift { m_NotificationOptions = ["Reminder/Gift/Waiting"] });

    /// <summary>Between nine in the morning and nine at night, and not in the first hours away.</summary>
    private static cLocalNotificationSchedule InDaytime(string name, int hours, params string[] groups) => new()
    {
        m_ScheduleName = name,
        m_Hours = hours,
        m_ChooseFromGroups = [.. groups],
        m_Rules =
        [
            new(eScheduleRule.DONT_SHOW_BEFORE, eScheduleTimes._0900),
            new(eScheduleRule.DONT_SHOW_AFTER, eScheduleTimes._2100),
            new(eScheduleRule.DONT_SHOW_WITHIN, eScheduleTimes._0400),
        ],
    };

    /// <summary>
    /// Makes one text option per term, each carrying the group's name. Without rules the list is
    /// empty, as for Gift; BestScore passes one.
    /// </summary>
    private static cLocalNotification Template(string group, string[] terms, params eNotificationRule[] rules) => new()
    {
        m_NotificationGroupName = group,
        m_TextOptions = [.. terms.Select(term => new cLocalNotification.cLocalNotificationContents(group, term))],
        m_Rules = [.. rules.Select(rule => new cNotificationRule(rule))],
    };
}
