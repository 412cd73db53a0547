namespace Brindleway.Platform;

/// <summary>
/// A capsule along its node's forward axis, or a sphere when it is no longer than it is thick. After every physics
/// step it makes contact with each trigger that it has newly touched anywhere along its way.
/// </summary>
public sealed class MovingCollider : Collider
{
    /// <summary>The way is tested in poses at most this far apart, which is less than any trigger is wide.</summary>
    private const float SweepStep = 0.15f;

    private readonly List<Collider> _nearby = new(512);
    private List<TriggerCollider> _touching = new(256);
    private List<TriggerCollider> _touchedBefore = new(256);
    private (Vector3 Back, Vector3 Front)? _lastAxis;

    /// <summary>Grows with the node's scale.</summary>
    public required float Radius { get; init; }

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set; }

    internal override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            (Vector3 back, Vector3 front) = Axis;
            (Vector3 lastBack, Vector3 lastFront) = _lastAxis ?? (back, front);
            var margin = new Vector3(WorldRadius);
            return (Vector3.Min(Vector3.Min(back, front), Vector3.Min(lastBack, lastFront)) - margin,
                Vector3.Max(Vector3.Max(back, front), Vector3.Max(lastBack, lastFront)) + margin);
        }
    }

    private float WorldRadius => Radius * Node.WorldMatrix.X.Length();

    private (Vector3 Back, Vector3 Front) Axis
    {
        get
        {
            Vector3 half = Node.Forward * MathF.Max(0, (Height / 2) - WorldRadius);
            return (Node.Position - half, Node.Position + half);
        }
    }

    /// <summary>The collider was put somewhere else rather than moved there: nothing on the way is touched.</summary>
    public void Teleported() => _lastAxis = null;

    protected internal override void OnEnable()
    {
        Teleported();
        _touching.Clear();
        Physics.AddMover(this);
    }

    internal void MakeContacts()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        Sweep();
        for (int i = 0; i < _touching.Count && IsRunning; i++)
        {
            if (!_touchedBefore.Contains(_touching[i]))
            {
                Announce(_touching[i]);
            }
        }
    }

    private protected override void Relist() { }

    private static float DistanceSquared(Vector3 point, Vector3 back, Vector3 front)
    {
        Vector3 axis = front - back;
        float along = axis == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point - back, axis) / axis.LengthSquared());
        return Vector3.DistanceSquared(point, back + (axis * along));
    }

    private void Sweep()
    {
        (Vector3 back, Vector3 front) = Axis;
        (Vector3 lastBack, Vector3 lastFront) = _lastAxis ?? (back, front);
        float travel = MathF.Max(Vector3.Distance(back, lastBack), Vector3.Distance(front, lastFront));
        int poses = 1 + (int)(travel / SweepStep);
        float radius = WorldRadius;

        Physics.Grid.Search(Bounds, _nearby);
        _lastAxis = (back, front);
        foreach (Collider collider in _nearby)
        {
            if (collider is not TriggerCollider trigger)
            {
                continue;
            }

            float reach = radius + trigger.Radius;
            for (int pose = 1; pose <= poses; pose++)
            {
                float t = (float)pose / poses;
                if (DistanceSquared(trigger.Centre, Vector3.Lerp(lastBack, back, t), Vector3.Lerp(lastFront, front, t))
                    <= reach * reach)
                {
                    _touching.Add(trigger);
                    break;
                }
            }
        }
    }

    // An earlier contact of the same step may have switched the trigger off.
    private void Announce(TriggerCollider trigger)
    {
        IReadOnlyList<Component> listeners = trigger.Node.Components;
        for (int i = 0; i < listeners.Count && trigger.IsRunning; i++)
        {
            Guarded.Call((listeners[i], Node), static contact => contact.Item1.OnContact(contact.Node));
        }
    }
}
