/// <summary>A request for permission falls due after a number of collected gifts.</summary>
public sealed class cLocalNotificationRules : cLocalNotificationManagerRules
{
    /// <summary>
    /// Both values outlive the session: the position picks the entry of m_GiftsBetweenRequests, and
    /// the counter holds the gifts since the last request fell due.
    /// </summary>
    private const string m_FreeGiftIndexKey = "pref_notif_Index";
    private const string m_FreeGiftCounterKey = "pref_free_gift_counter";

    /// <summary>The gifts to count before each request; the last entry repeats.</summary>
    public required int[] m_GiftsBetweenRequests;

    /// <summary>
    /// Held in memory only, so a request still queued when the app closes is forgotten, while the
    /// counter has already gone back to 0.
    /// </summary>
    private bool m_QueuePopup;

    public void SetFreeGiftGiven()
    {
        // The saved position can be one past the end, and the clamp brings it back to the last
        // entry. With [3, 5], the third gift queues a request and saves position 1; five more save
        // position 2, read as 1, so five gifts are needed each time from then on. The array needs
        // at least one entry, or Clamp throws.
        int position = Math.Clamp(Preferences.GetInt(m_FreeGiftIndexKey), 0, m_GiftsBetweenRequests.Length - 1);
        int gifts = Preferences.GetInt(m_FreeGiftCounterKey) + 1;
        m_QueuePopup = gifts >= m_GiftsBetweenRequests[position];
        Preferences.SetInt(m_FreeGiftCounterKey, m_QueuePopup ? 0 : gifts);
        Preferences.SetInt(m_FreeGiftIndexKey, m_QueuePopup ? position + 1 : position);
        Preferences.Save();
    }

    public override void SetupRules()
    {
        if (!Preferences.Has(m_FreeGiftIndexKey))
        {
            Preferences.SetInt(m_FreeGiftIndexKey, 0);
            Preferences.SetInt(m_FreeGiftCounterKey, 0);
        }
    }

    public override bool PassRulesForFirstRequest()
    {
        // Reading the flag uses it up, so one due request gives one yes.
        bool isDue = m_QueuePopup;
        m_QueuePopup = false;
        return isDue;
    }

    public override bool PassRulesForReRequest() => PassRulesForFirstRequest();
}
