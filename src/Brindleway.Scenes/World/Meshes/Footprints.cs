namespace Brindleway.Scenes;

/// <summary>Outlines on the water for things that stand in it.</summary>
internal static class Footprints
{
    public static Footprint Round(float radius) => Of((0, 0, radius));

    /// <summary>The outline around several circles.</summary>
    public static Footprint Of(params (float X, float Z, float Radius)[] circles) => new(
        circles.Max(circle => new Vector2(circle.X, circle.Z).Length() + circle.Radius),
        point =>
        {
            float nearest = float.MaxValue;
            foreach ((float x, float z, float radius) in circles)
            {
                nearest = MathF.Min(nearest, Vector2.Distance(point, new Vector2(x, z)) - radius);
            }

            return nearest;
        });
}
