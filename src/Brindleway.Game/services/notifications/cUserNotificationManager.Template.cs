// What a notification says.
public sealed partial class cUserNotificationManager
{
    /// <summary>A template: texts to choose from, and the social rules under which it may be used.</summary>
    public sealed class cLocalNotification
    {
        public string m_NotificationGroupName = "";
        public List<cLocalNotificationContents> m_TextOptions = [];
        public string m_SoundName = "";
        public string m_LaunchImage = "";
        public List<cNotificationRule> m_Rules = [];
        public string m_RulesLeaderboardName = "Main";

        public bool IsMemberOfAGroup() => m_TextOptions.Count > 1;

        /// <summary>It has a text and its rules pass. The rules supply the names, which are otherwise empty.</summary>
        public bool IsValid(out string playerName, out string friendName)
        {
            playerName = friendName = "";
            bool passes = m_TextOptions.Count > 0;
            foreach (cNotificationRule rule in m_Rules)
            {
                passes = passes && rule.PassRule(m_RulesLeaderboardName, ref playerName, ref friendName);
            }

            return passes;
        }

        /// <summary>One of the texts, at random. A placeholder for a name that is empty stays as it is.</summary>
        public void GetNotificationText(
            out string title, out string body, string playerName, string friendName, int scheduledSeconds)
        {
            cLocalNotificationContents text = PickOne(m_TextOptions);
            title = Fill(text.m_NotificationTitle);
            body = Fill(text.m_NotificationBody);

            string Fill(string template) => FormatTimeLeftTillEndOfTournament(
                FillName(FillName(template, "[Player]", playerName), "[Friend]", friendName), scheduledSeconds);
        }

        /// <summary>Puts the scheduled delay, in its largest unit, in place of "[TimeLeft]".</summary>
        public string FormatTimeLeftTillEndOfTournament(string text, int scheduledSeconds)
        {
            string timeLeft = TimeSpan.FromSeconds(scheduledSeconds) switch
            {
                { Days: 1 } => "1 day",
                { Days: > 1 and var days } => $"{days} days",
                { Hours: 1 } => "1 hour",
                { Hours: > 1 and var hours } => $"{hours} hours",
                { Minutes: var minutes } => $"{minutes} minutes",
            };
            return text.Replace("[TimeLeft]", timeLeft, StringComparison.Ordinal);
        }

        private static string FillName(string text, string placeholder, string name) =>
            name.Length == 0 ? text : text.Replace(placeholder, name, StringComparison.Ordinal);

        /// <summary>
        /// Either may hold "[Player]", "[Friend]" and "[TimeLeft]". With translation on, the body is a term.
        /// </summary>
        public sealed record cLocalNotificationContents(
            string m_NotificationTitle = "", string m_NotificationBody = "");
    }
}
