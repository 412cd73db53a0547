namespace Brindleway.Platform;

// Space is left-handed: x east, y up, z north. A positive turn about y is clockwise seen from above.
public sealed partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _matrixIsStale = true;

    /// <summary>Raised when the node or one above it first moves after its world pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees about x, y and z; see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_matrixIsStale)
            {
                _matrixIsStale = false;
                _worldMatrix = Maths.Compose(LocalPosition, LocalRotation, LocalScale);
                if (Parent is not null)
                {
                    _worldMatrix *= Parent.WorldMatrix;
                }
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Angles.ToRotation(angles));

    /// <summary>Points the node's forward axis at a world point; nothing when it stands on that point.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
        {
            Rotation = Angles.Facing(direction);
        }
    }

    private void Invalidate()
    {
        if (_matrixIsStale)
        {
            return;
        }

        _matrixIsStale = true;
        Moved?.Invoke();
        foreach (Node child in _children)
        {
            child.Invalidate();
        }
    }
}
