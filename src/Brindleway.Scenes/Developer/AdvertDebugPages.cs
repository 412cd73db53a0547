/*
 * Builds two developer pages as node trees and hands the parts that change to the screen
 * components that run them. Each builder collects texts and components through out variables while
 * its tree is made, and only then passes them to RunBy, so the tree must be evaluated first. The
 * locations page also has its own switch between two lists, while the advert test attaches no
 * click code here and tells its video buttons apart by id alone.
 */
using static Brindleway.Scenes.DeveloperParts;
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>
/// The advert test and the advert locations. The advert bridge reports nothing, so their readouts are blank.
/// </summary>
internal static class AdvertDebugPages
{
    public static Node Test() =>
        Page(ePage.ADVERTS_TEST_SCREEN,
                Dimmer(),
                Card(
                    ToolHeading("Advert test"),
                    CloseButton(eButton.TEST_ADS_SCREEN_LEAVE),
                    Column(8,
                        Section("Reported by the bridge"),
                        Readout("Interstitials", NoValue, out _, out UiText interstitials),
                        Readout("Videos", NoValue, out _, out UiText videos),
                        Readout("Banners", NoValue, out _, out UiText banners),
                        Readout("Messages", NoValue, out _, out UiText messages),
                        Readout("Other", NoValue, out _, out UiText other)),
                    Column(10,
                        Section("Ask for a rewarded video"),
                        VideoButton("Test video", eButton.TEST_ADS_SHOW_VIDEO),
                        VideoButton("At an invalid location", eButton.TEST_ADS_SHOW_VIDEO_UNAVAILABLE),
                        VideoButton("Fallback video", eButton.TEST_ADS_SHOW_VIDEO_UNAVAILABLE_FALLBACK))))
            .RunBy(new cAdsTestScreen
            {
                m_StatInfo_Interstitial = interstitials,
                m_StatInfo_Videos = videos,
                m_StatInfo_Banners = banners,
                m_StatInfo_VTMessage = messages,
                m_StatInfo_Misc = other,
            });

    public static Node Locations()
    {
        // Both lists exist before the page does, because the toggle and the screen component need
        // them too. Just one starts active, which the swap below relies on.
        Node interstitials = Well(230, Note("No interstitial has been reported."));
        Node videos = Well(230, Note("No video has been reported.")).Hidden();
        Node page = Page(ePage.AD_LOCATION_SCREEN,
            Dimmer(),
            Card(
                ToolHeading("Locations"),
                CloseButton(eButton.DEBUG_AD_LOCATIONS_LEAVE),
                Column(8,
                    Section("Interstitials").With(new cDebugFPSScreenTitle()).Giving(out cDebugFPSScreenTitle title),
                    LocationRow(),
                    interstitials,
                    videos),
                Column(8,
                    Section("Last request"),
                    OverlayItem("Location", NoValue).Giving(out cDebugFPSScreenItem location),
                    OverlayItem("Reason", NoValue).Giving(out cDebugFPSScreenItem reason)),
                ToolButton("Show videos", eButton.DEBUG_AD_LOCATIONS_TOGGLE, perRow: 1).As(out Node toggle)));

        // Swapping the two flags keeps one list shown. The first click turns (true, false) into
        // (false, true); the texts are set after that, so the title reads "Videos", the list now
        // shown, and the button "Show interstitials", the list that the next click brings.
        toggle.Giving(out UiText toggleText).OnClick(() =>
        {
            (interstitials.Active, videos.Active) = (videos.Active, interstitials.Active);
            title.SetText(videos.Active ? "Videos" : "Interstitials");
            toggleText.Text = videos.Active ? "Show interstitials" : "Show videos";
        });
        // The item prefab is the method itself and not a finished row, so each call of it makes a
        // new node with texts of its own.
        return page.RunBy(new cDebugAdLocationScreen
        {
            m_ItemPrefab = LocationRow,
            m_InterstitialContentHolder = interstitials,
            m_VideosContentHolder = videos,
            m_PanelTitle = title,
            m_ButtonText = toggleText,
            m_LastLocation = location,
            m_LastReason = reason,
        });
    }

    private static Node VideoButton(string text, eButton id) => ToolButton(text, id, Icons.Video, perRow: 1);

    /// <summary>Until code fills it, a row reads as the headings of its columns.</summary>
    private static Node LocationRow()
    {
        static Node Cell(string heading, out UiText text) =>
            Caption(Plain(heading), 22).Sized(ContentWidth / 4, 34).Giving(out text);

        // Four cells, each a quarter of the content width, take up the whole row; a fifth column
        // would need a new divisor in Cell.
        return Row(0,
                Cell("Location", out UiText location),
                Cell("Skips", out UiText skips),
                Cell("Blocked", out UiText blocked),
                Cell("Reason", out UiText reason))
            .With(new cDebugAdLocationItem
            {
                m_LocationText = location,
                m_SkipCountText = skips,
                m_BlockTimeText = blocked,
                m_ReasonText = reason,
            });
    }
}
