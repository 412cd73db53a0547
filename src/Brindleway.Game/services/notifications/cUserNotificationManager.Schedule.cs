// When a notification is shown: a delay after the app leaves the screen, held inside a window of the day.
public sealed partial class cUserNotificationManager
{
    public enum eScheduleRule
    {
        DONT_SHOW_BEFORE,
        DONT_SHOW_AFTER,
        DONT_SHOW_WITHIN,
    }

    /// <summary>The half hours of the day, valued in seconds after midnight.</summary>
    public enum eScheduleTimes
    {
        _0000 = 0, _0030 = 1800, _0100 = 3600, _0130 = 5400, _0200 = 7200, _0230 = 9000,
        _0300 = 10800, _0330 = 12600, _0400 = 14400, _0430 = 16200, _0500 = 18000, _0530 = 19800,
        _0600 = 21600, _0630 = 23400, _0700 = 25200, _0730 = 27000, _0800 = 28800, _0830 = 30600,
        _0900 = 32400, _0930 = 34200, _1000 = 36000, _1030 = 37800, _1100 = 39600, _1130 = 41400,
        _1200 = 43200, _1230 = 45000, _1300 = 46800, _1330 = 48600, _1400 = 50400, _1430 = 52200,
        _1500 = 54000, _1530 = 55800, _1600 = 57600, _1630 = 59400, _1700 = 61200, _1730 = 63000,
        _1800 = 64800, _1830 = 66600, _1900 = 68400, _1930 = 70200, _2000 = 72000, _2030 = 73800,
        _2100 = 75600, _2130 = 77400, _2200 = 79200, _2230 = 81000, _2300 = 82800, _2330 = 84600,
    }

    /// <param name="m_Rule">The kind of limit.</param>
    /// <param name="m_Time">A time of day, or for <see cref="eScheduleRule.DONT_SHOW_WITHIN"/> a span from now.</param>
    public sealed record cScheduleRules(eScheduleRule m_Rule, eScheduleTimes m_Time);

    public sealed class cLocalNotificationSchedule
    {
        public string m_ScheduleName = "";

        /// <summary>Groups of templates; <see cref="Nothing"/> among them is a chance of showing none.</summary>
        public List<string> m_ChooseFromGroups = [];
        public bool m_SetBadgeNumber;
        public int m_Weeks;
        public int m_Days;
        public int m_Hours;
        public int m_Minutes;
        public int m_Seconds;

        /// <summary>Of two rules of one kind, the later holds.</summary>
        public List<cScheduleRules> m_Rules = [];

        /// <summary>The delay before any rule is applied.</summary>
        public int TimeToSeconds() =>
            (int)new TimeSpan((m_Weeks * 7) + m_Days, m_Hours, m_Minutes, m_Seconds).TotalSeconds;

        public bool IsValid(out int seconds) => GetTimeTillDisplayed(out seconds);

        /// <summary>Picks a random moment in what is left of the window on the day when the delay ends.</summary>
        /// <returns>False when nothing is left of it.</returns>
        public bool GetTimeTillDisplayed(out int seconds)
        {
            if (m_Rules.Count == 0)
            {
                seconds = TimeToSeconds();
                return true;
            }

            DateTime now = Time.LocalNow;
            DateTime due = now.AddSeconds(TimeToSeconds());
            DateTime notBefore = now.AddSeconds(Limit(eScheduleRule.DONT_SHOW_WITHIN) ?? 0);
            (DateTime opens, DateTime closes) = WindowOn(due.Date);

            // A reminder that is a day or more away may come at any time of that day's window.
            bool usesWholeWindow = due <= opens || (due >= now.AddDays(1) && due.Hour > opens.Hour);
            DateTime earliest = due;
            if (usesWholeWindow)
            {
                earliest = opens > notBefore ? opens : notBefore;
            }

            int room = (int)(closes - earliest).TotalSeconds;
            bool fits = room > 0 && closes >= notBefore;
            seconds = fits ? (int)(earliest.AddSeconds(Rng.Range(0, room)) - now).TotalSeconds : 0;
            return fits;
        }

        /// <summary>
        /// An edge that falls on midnight is moved a second inward, to keep it on its own side of the day.
        /// </summary>
        private (DateTime Opens, DateTime Closes) WindowOn(DateTime day)
        {
            DateTime opens = day.AddSeconds(Limit(eScheduleRule.DONT_SHOW_BEFORE) ?? 0);
            DateTime closes = day.AddSeconds(Limit(eScheduleRule.DONT_SHOW_AFTER) ?? TimeSpan.SecondsPerDay);
            return (
                opens == opens.Date ? opens.AddSeconds(1) : opens,
                closes == closes.Date ? closes.AddSeconds(-1) : closes);
        }

        private long? Limit(eScheduleRule kind) => (long?)m_Rules.FindLast(rule => rule.m_Rule == kind)?.m_Time;
    }
}
