namespace Brindleway.Platform;

/// <summary>
/// The publisher's SDK: cohorts, analytics, live adverts and consent. It calls back on the main thread.
/// </summary>
public interface IPublisherSdk
{
    /// <summary>The banner advert is leaving the screen.</summary>
    event Action? BannerHiding;

    /// <summary>
    /// The name of the player's A/B cohort, if the player is in one. Fixed for the life of the process.
    /// </summary>
    string? Cohort { get; }

    /// <summary>An interstitial is loaded and the conditions for showing it are met.</summary>
    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Lets a developer choose the cohort of the next start.</summary>
    void ShowCohortMenu();

    void ReportGameStarted();

    void ReportGameFinished(bool levelComplete, float score);

    void ReportEvent(string name);

    void SetInterstitialConditions(float firstDelaySeconds, float secondsBetween, int maxGamesBetween);

    /// <param name="onClosed">Called exactly once, also when nothing could be shown.</param>
    void ShowInterstitial(Action onClosed);

    /// <param name="onClosed">Called exactly once, with whether the reward was earned.</param>
    void ShowRewardedVideo(Action<bool> onClosed);

    /// <param name="onShown">Gets the banner's height in screen pixels. Not called when there is no banner.</param>
    void ShowBanner(Action<float> onShown);

    /// <summary>Tells, on a later frame, whether consent rules apply where the player is.</summary>
    void AskWhetherConsentApplies(Action<bool> answer);

    /// <summary>Asks for consent, if the SDK still needs an answer.</summary>
    void ShowConsentBanner();

    void ShowConsentSettings();

    /// <summary>The SDK decides whether the moment is right to ask for a rating.</summary>
    void RequestAppRating();

    void ShowCrossPromotion();

    void HideCrossPromotion();
}
