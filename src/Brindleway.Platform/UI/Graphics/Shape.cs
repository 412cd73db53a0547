using static System.FormattableString;

namespace Brindleway.Platform;

/// <summary>
/// One layer of a <see cref="Sprite"/>. It is filled and white, ready for tinting, until told otherwise.
/// </summary>
/// <param name="Path">SVG path data.</param>
public sealed record Shape(string Path)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the bottom of the shape, or at its rim when <see cref="IsRadial"/>.</summary>
    public Color? EndColor { get; init; }

    public bool IsRadial { get; init; }

    public bool IsFilled { get; init; } = true;

    /// <summary>The width of a line along the path, with round ends and corners.</summary>
    public float StrokeWidth { get; init; }

    /// <summary>How far the edge is blurred.</summary>
    public float Softness { get; init; }

    /// <summary>The shape rubs out what was painted before it.</summary>
    public bool IsHole { get; init; }

    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) => new(Invariant(
        $"M{x - radiusX} {y}A{radiusX} {radiusY} 0 1 1 {x + radiusX} {y}a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z"));

    public static Shape Box(float left, float top, float width, float height, float radius = 0)
    {
        string Corner(float dx, float dy) => Invariant($"a{radius} {radius} 0 0 1 {dx * radius} {dy * radius}");
        (float across, float down) = (width - (2 * radius), height - (2 * radius));
        return new Shape(Invariant($"M{left + radius} {top}h{across}{Corner(1, 1)}v{down}{Corner(-1, 1)}")
            + Invariant($"h{-across}{Corner(-1, -1)}v{-down}{Corner(1, -1)}Z"));
    }

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        new("M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(corner * MathF.PI / points);
            float radius = corner % 2 == 0 ? outerRadius : innerRadius;
            return Invariant($"{x + (sin * radius):F3} {y - (cos * radius):F3}");
        })) + "Z");

    public static Shape Line(string path, float width) => new Shape(path).Outlined(width);

    public Shape In(Color color) => this with { Color = color };

    /// <summary>Shaded from top to bottom.</summary>
    public Shape In(Color top, Color bottom) => this with { Color = top, EndColor = bottom };

    /// <summary>Shaded from the middle to the rim.</summary>
    public Shape Glowing(Color middle, Color rim) => this with { Color = middle, EndColor = rim, IsRadial = true };

    /// <summary>Only a line along the path.</summary>
    public Shape Outlined(float width) => this with { IsFilled = false, StrokeWidth = width };

    /// <summary>Grown on every side, which rounds its corners.</summary>
    public Shape Grown(float by) => this with { StrokeWidth = StrokeWidth + (2 * by) };

    public Shape Blurred(float softness) => this with { Softness = softness };

    public Shape AsHole() => this with { IsHole = true };

    public Shape Moved(float x, float y) => this with { Transform = Transform * Matrix3x2.CreateTranslation(x, y) };

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50) =>
        this with { Transform = Transform * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)) };

    public Shape Scaled(float scale, float x = 50, float y = 50) =>
        this with { Transform = Transform * Matrix3x2.CreateScale(scale, new Vector2(x, y)) };

    /// <summary>Copies spread evenly around a point, like petals.</summary>
    public IEnumerable<Shape> Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(0, count).Select(copy => Turned(360f * copy / count, x, y));
}
