using static cGameplayConfiguration;

// When interstitials may be shown, and what the publisher hears of the run.
public sealed partial class cPrototypeGameManager
{
    private const float FirstInterstitialDelay = 60;
    private const float NewPlayerFirstInterstitialDelay = 100;
    private const int ReportedScorePerLevel = 10;

    /// <summary>The game time at which the last revive video ended.</summary>
    public float m_fLastRVTime;

    /// <summary>Seconds after a revive video in which no interstitial is shown.</summary>
    private float m_fInterstitialDelayTime;

    /// <summary>The player has left the results page.</summary>
    public void GameEnded()
    {
        ReportGameFinished();
        TryShowInterstitialAfterDeath();
    }

    public void TryShowInterstitialAfterDeath()
    {
        if (IsInterstitialDue())
        {
            Publisher.ShowInterstitial(static () => { });
        }
    }

    /// <returns>Whether one is shown. The transition goes on when it closes.</returns>
    public bool TryShowInterstitialAfterLevelUp()
    {
        bool isDue = IsInterstitialDue();
        if (isDue)
        {
            Publisher.ShowInterstitial(() => Schedule(eTransitionState.PAN_CAM, 1));
        }

        return isDue;
    }

    private bool IsInterstitialDue() =>
        Publisher.IsInterstitialReady && Time.Now >= m_fLastRVTime + m_fInterstitialDelayTime;

    private void ReportGameFinished() =>
        Publisher.ReportGameFinished(levelComplete: true, (m_nLevel * ReportedScorePerLevel) + m_nStage);

    private void PaceInterstitials()
    {
        eABTestKeys key = m_Configuration.CurrentABTest;
        float usual = m_Configuration.m_nMaxTimeBetweenInterstitialShow;
        (m_fInterstitialDelayTime, float between) = key switch
        {
            eABTestKeys.EVERY_ISLAND_INTERSTITIAL_30 => (30f, 30f),
            eABTestKeys.EVERY_ISLAND_INTERSTITIAL_60 => (60f, 60f),
            eABTestKeys.FIRST_INTERSTITIAL_DELAY_120 => (usual, usual),
            _ => (0f, usual),
        };
        bool sparesNewPlayer = key == eABTestKeys.FIRST_INTERSTITIAL_DELAY_120 && Record.GetSessionsOpened() == 0;
        Publisher.SetInterstitialConditions(
            sparesNewPlayer ? NewPlayerFirstInterstitialDelay : FirstInterstitialDelay,
            between,
            m_Configuration.m_nDeathsBeforeInterstitialShow);
    }
}
