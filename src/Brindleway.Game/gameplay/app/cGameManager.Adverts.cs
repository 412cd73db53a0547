/*
 * Ties advert calls to the game's states and page transitions. StartStateAfterAds remembers a
 * location and starts the follow-on state, and the end of the advert page's transition out may use
 * that location for an interstitial. The title pages bring up the publisher's banners and
 * cross-promotion once they are fully in, and the promotion goes as soon as they start to leave.
 */
using System.Globalization;
using static cPage;

// The advert interludes, and what the publisher shows around the title page.
public sealed partial class cGameManager
{
    private const string TitleInterstitialLocation = "Title_Idle_Int";
    private const string LastBlockAdsTimeKey = "LastBlockAdsTime";

    private string? m_AdsLocation;
    private eState m_AdsFollowOnState;

    public void StartStateAfterAds(string location, eState followOnState)
    {
        (m_AdsLocation, m_AdsFollowOnState) = (location, followOnState);
        StartState(followOnState, bAfterAds: true);
    }

    public bool ShouldShowAdverts() => false;

    public bool HasShownAds() => false;

    public void PageTransitionInStarted(ePage page) { }

    public void PageTransitionInEnded(ePage page)
    {
        if (IsTitle(page))
        {
            IPublisherSdk publisher = Device.Current.Publisher;
            publisher.ShowConsentBanner();
            publisher.ShowCrossPromotion();
            publisher.ShowBanner(MakeRoomForBanner);
        }
    }

    public void PageTransitionOutStarted(ePage page)
    {
        if (IsTitle(page))
        {
            Device.Current.Publisher.HideCrossPromotion();
        }
    }

    public void PageTransitionOutEnded(ePage page)
    {
        if (page == ePage.DISABLE_ADS_SCREEN)
        {
            // An interstitial needs an inactive framework, the matching state and a remembered
            // location. The closing time below is stored whether or not one was shown.
            if (!Main.AdFrameworkManager.IsActive()
                && m_State == eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON
                && !string.IsNullOrEmpty(m_AdsLocation))
            {
                Main.AdFrameworkManager.ShowInterstitial(m_AdsLocation);
            }

            SetAdsPageClosedTime();
        }
        else if (page == ePage.RATE_ME_SCREEN)
        {
            _ = Main.RateMeManager.HasRatingBeenGiven();
        }
    }

    /// <summary>
    /// The binary form keeps the kind of the time along with its ticks, and the invariant culture
    /// makes the text independent of the device's language.
    /// </summary>
    public void SetAdsPageClosedTime() => Preferences.SetString(
        LastBlockAdsTimeKey, Time.LocalNow.ToBinary().ToString(CultureInfo.InvariantCulture));

    private static bool IsTitle(ePage page) => page is ePage.TITLE_SCREEN or ePage.TITLE_A_B_SCREEN;

    private static void MakeRoomForBanner(float height)
    {
        // Scales the reported height, so 50 at a native scale of 2 is stored as 100.
        Pages.m_AdBannerHeight = height * Main.VantApp.GetNativeScale();
        Pages.m_AdBannerTop = false;
    }
}
