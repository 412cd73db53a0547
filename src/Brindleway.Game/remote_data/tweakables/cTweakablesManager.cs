/*
 * Holds tuning values in public fields and passes changes on to the objects that use them. OnStart
 * subscribes to the data set; when it is announced, OnRemoteDataProcessed reads its XML into the
 * fields and then has each registered ITweakable copy what it needs. Registration triggers a copy
 * too, so an object can start on the built-in values and be corrected later.
 */
using System.Xml;

/// <summary>The tuning values that the content servers may change, with their built-in defaults.</summary>
public sealed class cTweakablesManager : Component
{
    /// <summary>The name of the data set, and of its document's root element.</summary>
    public const string SetName = "tweakables";

    /// <summary>
    /// Each initial value stands until the set supplies its element. ReadValues pairs fields with
    /// element names, which can differ: m_RateMeRewardAmount comes from "rateMeReward".
    /// </summary>
    public int m_NumberOfRunsForRateMe = 5;
    public int m_RateMeRewardAmount = 10;
    public int m_NumberOfRunsBeforeVTMessage;
    public int m_NumberOfSessionsBeforeVTMessage = 1;
    public int m_NumberOfPostUpdateSessionsBeforeVTMessage = 1;
    public int m_NumberOfLockerLossesToCheat = 5;
    public int m_DisableAdsPopupTime = 300;
    public int m_nWatchToContinueAllowedCount = 1;
    public int m_nNumberOfRunsBeforeFirstInterstitial = 8;
    public int m_FreeCoinsFirstThreshold = 10;
    public int m_FreeCoinsWatchedOneVideoThreshold = 3;
    public int m_FreeCoinsContinuingThreshold = 5;
    public int m_nInitialCoins = 5;
    public float m_fAndroidLowDeviceScore = 17;
    public float m_fAndroidHighDeviceScore = 19.5f;

    private readonly List<ITweakable> m_TweakablesToUpdate = [];
    private readonly Dictionary<cQualityManager.eQuality, float> m_QualityTimer = [];
    private bool m_bRemoteDataProcessed;

    public bool HasRemoteDataBeenProcessed => m_bRemoteDataProcessed;

    /// <summary>Updates the tweakable at once, and again whenever the set is processed.</summary>
    public void RegisterForTweakablesUpdate(ITweakable tweakable)
    {
        // Duplicates are not filtered, so an object that registers twice is updated twice in each
        // pass.
        m_TweakablesToUpdate.Add(tweakable);
        tweakable.UpdateTweakables();
    }

    /// <summary>
    /// UpdateTweakables of a registered object must not register another one: List.ForEach throws
    /// when the list changes during the pass.
    /// </summary>
    public void UpdateTweakables() => m_TweakablesToUpdate.ForEach(tweakable => tweakable.UpdateTweakables());

    /// <summary>Seconds that the loading page allows at a quality level; 0 when the server has not said.</summary>
    public float GetQualityRemoteTimer(cQualityManager.eQuality quality) => m_QualityTimer.GetValueOrDefault(quality);

    /// <summary>
    /// Has to run before an ITweakable registers, as they reach the manager through Main.
    /// </summary>
    protected override void OnCreate() => Main.TweakablesManager = this;

    protected override void OnStart() => cRemoteDataManager.RegisterComponent(OnRemoteDataProcessed, SetName);

    protected override void OnDestroy() => cRemoteDataManager.UnregisterComponent(OnRemoteDataProcessed);

    private void OnRemoteDataProcessed(cRemoteData set, string name)
    {
        if (name != SetName)
        {
            return;
        }

        // The timers start afresh with each announcement, so one without a usable document puts
        // them back to 0, whereas the fields keep their values.
        m_QualityTimer.Clear();
        // Null when the set holds no XML or its root element has another name.
        if (set.GetNodeFromXML(SetName) is { } root)
        {
            ReadValues(set, root);
        }

        // Records that the set was announced, even if it held no values. It is set before the
        // update, so objects that check it while copying already see true.
        m_bRemoteDataProcessed = true;
        UpdateTweakables();
    }

    private void ReadValues(cRemoteData set, XmlNode root)
    {
        // The field's current value is passed as the default, so a missing element keeps what is
        // there, be it built in or from an earlier read. For m_nInitialCoins, starting at 5: no
        // element leaves 5, "8" gives 8, a later document without it leaves 8, and "abc" gives 0.
        void ReadInt(string key, ref int field) => field = set.GetIntFromXml(key, root, field);
        void ReadFloat(string key, ref float field) => field = set.GetFloatFromXml(key, root, field);

        ReadInt("numberOfRunsForRateMe", ref m_NumberOfRunsForRateMe);
        ReadInt("rateMeReward", ref m_RateMeRewardAmount);
        ReadInt("VTMessageAfterRuns", ref m_NumberOfRunsBeforeVTMessage);
        ReadInt("VTMessageAfterSessions", ref m_NumberOfSessionsBeforeVTMessage);
        ReadInt("VTMessageAfterUpdateSessions", ref m_NumberOfPostUpdateSessionsBeforeVTMessage);
        ReadInt("NumberOfLockerLossesToCheat", ref m_NumberOfLockerLossesToCheat);
        ReadInt("disableAdsPopupTime", ref m_DisableAdsPopupTime);
        ReadInt("watchToContinueAllowedCount", ref m_nWatchToContinueAllowedCount);
        ReadInt("numberOfRunsBeforeFirstInterstitial", ref m_nNumberOfRunsBeforeFirstInterstitial);
        ReadInt("FreeCoinsFirstThreshold", ref m_FreeCoinsFirstThreshold);
        ReadInt("FreeCoinsWatchedOneVideoThreshold", ref m_FreeCoinsWatchedOneVideoThreshold);
        ReadInt("FreeCoinsContinuingThreshold", ref m_FreeCoinsContinuingThreshold);
        ReadInt("initialCoins", ref m_nInitialCoins);
        ReadFloat("AndroidLowDeviceScore", ref m_fAndroidLowDeviceScore);
        ReadFloat("AndroidHighDeviceScore", ref m_fAndroidHighDeviceScore);

        // No default is passed here, so a missing timer is stored as 0, the same answer
        // GetQualityRemoteTimer gives for a level with no entry.
        m_QualityTimer[cQualityManager.eQuality.LOW] = set.GetFloatFromXml("loadingLowTimer", root);
        m_QualityTimer[cQualityManager.eQuality.MEDIUM] = set.GetFloatFromXml("loadingMediumTimer", root);
        m_QualityTimer[cQualityManager.eQuality.HIGH] = set.GetFloatFromXml("loadingHighTimer", root);
    }
}
