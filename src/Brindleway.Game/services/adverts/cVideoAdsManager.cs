/// <summary>
/// Runs a request for a rewarded video through the advert bridge, up to the reward or the no-advert popup.
/// </summary>
public sealed class cVideoAdsManager : Component
{
    /// <summary>By <see cref="eAdType"/>.</summary>
    private static readonly sAdsData[] m_AdsData =
    [
        new("", ""),
        new("AdsPopup", "DisableAds"),
        new("FreeGems", "FreeGems"),
        new("Continue", "Continue"),
        new("Lockers", "Lockers"),
        new("FreeGift", "FreeGift"),
        new("InvalidLoc", "InvalidLoc"),
        new("FallbackTest", "FallbackTest"),
        new("Continue", "Test"),
    ];

    /// <summary>
    /// True from the moment the bridge accepts a request until its result is settled. It blocks a
    /// second request, which would overwrite the type, state and page that the result still needs.
    /// </summary>
    private bool m_ViewAttempted;
    /// <summary>
    /// Noted when the wait begins, because the bridge's own flag is cleared by CompleteFallback
    /// before the result is read. It keeps fallbacks out of the watched and not-complete analytics.
    /// </summary>
    private bool m_WasFallback;
    private eAdType m_CurrentAdType;
    private cGameManager.eState m_OnSuccessState = cGameManager.eState.NONE;
    private cPage.ePage m_ControllingPage;

    /// <summary>
    /// The values are indexes into m_AdsData, so a new member needs an entry at the same position
    /// there. DOUBLE_REWARD is 5 and finds the "FreeGift" entry.
    /// </summary>
    public enum eAdType
    {
        NONE,
        DISABLE_ADS,
        FREE_GEMS,
        CONTINUE_GAME,
        LOCKERS,
        DOUBLE_REWARD,
        INVALID_LOCATION,
        FALLBACK_VIDEO,
        TEST_VIDEO,
    }

    private static AdFrameworkManager Bridge => Main.AdFrameworkManager;

    public string GetLocation(eAdType type) => m_AdsData[(int)type].m_Location;

    public string GetCurrency(eAdType type) => m_AdsData[(int)type].m_Currency;

    public string GetCurrentLocation() => GetLocation(m_CurrentAdType);

    public string GetCurrentCurrency() => GetCurrency(m_CurrentAdType);

    public bool IsBusy() => Bridge.IsActive() || m_ViewAttempted;

    public bool ViewAttempted(eAdType type) => m_ViewAttempted && m_CurrentAdType == type;

    /// <param name="type">What the video pays for.</param>
    /// <param name="onSuccessState">Entered after a watched video, unless it is NONE.</param>
    /// <param name="controllingPage">Hidden during the video, and shown again if it is cut short.</param>
    public void AttemptToWatchVideo(eAdType type, cGameManager.eState onSuccessState, cPage.ePage controllingPage)
    {
        if (IsBusy())
        {
            return;
        }

        Main.AnalyticsManager.NewDesignEvent("Video:Requested:" + GetLocation(type));
        (m_CurrentAdType, m_OnSuccessState, m_ControllingPage) = (type, onSuccessState, controllingPage);
        // The request's fields are set before this call, as the current location and currency are
        // looked up from m_CurrentAdType.
        m_ViewAttempted = Bridge.ShowRewardedVideo(GetCurrentLocation(), GetCurrentCurrency());
        if (m_ViewAttempted)
        {
            WaitForVideo();
        }
        else
        {
            ShowNoAdAvailable();
        }
    }

    public void ShowNoAdAvailable()
    {
        ShowNoAdPopup();
        Main.AnalyticsManager.LogVideoUnavailable(GetCurrentLocation(), "", 0);
        // The gift page's buttons are made usable again here, so that the player is not stuck on
        // it without a video.
        if (Main.UIManager.TryGetPage(cPage.ePage.FREE_GIFT_SCREEN) is { } giftPage && giftPage.IsPageActive())
        {
            giftPage.SetButtonsInteractable(true);
        }

        Enabled = false;
    }

