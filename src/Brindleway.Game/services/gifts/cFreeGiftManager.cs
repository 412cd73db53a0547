using System.Globalization;
using System.Xml;

/// <summary>
/// The gift timer. Each collected gift starts a wait, longer with each gift up to the end of the table. The moment of
/// the last gift is in the player's record, so the wait runs on while the game is closed.
/// </summary>
public sealed class cFreeGiftManager : Component
{
    private const string m_RemoteCRCName = cTweakablesManager.SetName;

    /// <summary>Seconds to wait after the first gift, the second and so on; the last entry repeats.</summary>
    public required int[] m_FreeGiftTimeIntervals;
    public cFreeGiftItems[] m_FreeGiftItems = [];
    public cFreeGiftScreen? m_FreeGiftScreen;

    // A double, because a float of some hours loses a good part of each frame's sixtieth of a second.
    private double m_TimeRemaining;

    public bool IsFreeGiftReady() => m_TimeRemaining <= 0;

    /// <param name="getFromSaveData">Sets the running countdown by the record and the device's clock first.</param>
    public int GetTimeTillNextFreeGift(bool getFromSaveData)
    {
        if (Main.SaveDataPlayer is not { } player)
        {
            return 0;
        }

        if (getFromSaveData)
        {
            player.GetLastFreeGiftData(out int lastTime, out int secondsSince, out int lastIndex);
            bool isFirstGift = lastTime == -1 && lastIndex == -1;
            m_TimeRemaining = isFirstGift ? 0 : Math.Max(0, (double)GetNextTimeInterval(lastIndex) - secondsSince);
        }

        return (int)m_TimeRemaining;
    }

    public int GetNextTimeInterval(int lastIndexGiven) => m_FreeGiftTimeIntervals[WithinTable(lastIndexGiven)];

    /// <summary>Such as "01:02:05", or "01:05" under an hour. Whole days are dropped.</summary>
    public string GetTimeRemainingString()
    {
        var time = TimeSpan.FromSeconds(GetTimeTillNextFreeGift(getFromSaveData: false));
        return time.ToString(time.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the gift ready, until the countdown is next read from the record.</summary>
    public void SetTimeRemainingToZero() => m_TimeRemaining = 0;

    /// <summary>Records a gift, saves the game and starts the next wait.</summary>
    public void CollectedFreeGift()
    {
        Main.SaveDataPlayer.GetLastFreeGiftData(out _, out _, out int lastIndex);
        Main.SaveDataPlayer.IncreaseFreeGiftRecieved();
        Main.SaveDataPlayer.SetLastFreeGiftData(WithinTable(lastIndex + 1));
        GetTimeTillNextFreeGift(getFromSaveData: true);
        (Main.UserNotificationManager?.GetLocalNotificationRules() as cLocalNotificationRules)?.SetFreeGiftGiven();
    }

    public void MarkGiftAsCollected() => CollectedFreeGift();

    /// <summary>A weighted pick from <see cref="m_FreeGiftItems"/>; 0 when there are none.</summary>
    public int GetDefaultIndexToGive()
    {
        float draw = Rng.Range(0f, m_FreeGiftItems.Sum(item => item.m_Weighting));
        int index = 0;
        while (index < m_FreeGiftItems.Length - 1 && draw >= m_FreeGiftItems[index].m_Weighting)
        {
            draw -= m_FreeGiftItems[index++].m_Weighting;
        }

        return index;
    }

    /// <summary>The server may change the entries of both tables, but not their number.</summary>
    public void onRemoteDataProcessed(cRemoteData remoteData, string crcName)
    {
        if (crcName != m_RemoteCRCName || remoteData.GetNodeFromXML(m_RemoteCRCName) is not XmlNode root)
        {
            return;
        }

        for (int i = 0; i < m_FreeGiftTimeIntervals.Length; i++)
        {
            m_FreeGiftTimeIntervals[i] =
                remoteData.GetIntFromXml($"freeGiftInterval_{i}", root, m_FreeGiftTimeIntervals[i]);
        }

        for (int i = 0; i < m_FreeGiftItems.Length; i++)
        {
            m_FreeGiftItems[i].Override(remoteData.GetStringFromXml($"freeGiftItem_{i}", root));
        }
    }

    protected override void OnCreate() => Main.FreeGiftManager = this;

    protected override void OnStart()
    {
        cRemoteDataManager.RegisterComponent(onRemoteDataProcessed, m_RemoteCRCName);
        GetTimeTillNextFreeGift(getFromSaveData: true);
    }

    protected override void OnFrame() => m_TimeRemaining = Math.Max(0, m_TimeRemaining - Time.Delta);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            GetTimeTillNextFreeGift(getFromSaveData: true);
        }
    }

    protected override void OnDestroy() => cRemoteDataManager.UnregisterComponent(onRemoteDataProcessed);

    private int WithinTable(int index) => Math.Clamp(index, 0, m_FreeGiftTimeIntervals.Length - 1);

    /// <summary>A store item that a gift may hold, with its relative chance and the range of its amount.</summary>
    public sealed class cFreeGiftItems
    {
        public string m_TrellicID = "";
        public float m_Weighting = 1;
        public int m_AmountMin = 1;
        public int m_AmountMax = 1;

        public int GetRandomAmount() =>
            Rng.Range(Math.Min(m_AmountMin, m_AmountMax), Math.Max(m_AmountMin, m_AmountMax) + 1);

        /// <summary>Takes "weighting|minimum|maximum" whole, or not at all.</summary>
        internal void Override(string text)
        {
            CultureInfo culture = CultureInfo.InvariantCulture;
            if (text.Split('|') is [var weightingText, var minText, var maxText]
                && float.TryParse(weightingText, NumberStyles.Float, culture, out float weighting)
                && float.IsFinite(weighting)
                && int.TryParse(minText, culture, out int min)
                && int.TryParse(maxText, culture, out int max))
            {
                (m_Weighting, m_AmountMin, m_AmountMax) = (weighting, min, max);
            }
        }
    }
}
