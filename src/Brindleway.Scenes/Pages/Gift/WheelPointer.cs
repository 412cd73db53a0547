/*
 * Watches the ring's angle after each frame's movement and compares the segment under the pointer
 * with the last one seen. A change restarts the flick, whose angle is worked out from the time
 * since.
 */
namespace Brindleway.Scenes;

/// <summary>The pointer over a ring. Each peg that passes under it flicks it aside with a tick.</summary>
internal sealed class WheelPointer(Node ring, int pegs) : Component
{
    private const float FlickDegrees = 30;
    private const float SettleSeconds = 0.3f;
    private const float LeastSecondsBetweenTicks = 0.06f;

    private int _segment;
    private float _sinceFlick = SettleSeconds;

    private int SegmentUnderPointer => (int)(ring.LocalAngles.Z / 360 * pegs);

    protected override void OnEnable() => _segment = SegmentUnderPointer;

    protected override void OnLateFrame()
    {
        _sinceFlick += Time.Delta;
        int segment = SegmentUnderPointer;
        if (segment != _segment && _sinceFlick >= LeastSecondsBetweenTicks)
        {
            _sinceFlick = 0;
            Main.AudioManager.TryPlaySound(cAudioManager.eSound.WALKER_MOVE);
        }

        // Stored even when the tick was held back, so a peg passing within 0.06 seconds is
        // dropped, not played late.
        _segment = segment;
        Node.LocalAngles = new Vector3(0, 0, -FlickDegrees * (1 - Ease.OutBack(_sinceFlick / SettleSeconds)));
    }
}
