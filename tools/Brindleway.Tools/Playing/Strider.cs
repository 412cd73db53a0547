using static Brindleway.Tools.IslandView;

namespace Brindleway.Tools;

/// <summary>
/// Plays the tapping walker as a careful beginner would: it mows all that it can reach, and only then strides to where
/// the most is left, or toward there.
/// </summary>
internal sealed class Strider(Random random)
{
    /// <summary>How far beyond the circling ball's centre the grass is sure to be cut.</summary>
    private const float Overhang = 0.4f;
    private const int TuftsPerFlower = 60;

    private (Vector2 Pivot, float Spacing, Vector2 Target)? _plan;

    /// <summary>The walker would take a tap now.</summary>
    public static bool CanStride =>
        Main.PrototypeGameManager.IsPlayingIsland && !Main.Player.IsFeverFreezeActive() && !Main.Player.IsInTutorial;

    /// <summary>The ball moves on for one step before a tap is heard, and never further than this.</summary>
    public static float Lag =>
        0.03f + (Spacing * float.DegreesToRadians(Main.GameplayConfiguration.m_fStartSpeed_B) * Time.PhysicsStep);

    /// <summary>Whether this is the frame in which to tap.</summary>
    public bool WantsToTap()
    {
        if (!CanStride)
        {
            return Main.Player.IsWaitingForTutorialTap;
        }

        if (_plan is not { } plan || plan.Pivot != Pivot || MathF.Abs(plan.Spacing - Spacing) > 0.05f)
        {
            _plan = ChooseTarget() is { } target ? (Pivot, Spacing, target) : null;
        }

        return _plan is { } due && Vector2.Distance(Orbiter, due.Target) < Lag && IsInland(Orbiter, Lag);
    }

    /// <returns>Null while there is still something to mow from here.</returns>
    private Vector2? ChooseTarget()
    {
        (Vector2 pivot, float spacing) = (Pivot, Spacing);
        (List<Vector2> grass, List<Vector2> flowers) = (StandingGrass(), FeverFlowers());
        int Harvest(Vector2 place)
        {
            bool InReach(Vector2 plant) => Vector2.Distance(plant, place) < spacing + Overhang;
            return grass.Count(InReach) + (TuftsPerFlower * flowers.Count(InReach));
        }

        bool isStillUnfolding = spacing < Main.GameplayConfiguration.m_fShrinkingWalkerDeathSpacing;
        if (isStillUnfolding || Harvest(pivot) > 0)
        {
            return null;
        }

        Dictionary<Vector2, int> strides =
            MovesToGoal(cell => Harvest(cell) > 0, distance => MathF.Abs(distance - spacing) <= 0.5f);
        float lag = Lag;
        return Circle(pivot, spacing)
            .Where(place => IsInland(place, lag))
            .Select(place => (Vector2?)place)

            // The dash of chance keeps it from rocking between two places for ever.
            .MaxBy(place => Harvest(place!.Value) is > 0 and var harvest
                ? harvest
                : -strides[CellOf(place.Value)] - random.NextSingle());
    }
}
