/*
 * Narrows the promotion catalogue to games worth showing this player and plays their videos in
 * order of priority. UpdateCatalog rebuilds the list when the component is enabled, when the app
 * resumes and when the download queue has emptied; it leaves m_PlayingItem alone. PlayNextVideo
 * starts a video, and the Ended and Failed events of the VideoPlayer lead back to it, so with a
 * positive loop count the rotation keeps itself going. A video whose file is missing or fails is
 * dropped until the next rebuild.
 */
using static DebugExtensions;
using static Vantrel.RemoteData.cRemoteCrossPromoData;

/// <summary>
/// Plays the videos of the catalogue that suit this player, and opens the store page of one that is tapped.
/// </summary>
public sealed class cCrossPromoVideoPlayer : Component
{
    /// <summary>
    /// Kept between updates: GetCatalogItems leaves it untouched when no catalogue can be read, so
    /// the earlier items are then filtered again.
    /// </summary>
    private readonly List<sCatalogItem> m_CatalogItems = [];
    private List<sCatalogItem> m_AvailableVideos = [];
    private VideoPlayer m_VideoPlayer = null!;
    private cCrossPromoVideoLocations m_LocationInfo = null!;

    /// <summary>Kept apart from the index, because the list can change under a video that is playing.</summary>
    private sCatalogItem? m_PlayingItem;
    private int m_iCurrentVideoIndex;
    private int m_iLoopsLeft;
    private int m_iLoopCount;
    /// <summary>
    /// Set by each rebuild, since the old index means nothing in a new list; the next video is then
    /// the first by priority.
    /// </summary>
    private bool m_bResetOnNextVideo = true;

    public static event Action OnCatalogUpdated = delegate { };

    public static event Action OnAvailableItemRemoved = delegate { };

    /// <summary>
    /// With nothing playing, as after StopVideos, this falls back to the first video by priority,
    /// and it is null only if the list is empty too.
    /// </summary>
    private sCatalogItem? CurrentItem => m_PlayingItem ?? m_AvailableVideos.FirstOrDefault();

    public bool CanShowAds() => m_AvailableVideos.Count > 0;

    public cCrossPromoVideoLocations.cXProLocationInfo? GetLocationInfo(string name)
    {
        if (m_LocationInfo.m_Locations.Count == 0)
        {
            LogCrossPromo("locations = 0");
        }

        return m_LocationInfo.m_Locations.Find(location => location.name == name);
    }

    public void UpdateCatalog()
    {
        if (Main.RemoteDataManager?.CrossPromoData is not { } data)
        {
            return;
        }

        data.GetCatalogItems(m_CatalogItems);
        // OrderBy is stable, so items of equal priority keep their catalogue order.
        m_AvailableVideos = [.. m_CatalogItems.Where(SuitsPlayer).OrderBy(item => item.m_iPriority)];
        m_bResetOnNextVideo = true;
        OnCatalogUpdated();
    }

    /// <param name="loopCount">How many times each video plays before the next; 0 or less for ever.</param>
    public void PlayNextVideo(int loopCount)
    {
        m_iLoopsLeft = m_iLoopCount = loopCount;
        // Ends because each failed pass drops at least the item it tried; an empty list starts
        // nothing.
        while (CanShowAds())
        {
            int next = m_iCurrentVideoIndex + 1;
            // Wraps at the end: with three videos, index 2 gives next = 3 and so 0. The comparison
            // also covers a list that has shrunk below the old index.
            m_iCurrentVideoIndex = m_bResetOnNextVideo || next >= m_AvailableVideos.Count ? 0 : next;
            m_bResetOnNextVideo = false;

            sCatalogItem item = m_AvailableVideos[m_iCurrentVideoIndex];
            string? path = Main.RemoteDataManager.CrossPromoData!.GetAssetPath(item.m_Video);
            if (File.Exists(path))
            {
                m_PlayingItem = item;
                // A count of 1 must not loop at all; 0 or less loops without end, because
                // OnVideoEnded then returns early.
                m_VideoPlayer.IsLooping = loopCount != 1;
                m_VideoPlayer.Play(path);
                return;
            }

            LogCrossPromo(path is null ? "Asset was null!" : $"File: {path} doesnt exist!");
            Drop(item);
        }
    }