    public void ShowFallback() => ShowNoAdPopup();

    public void GiveVideoReward(eAdType type, int reward) { }

    /// <summary>An advert that makes a sound has begun to play, so the loading page has done its part.</summary>
    public void AdvertsHaveAudio(bool haveAudio)
    {
        if (haveAudio)
        {
            Main.UIManager.HidePage(cPage.ePage.VIDEO_LOADING_SCREEN);
        }
    }

    protected override void OnCreate()
    {
        Main.VideoAdsManager = this;
        // The event is static and would go on holding this component, so OnDestroy must take the
        // handler off again.
        AdFrameworkManager.AdvertsHaveAudio += AdvertsHaveAudio;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // Polls until the bridge is no longer active; only then is the reward read.
        if (!m_ViewAttempted || Bridge.IsActive())
        {
            return;
        }

        Main.UIManager.HidePage(cPage.ePage.VIDEO_LOADING_SCREEN);
        // This removes the reward from the bridge, so it can be read only once per view. If none
        // waits, both values are 0.
        Bridge.GetLastReward(GetCurrentCurrency(), out int amount, out int error);
        // Three outcomes follow. Amount 0 with error 3 tries a fallback, amount 1 counts as
        // watched whatever the error, and 0 with 0 means the video was cut short.
        if (amount == 0 && error != 0)
        {
            TryFallback();
            // TryFallback settles the flags itself, so the common reset below is skipped.
            return;
        }

        if (amount > 0)
        {
            VideoWatched();
        }
        else
        {
            VideoNotCompleted();
        }

        m_ViewAttempted = Enabled = false;
        GC.Collect();
    }

    protected override void OnDestroy() => AdFrameworkManager.AdvertsHaveAudio -= AdvertsHaveAudio;

    private static void ShowNoAdPopup() =>
        Main.PopupManager.TryShowPopup(cPopupManager.ePopup.NO_AD_POPUP, bQueue: true, bPriority: true);

    private void WaitForVideo()
    {
        // Must be read before the branch, which shows the popup for a fallback and the loading
        // page for a real video.
        m_WasFallback = Bridge.IsFallbackActive();
        if (m_WasFallback)
        {
            ShowFallback();
        }
        else
        {
            Main.UIManager.ShowPage(cPage.ePage.VIDEO_LOADING_SCREEN);
        }

        if (m_ControllingPage != cPage.ePage.NOT_SET)
        {
            Main.UIManager.HidePage(m_ControllingPage);
        }

        Enabled = true;
    }

    private void VideoWatched()
    {
        if (!m_WasFallback)
        {
            Main.AnalyticsManager.LogVideoWatched(GetCurrentLocation());
        }

        // With NONE the game stays in its present state, and the controlling page is not brought
        // back here.
        if (m_OnSuccessState != cGameManager.eState.NONE)
        {
            Main.GameManager.StartState(m_OnSuccessState);
        }
    }

    private void VideoNotCompleted()
    {
        if (!m_WasFallback)
        {
            Main.AnalyticsManager.LogVideoNotComplete(GetCurrentLocation());
        }

        if (m_ControllingPage != cPage.ePage.NOT_SET)
        {
            Main.UIManager.ShowPage(m_ControllingPage);
        }
    }

    private void TryFallback()
    {
        Bridge.AttemptFallback(GetCurrentLocation(), GetCurrentCurrency());
        // The bridge's flag decides, not the result of AttemptFallback. While a fallback runs,
        // m_ViewAttempted and Enabled stay set so that OnFrame can collect its reward; otherwise
        // ShowNoAdAvailable turns Enabled off and the attempt is ended here.
        if (Bridge.IsFallbackActive())
        {
            ShowFallback();
        }
        else
        {
            ShowNoAdAvailable();
            m_ViewAttempted = false;
        }
    }

    private readonly record struct sAdsData(string m_Location, string m_Currency);
}
