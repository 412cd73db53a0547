namespace Brindleway.Desktop;

/// <summary>Stands in for the publisher's SDK. Nothing leaves the machine: what would be sent is logged.</summary>
internal sealed class LocalPublisher(string? cohort) : IPublisherSdk
{
    public event Action? BannerHiding { add { } remove { } }

    public string? Cohort => cohort;

    public bool IsInterstitialReady => false;

    public bool IsRewardedVideoAvailable => true;

    public void ShowCohortMenu() => Report("cohort menu");

    public void ReportGameStarted() => Report("game started");

    public void ReportGameFinished(bool levelComplete, float score) =>
        Report(FormattableString.Invariant($"game finished, level complete {levelComplete}, score {score}"));

    public void ReportEvent(string name) => Report($"event {name}");

    public void SetInterstitialConditions(float firstDelaySeconds, float secondsBetween, int maxGamesBetween) =>
        Report(FormattableString.Invariant(
            $"interstitials after {firstDelaySeconds} s, then every {secondsBetween} s or {maxGamesBetween} games"));

    public void ShowInterstitial(Action onClosed) => World.Post(onClosed);

    public void ShowRewardedVideo(Action<bool> onClosed) => World.Post(() => onClosed(true));

    public void ShowBanner(Action<float> onShown) => Report("banner requested");

    public void AskWhetherConsentApplies(Action<bool> answer) => World.Post(() => answer(false));

    public void ShowConsentBanner() => Report("consent banner requested");

    public void ShowConsentSettings() => Report("consent settings requested");

    public void RequestAppRating() => Report("app rating requested");

    public void ShowCrossPromotion() => Report("cross-promotion requested");

    public void HideCrossPromotion() => Report("cross-promotion hidden");

    private static void Report(string what) => Log.Info($"Publisher: {what}");
}
