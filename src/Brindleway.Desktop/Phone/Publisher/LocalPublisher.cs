using static System.FormattableString;

namespace Brindleway.Desktop;

/// <summary>
/// Stands in for the publisher's SDK. Nothing leaves the machine: what would be sent or asked for is logged, and
/// adverts are labelled cards. Only the rewarded video is always there, because a revive depends on it.
/// </summary>
internal sealed class LocalPublisher(LaunchOptions options, SystemSheets sheets) : IPublisherSdk
{
    private readonly CohortChoice _cohort = new(options.Cohort);
    private readonly InterstitialPacing _pacing = new();
    private bool _isAdvertOpen;
    private bool _hasAskedForConsent;
    private UiRect? _banner;

    public event Action? BannerHiding;

    public string? Cohort => _cohort.Current;

    public bool IsInterstitialReady => ShowsPlaceholders && !_isAdvertOpen && _pacing.IsDue;

    public bool IsRewardedVideoAvailable => true;

    private bool ShowsPlaceholders => options.Settings.Adverts == Adverts.Placeholder;

    public void ShowCohortMenu() => sheets.Show(_cohort.Menu());

    public void ReportGameStarted() => Track("game started");

    public void ReportGameFinished(bool levelComplete, float score)
    {
        _pacing.CountGame();
        Track(Invariant($"game finished, level complete {levelComplete}, score {score}"));
    }

    public void ReportEvent(string name) => Track($"event {name}");

    public void SetInterstitialConditions(float firstDelaySeconds, float secondsBetween, int maxGamesBetween)
    {
        _pacing.SetConditions(firstDelaySeconds, secondsBetween, maxGamesBetween);
        Note(Invariant(
            $"interstitials after {firstDelaySeconds} s, then every {secondsBetween} s or {maxGamesBetween} games"));
    }

    public void ShowInterstitial(Action onClosed)
    {
        if (!IsInterstitialReady)
        {
            World.Post(onClosed);
            return;
        }

        Note("interstitial shown");
        _isAdvertOpen = true;
        PlaceholderAdverts.ShowInterstitial(() =>
        {
            _isAdvertOpen = false;
            _pacing.Restart();
            onClosed();
        });
    }

    public void ShowRewardedVideo(Action<bool> onClosed)
    {
        if (_isAdvertOpen)
        {
            World.Post(() => onClosed(false));
            return;
        }

        _isAdvertOpen = true;
        PlaceholderAdverts.ShowVideo(watched =>
        {
            _isAdvertOpen = false;
            Note(watched ? "rewarded video watched" : "rewarded video skipped");
            onClosed(watched);
        });
    }

    public void ShowBanner(Action<float> onShown)
    {
        Note("banner requested");
        if (ShowsPlaceholders)
        {
            _banner ??= PlaceholderAdverts.ShowBanner(onCloseButton: HideBanner);
            float height = _banner.ToScreen(_banner.Area.Max).Y;
            ReportBottomInset(height);
            World.Post(() => onShown(height));
        }
    }

    public void AskWhetherConsentApplies(Action<bool> answer) => World.Post(() => answer(PublisherConsent.Applies));

    /// <summary>
    /// Without adverts there is nothing to ask about. The game's own question comes first, so that the two never lie
    /// on each other. A player who gives no answer is left alone until the next start.
    /// </summary>
    public void ShowConsentBanner()
    {
        bool needsAnswer = ShowsPlaceholders && PublisherConsent.Applies && PublisherConsent.IsGiven is null;
        if (needsAnswer && !_hasAskedForConsent && cPrivacyHelper.GetConsentChoiceMade())
        {
            _hasAskedForConsent = true;
            PublisherConsent.ShowWindow();
        }
    }

    public void ShowConsentSettings() => PublisherConsent.ShowWindow();

    public void RequestAppRating() => Note("app rating requested");

    public void ShowCrossPromotion() => Note("cross-promotion requested");

    public void HideCrossPromotion() => Note("cross-promotion hidden");

    private static void Note(string what) => Log.Info($"Publisher: {what}");

    private static void Track(string what)
    {
        if (PublisherConsent.IsGiven != false)
        {
            Note(what);
        }
    }

    /// <summary>The phone counts the banner out of its safe area, which is what the pages keep to.</summary>
    private static void ReportBottomInset(float pixels) =>
        World.SendMessage(VantApp.ObjectName, VantApp.SafeAreaMessage, Invariant($"0,{pixels},0,0"));

    private void HideBanner()
    {
        BannerHiding?.Invoke();
        _banner?.Node.Parent?.Destroy();
        _banner = null;
        ReportBottomInset(0);
    }
}
