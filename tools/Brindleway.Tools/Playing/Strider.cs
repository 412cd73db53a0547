using static Brindleway.Tools.IslandView;

namespace Brindleway.Tools;

/// <summary>
/// Plays the tapping walker as a careful beginner would: it mows all that it can reach, and only then strides to where
/// much is left, or toward there. Fever flowers come before grass.
/// </summary>
internal sealed class Strider
{
    /// <summary>How far beyond the circling ball's centre the grass is sure to be cut.</summary>
    private const float Overhang = 0.4f;

    /// <summary>
    /// How often it has stood on each cell since it last found grass, so that it never rocks to and fro.
    /// </summary>
    private readonly Dictionary<Vector2, int> _idleVisits = [];

    private (Vector2 Pivot, Vector2 Orbiter) _lastSeen;
    private (float Spacing, int Sense, Vector2 Target)? _plan;

    /// <summary>The walker would take a tap now.</summary>
    public static bool CanStride =>
        Main.PrototypeGameManager.IsPlayingIsland && !Main.Player.IsFeverFreezeActive() && !Main.Player.IsInTutorial;

    /// <summary>The ball moves on for one step before a tap is heard, and never further than this.</summary>
    public static float Lag =>
        0.03f + (Spacing * float.DegreesToRadians(Main.GameplayConfiguration.m_fStartSpeed_B) * Time.PhysicsStep);

    /// <summary>Whether this is the frame in which to tap. To be asked in every frame.</summary>
    public bool WantsToTap()
    {
        (Vector2 lastPivot, Vector2 lastOrbiter) = _lastSeen;
        _lastSeen = (Pivot, Orbiter);
        if (!CanStride || lastPivot != Pivot)
        {
            _plan = null;
            return Main.Player.IsWaitingForTutorialTap;
        }

        int sense = Math.Sign(Vector2.Cross(lastOrbiter - Pivot, Orbiter - Pivot));
        if (_plan is not { } plan || plan.Sense != sense || MathF.Abs(plan.Spacing - Spacing) > 0.05f)
        {
            _plan = ChooseTarget(sense) is { } target ? (Spacing, sense, target) : null;
        }

        bool taps = _plan is { } due && Vector2.Distance(Orbiter, due.Target) < Lag && IsInland(Orbiter, Lag);
        if (taps)
        {
            _idleVisits[CellOf(Pivot)] = _idleVisits.GetValueOrDefault(CellOf(Pivot)) + 1;
        }

        return taps;
    }

    /// <summary>The share of a full turn that the ball must still make to reach a place.</summary>
    private static float TurnTo(Vector2 place, int sense)
    {
        (Vector2 now, Vector2 then) = (Orbiter - Pivot, place - Pivot);
        return Maths.Wrap(sense * MathF.Atan2(Vector2.Cross(now, then), Vector2.Dot(now, then)) / MathF.Tau, 1);
    }

    /// <returns>Null while there is still something to mow from here.</returns>
    private Vector2? ChooseTarget(int sense)
    {
        float spacing = Spacing;
        List<Vector2> wanted = FeverFlowers() is [_, ..] flowers ? flowers : StandingGrass();
        int Harvest(Vector2 place) => wanted.Count(plant => Vector2.Distance(plant, place) < spacing + Overhang);

        bool isStillUnfolding = spacing < Main.GameplayConfiguration.m_fShrinkingWalkerDeathSpacing;
        if (isStillUnfolding || Harvest(Pivot) > 0)
        {
            _idleVisits.Clear();
            return null;
        }

        Dictionary<Vector2, int> strides =
            MovesToGoal(cell => Harvest(cell) > 0, distance => MathF.Abs(distance - spacing) <= 0.4f);
        float Promise(Vector2 place) => Harvest(place) is > 0 and int harvest
            ? harvest / (1 + TurnTo(place, sense))
            : -strides[CellOf(place)] - TurnTo(place, sense);
        float Worth(Vector2 place) => Promise(place) - _idleVisits.GetValueOrDefault(CellOf(place));

        // The margin is wider than a tap needs, because no step may put the ball exactly on the target.
        List<Vector2> places = [.. Circle(Pivot, spacing).Where(place => IsInland(place, 1.5f * Lag))];
        return places.Count > 0 ? places.MaxBy(Worth) : null;
    }
}
