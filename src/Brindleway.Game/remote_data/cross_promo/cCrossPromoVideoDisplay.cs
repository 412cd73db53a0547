/*
 * Opens and closes one video panel through animator triggers, while the shared player picks the
 * videos and supplies the texture copied each frame. Show runs when the panel is enabled and
 * checks the conditions, but it only stores the loop count and fires the trigger; playback starts
 * with a separate call to StartVideos. Static events from the downloader and the player hide the
 * panel or have its conditions checked again.
 */
using static DebugExtensions;

/// <summary>A panel on a page that shows the cross-promotion videos while there are any for its location.</summary>
public sealed class cCrossPromoVideoDisplay : Component
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const string ResetTrigger = "Reset";

    public string m_Location = "TitleScreen";
    public required UiImage m_VideoImage;
    public Animator? m_Animator;

    private int m_iloopingCount = cCrossPromoVideoLocations.LoopWithoutEnd;

    private static cCrossPromoVideoPlayer Player => Main.CrossPromoVideoPlayer;

    public void Show()
    {
        if (!Player.CanShowAds())
        {
            return;
        }

        LogCrossPromo("Trying to show at location: " + m_Location);
        if (Player.GetLocationInfo(m_Location) is not { } location)
        {
            LogCrossPromo("No location info was found for: " + m_Location);
        }
        else if (Main.SaveDataStats.m_nNumberOfCompletedRuns >= location.m_NumberOfGames)
        {
            // A count of 3 is kept as 3, while 0 or less means looping without end. StartVideos
            // passes this on, so it is set before the trigger opens the panel.
            m_iloopingCount =
                location.m_NumberOfLoops > 0 ? location.m_NumberOfLoops : cCrossPromoVideoLocations.LoopWithoutEnd;
            LogCrossPromo("Ok to show at location: " + m_Location);
            m_Animator?.SetTrigger(ShowTrigger);
        }
    }

    public void Hide(bool instant)
    {
        // Only the instant form stops the player; the animated one leaves that to a separate
        // StopVideos call.
        m_Animator?.SetTrigger(instant ? ResetTrigger : HideTrigger);
        if (instant)
        {
            StopVideos();
        }
    }

    public void StartVideos() => Player.PlayNextVideo(m_iloopingCount);

    public void StopVideos() => Player.StopVideos();

    protected override void OnCreate()
    {
        if (Node.FindInTree<cButton>() is { } button)
        {
            button.m_Button = cButton.eButton.CROSS_PROMO_VIDEO_TAPPED;
        }
        else
        {
            LogCrossPromo("Missing button!");
        }

        m_Animator ??= Node.FindInTree<Animator>();
        // These events are static, so OnDestroy must remove each handler, or they would keep
        // calling a destroyed panel.
        cRemoteCrossPromoData.OnStartDownloadingAssets += OnStartDownloadingAssets;
        cCrossPromoVideoPlayer.OnAvailableItemRemoved += OnAvailableItemRemoved;
        cCrossPromoVideoPlayer.OnCatalogUpdated += OnCatalogUpdated;
    }

    protected override void OnDestroy()
    {
        cRemoteCrossPromoData.OnStartDownloadingAssets -= OnStartDownloadingAssets;
        cCrossPromoVideoPlayer.OnAvailableItemRemoved -= OnAvailableItemRemoved;
        cCrossPromoVideoPlayer.OnCatalogUpdated -= OnCatalogUpdated;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Hide(instant: true);

    protected override void OnFrame()
    {
        m_VideoImage.Texture = Player.GetVideoTexture();
        m_VideoImage.Enabled = m_VideoImage.Texture is not null;
    }

    private void OnStartDownloadingAssets()
    {
        StopVideos();
        Hide(instant: false);
    }

    private void OnCatalogUpdated()
    {
        if (Node.IsActiveInWorld)
        {
            // Closes first, so that the panel stays shut when the new rules no longer let Show
            // open it.
            Hide(instant: false);
            Show();
        }
    }

    private void OnAvailableItemRemoved()
    {
        // A removed video closes the panel only when the player has nothing left to show.
        if (!Player.CanShowAds())
        {
            Hide(instant: false);
        }
    }
}
