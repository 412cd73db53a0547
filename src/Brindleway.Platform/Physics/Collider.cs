namespace Brindleway.Platform;

/// <summary>A shape that rays find or that makes contact. Its layer is its node's.</summary>
public abstract class Collider : Component
{
    /// <summary>The grid cells in which the collider is listed; null while it is in none.</summary>
    internal GridArea? Listing { get; set; }

    internal bool AwaitsListing { get; set; }

    /// <summary>The last search that came across this collider, which may be listed in several cells.</summary>
    internal long LastSearch { get; set; }

    /// <summary>The upright box around the shape, in world space.</summary>
    internal abstract (Vector3 Min, Vector3 Max) Bounds { get; }

    protected internal override void OnCreate() => Node.Moved += Relist;

    protected internal override void OnEnable() => Relist();

    protected internal override void OnDisable() => Relist();

    private protected virtual void Relist() => Physics.Grid.Relist(this);
}

/// <summary>Ground. Casts find it; it makes no contact. It stays upright however its node turns.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override (Vector3 Min, Vector3 Max) Bounds => (Node.Position - (Size / 2), Node.Position + (Size / 2));
}

/// <summary>Waits to be touched by a <see cref="MovingCollider"/>. Its node's scale does not count.</summary>
public sealed class TriggerCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>How far above its node the sphere's centre lies.</summary>
    public float Lift { get; init; }

    internal Vector3 Centre => Node.Position + new Vector3(0, Lift, 0);

    internal override (Vector3 Min, Vector3 Max) Bounds => (Centre - new Vector3(Radius), Centre + new Vector3(Radius));
}
