/// <summary>Runs a request for a rewarded video through the advert bridge, up to the reward or the no-advert popup.</summary>
public sealed class cVideoAdsManager : Component
{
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

    protected override void OnCreate() => Main.VideoAdsManager = this;
}