    public void StopVideos()
    {
        m_PlayingItem = null;
        m_VideoPlayer.Stop();
    }

    public Texture? GetVideoTexture() => m_VideoPlayer.Picture;

    /// <summary>The store link of the game on show; empty when there is none.</summary>
    public string GetStoreURL()
    {
        string url = CurrentItem is { } item ? URLBuilder.GetAppInStoreURL(item.m_AndroidBundleID) : "";
        LogCrossPromo("GetStoreURL() - " + url);
        return url;
    }

    public void OnButtonPressed()
    {
        // A list that is not empty also guarantees that CurrentItem is not null below.
        if (CanShowAds())
        {
            Main.AnalyticsManager.LogCrossPromoVideoPressed(CurrentItem!.m_Video, location: "");
            Device.Current.Browser.Open(GetStoreURL());
        }
    }

    internal static void ResetStatics()
    {
        OnCatalogUpdated = delegate { };
        OnAvailableItemRemoved = delegate { };
    }

    /// <summary>
    /// m_LocationInfo has to be found before UpdateCatalog first runs, because SuitsPlayer reads
    /// its tags.
    /// </summary>
    protected override void OnCreate()
    {
        Main.CrossPromoVideoPlayer = this;
        m_LocationInfo = Node.Get<cCrossPromoVideoLocations>();
        m_VideoPlayer = Node.Get<VideoPlayer>();
        m_VideoPlayer.Ended += OnVideoEnded;
        m_VideoPlayer.Failed += OnVideoFailed;
        OnFinishedDownloadingAssets += OnDownloadsFinished;
    }

    protected override void OnEnable() => UpdateCatalog();

    /// <summary>
    /// The event is static and would otherwise keep this component reachable and call it after its
    /// end.
    /// </summary>
    protected override void OnDestroy() => OnFinishedDownloadingAssets -= OnDownloadsFinished;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            m_VideoPlayer.Pause();
        }
        else
        {
            // A promoted game may have been installed while the app was away, so the items are
            // tested again.
            UpdateCatalog();
            m_VideoPlayer.Resume();
        }
    }

    private bool SuitsPlayer(sCatalogItem item)
    {
        if (item.m_AndroidBundleID == Device.Current.Settings.ApplicationId)
        {
            LogCrossPromo("This video is for this game!: " + item.m_Video);
            return false;
        }

        if (Main.VantApp.IsAppInstalled(item.m_AndroidBundleID))
        {
            LogCrossPromo("Game already installed : " + item.m_AndroidBundleID);
            return false;
        }

        // One shared tag is enough; if m_RemoteTags is empty, no item suits.
        bool isTagged = m_LocationInfo.m_RemoteTags.Exists(item.DoesTagExist);
        if (isTagged)
        {
            LogCrossPromo("Available video : " + item.m_Video);
        }

        return isTagged;
    }

    private void Drop(sCatalogItem item)
    {
        // Matches by video name, since a rebuild may have replaced the record: records compare
        // their tag lists by reference, so a freshly read copy would not be equal.
        m_AvailableVideos.RemoveAll(other => other.m_Video == item.m_Video);
        OnAvailableItemRemoved();
    }

    // A file that failed drops out as a missing one does: once nothing more is on its way, what is ready shows.
    private void OnDownloadsFinished(bool success)
    {
        if (Main.RemoteDataManager.CrossPromoData is { IsDownloadingAssets: false })
        {
            UpdateCatalog();
        }
    }

    private void OnVideoEnded()
    {
        if (m_iLoopsLeft <= 0)
        {
            return;
        }

        // With a count of 3, the calls leave 2, 1 and 0: looping is switched off at 1, so that the
        // third play is the last, and at 0 the next video starts with the full count.
        m_iLoopsLeft--;
        m_VideoPlayer.IsLooping = m_iLoopsLeft > 1;
        if (m_iLoopsLeft == 0)
        {
            PlayNextVideo(m_iLoopCount);
        }
    }

    private void OnVideoFailed()
    {
        sCatalogItem item = m_PlayingItem!;
        m_PlayingItem = null;
        LogCrossPromo($"File: {item.m_Video} cannot be played");
        Drop(item);
        PlayNextVideo(m_iLoopCount);
    }
}
