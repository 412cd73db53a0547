namespace Brindleway.Platform;

/// <summary>Questions to the ground, and the contacts of each physics step. Nothing here is simulated.</summary>
public static class Physics
{
    private static readonly List<MovingCollider> s_movers = [];
    private static readonly List<Collider> s_nearby = new(256);

    internal static ColliderGrid Grid { get; private set; } = new();

    /// <summary>
    /// The node of the first <see cref="BoxCollider"/> on one of the layers that a moving sphere meets. The sphere
    /// counts as the cube around it. Of boxes that are met together, it is the one whose centre is nearest.
    /// </summary>
    /// <param name="radius">0 for a ray.</param>
    /// <param name="direction">A unit vector.</param>
    public static Node? CastSphere(Vector3 origin, float radius, Vector3 direction, float length, Layers layers)
    {
        Vector3 end = origin + (direction * length);
        var margin = new Vector3(radius);
        Grid.Search((Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin), s_nearby);

        Node? first = null;
        (float Along, float ToCentre) best = (length, float.MaxValue);
        foreach (Collider collider in s_nearby)
        {
            if (collider is BoxCollider && (collider.Node.Layer & layers) != 0)
            {
                (Vector3 min, Vector3 max) = collider.Bounds;
                (float Along, float ToCentre) rank = (
                    DistanceToBox(origin, direction, min - margin, max + margin),
                    Vector3.DistanceSquared(origin, collider.Node.Position));
                if (rank.CompareTo(best) < 0)
                {
                    (best, first) = (rank, collider.Node);
                }
            }
        }

        return first;
    }

    internal static void Reset()
    {
        Grid = new ColliderGrid();
        s_movers.Clear();
        s_nearby.Clear();
    }

    internal static void AddMover(MovingCollider mover)
    {
        if (!s_movers.Contains(mover))
        {
            s_movers.Add(mover);
        }
    }

    internal static void MakeContacts()
    {
        s_movers.RemoveAll(static mover => !mover.IsRunning);
        for (int i = 0; i < s_movers.Count; i++)
        {
            s_movers[i].MakeContacts();
        }
    }

    /// <summary>How far along a ray a box begins; infinite when the ray misses it.</summary>
    private static float DistanceToBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                float toMin = (min[axis] - origin[axis]) / direction[axis];
                float toMax = (max[axis] - origin[axis]) / direction[axis];
                enter = MathF.Max(enter, MathF.Min(toMin, toMax));
                leave = MathF.Min(leave, MathF.Max(toMin, toMax));
            }
            else if (origin[axis] < min[axis] || origin[axis] > max[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
