/// <summary>
/// The bridge to a native advert framework. This build carries none, so every request is refused; the bridge still
/// takes a framework's messages and keeps the rewards that they bring. The publisher's adverts do not pass through it.
/// </summary>
public sealed partial class AdFrameworkManager : Component
{
    public const string OfferWallCurrency = "offerwall_gems";

    public string m_RemoteDataName = "";
    public bool m_FallbackActive;
    public string m_FallbackCurrency = "";
    public int m_FallbackReward = 1;

    private readonly Dictionary<string, sRewardData> m_Rewards = [];

    /// <summary>An advert began, with or without sound.</summary>
    public static event Action<bool>? AdvertsHaveAudio;

    /// <summary>The banner changed: whether it shows, whether it is at the top, and its height.</summary>
    public static event Action<bool, bool, int>? BannerAdvertOpened;

    public bool CanShowInterstitial(string location) => false;

    public bool ShowInterstitial(string location) => false;

    public bool CanShowRewardedVideo(string location) => false;

    public bool ShowRewardedVideo(string location, string currency) => false;

    public bool AttemptFallback(string location, string currency) => false;

    public bool CanShowOfferWall(string location) => false;

    public bool ShowOfferWall(string location) => false;

    public bool IsActive() => false;

    public bool IsFallbackActive() => m_FallbackActive;

    public void CompleteFallback(bool give)
    {
        m_Rewards[m_FallbackCurrency] = new sRewardData(give ? m_FallbackReward : 0, 0);
        m_FallbackActive = false;
    }

    /// <summary>Keeps a reward until it is asked for, in place of an earlier one in that currency.</summary>
    public void SetupReward(string currency, int amount, int error)
    {
        m_Rewards[currency] = new sRewardData(amount, error);
        if (currency == OfferWallCurrency)
        {
            CreditOfferWallGems(amount);
        }
    }

    /// <summary>Hands over the reward that waits in a currency, once; zero when none does.</summary>
    public void GetLastReward(string currency, out int amount, out int error)
    {
        m_Rewards.Remove(currency, out sRewardData reward);
        (amount, error) = reward;
    }

    /// <summary>Follows the remote data set that configures the framework, if one is named.</summary>
    public void LinkRemoteData()
    {
        if (m_RemoteDataName.Length > 0
            && Main.RemoteDataManager?.GetRemoteDataSetWithName(m_RemoteDataName) is not null)
        {
            Log.Info("Registering for remote data callback");
            cRemoteDataManager.RegisterComponent(OnRemoteDataProcessed, m_RemoteDataName);
            UpdateAdFrameworkWithNewData();
        }
    }

    /// <summary>Without a framework there is nobody to pass the data to.</summary>
    public void UpdateAdFrameworkWithNewData() { }

    internal static void ResetStatics()
    {
        AdvertsHaveAudio = null;
        BannerAdvertOpened = null;
    }

    protected override void OnCreate() => Main.AdFrameworkManager = this;

    protected override void OnDestroy() => cRemoteDataManager.UnregisterComponent(OnRemoteDataProcessed);

    private void OnRemoteDataProcessed(cRemoteData remoteData, string crcName)
    {
        if (crcName == m_RemoteDataName)
        {
            Log.Info("Received callback as remote data has been processed - update the adFramework!");
            UpdateAdFrameworkWithNewData();
        }
    }

    private void CreditOfferWallGems(int amount)
    {
        if (Main.SaveDataComponentPlayer?.GetSaveData() is not { } player)
        {
            Log.Info("Offer wall gem reward received before save data is ready.  Will be collected later.");
            return;
        }

        player.AddOfferWallGems(amount);
        Main.SaveDataManager.SaveGame(Main.SaveDataComponentPlayer);
    }

    private readonly record struct sRewardData(int m_Amount, int m_Error);
}
