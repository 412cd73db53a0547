/*
 * Runs the burst from one clock, _seconds, which restarts whenever the node is enabled. Pose works
 * out every coin and the target's swell from that clock alone, so no state is kept per coin.
 */
namespace Brindleway.Scenes;

/// <summary>
/// Each time its node is shown, its children (coins) spring from the node's middle and then fly into a target, which
/// swells as they arrive.
/// </summary>
internal sealed class PrizeBurst(Node target) : Component
{
    private const float FlightSeconds = 1.1f;
    private const float SecondsBetweenCoins = 0.035f;

    /// <summary>The share of a flight spent springing outward.</summary>
    private const float OutwardShare = 0.45f;
    private const float GoldenAngle = 2.39996f;

    private float _seconds;

    protected override void OnEnable()
    {
        // Posing at zero hides all the coins before the first frame, since none has a flight above
        // 0 yet.
        _seconds = 0;
        Pose();
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.FLOWER_COLLECT);
        Haptics.Play(Haptic.Success);
    }

    protected override void OnFrame()
    {
        _seconds += Time.Delta;
        Pose();
    }

    /// <summary>
    /// The target is not part of this node, so a burst cut short would otherwise leave it swollen.
    /// </summary>
    protected override void OnDisable() => target.LocalScale = Vector3.One;

    private void Pose()
    {
        Vector3 home = Node.ToLocal(target.Position);
        ReadOnlySpan<Node> coins = Node.Children;
        for (int i = 0; i < coins.Length; i++)
        {
            // Coin 10 sets off at 0.35 seconds and lands at 1.45; outside that span its flight is
            // not between 0 and 1, and it is hidden.
            float flight = (_seconds - (i * SecondsBetweenCoins)) / FlightSeconds;
            float outward = flight / OutwardShare;
            float inward = Ease.In(Maths.InverseLerp(OutwardShare, 1, flight));
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            Vector3 farthest = new Vector3(sin, cos, 0) * (190 + (i % 4 * 30));
            coins[i].Active = flight is > 0 and < 1;
            coins[i].LocalPosition = Vector3.Lerp(farthest * Ease.Out(outward), home, inward);
            coins[i].LocalScale = new Vector3(Ease.OutBack(outward) * (1 - (0.3f * inward)));
            coins[i].LocalAngles = new Vector3(0, 0, sin * 140 * flight);
        }

        // With 16 coins the swell runs from 1.1 to 1.66 seconds, peaking at 1.12 times full size.
        float arrivals = Maths.InverseLerp(0, coins.Length * SecondsBetweenCoins, _seconds - FlightSeconds);
        target.LocalScale = new Vector3(1 + (0.12f * MathF.Sin(arrivals * MathF.PI)));
    }
}
