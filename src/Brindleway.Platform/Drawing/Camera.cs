namespace Brindleway.Platform;

/// <summary>An orthographic view along its node's forward axis, as wide as the screen's shape makes it.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the world is drawn, if one is running.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Whether the world is drawn through this camera. Others only map points.</summary>
    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Half the width and half the height of the view.</summary>
    public Vector2 HalfExtent => new(OrthographicSize * Screen.Width / Screen.Height, OrthographicSize);

    /// <summary>x and y run 0..1 from the bottom left of the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return new Vector3((local.AsVector2() / HalfExtent / 2) + new Vector2(0.5f), local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * Screen.Size;

    protected internal override void OnEnable() => Main = IsMain ? this : Main;

    protected internal override void OnDisable() => Main = Main == this ? null : Main;
}
