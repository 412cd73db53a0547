/// <summary>The advert test page's readouts. No code of this build writes to them.</summary>
public sealed class cAdsTestScreen : Component
{
    public required UiText m_StatInfo_Interstitial;
    public required UiText m_StatInfo_Videos;
    public required UiText m_StatInfo_Banners;
    public required UiText m_StatInfo_VTMessage;
    public required UiText m_StatInfo_Misc;
}
