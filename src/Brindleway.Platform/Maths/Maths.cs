namespace Brindleway.Platform;

/// <summary>The small sums that <see cref="MathF"/> and System.Numerics lack.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Blends with <paramref name="t"/> held to 0..1; <see cref="float.Lerp"/> is the unclamped form.
    /// </summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, held to 0..1; 0 when the two are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Steps toward a target without passing it.</summary>
    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + (MathF.Sign(target - value) * maxStep);

    /// <summary>The value wrapped into 0..length, also when it is negative.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The unit vector of a direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Direction(Vector3)"/>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
