namespace Brindleway.Desktop;

/// <summary>
/// The conditions for showing an interstitial: none before the first delay is over, and after that one whenever
/// enough time or enough games have passed since the last.
/// </summary>
internal sealed class InterstitialPacing
{
    private (float FirstDelay, float SecondsBetween, int MaxGamesBetween)? _conditions;
    private double _lastClosedAt = double.NegativeInfinity;
    private int _gamesSince;

    public bool IsDue => _conditions is var (firstDelay, secondsBetween, maxGamesBetween)
        && Time.UnscaledNow >= firstDelay
        && (Time.UnscaledNow - _lastClosedAt >= secondsBetween || _gamesSince >= maxGamesBetween);

    public void SetConditions(float firstDelay, float secondsBetween, int maxGamesBetween) =>
        _conditions = (firstDelay, secondsBetween, maxGamesBetween);

    public void CountGame() => _gamesSince++;

    public void Restart() => (_lastClosedAt, _gamesSince) = (Time.UnscaledNow, 0);
}
