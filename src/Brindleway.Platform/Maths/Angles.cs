namespace Brindleway.Platform;

/// <summary>
/// Rotations in degrees: first about z (roll), then about x (pitch, positive looks down), then y (yaw).
/// </summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The three angles of a rotation, each in 0..360.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        Vector3 degrees = Vector3.RadiansToDegrees(looksStraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
        return new Vector3(Maths.Wrap(degrees.X, 360), Maths.Wrap(degrees.Y, 360), Maths.Wrap(degrees.Z, 360));
    }

    /// <summary>A turn about the upright axis, clockwise seen from above.</summary>
    public static Quaternion Yaw(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The rotation without roll that takes the forward axis to a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);
}
