using static System.FormattableString;

namespace Brindleway.Scenes;

/// <summary>
/// The pictures of the gift wheel. Each is drawn about the middle of its sheet, in the page's own units.
/// </summary>
internal static class WheelArt
{
    public const float FrameRadius = 298;
    public const float OuterRadius = 270;
    public const float DividerRadius = 188;
    public const float InnerRadius = 178;
    public const float HubRadius = 50;

    /// <summary>The room around a picture on its sheet, for its shadow.</summary>
    private const float Margin = 36;
    private const int BulbPairs = 12;
    private const float BulbOrbit = (FrameRadius + OuterRadius) / 2;

    /// <summary>What a ring that is not in play lies under.</summary>
    public static readonly Color Dusk = Color.Hex(0x4A35B0);

    private static readonly Color s_gold = Color.Hex(0xFFC933);
    private static readonly Color s_deepGold = Color.Hex(0xE09A12);
    private static readonly Color s_cream = Color.Hex(0xFFF8E1);

    public static Sprite Frame { get; } = Centred(FrameRadius,
    [
        Disc(FrameRadius - 4).Moved(0, 18).In(Palette.Shadow).Blurred(8),
        Disc(FrameRadius).Moved(0, 10).In(s_deepGold),
        Disc(FrameRadius).In(Color.Hex(0xFFDA5C), Color.Hex(0xFFBE26)),
        Disc(OuterRadius + 3).In(s_deepGold),
        .. Shape.Circle(0, -BulbOrbit, 6.5f).In(s_deepGold).Around(2 * BulbPairs, 0, 0),
    ]);

    /// <summary>Every second bulb of the frame, lit.</summary>
    public static Sprite Bulbs { get; } = Centred(BulbOrbit,
    [
        .. Shape.Circle(0, -BulbOrbit, 13).Glowing(Color.White, Color.White.Faded(0)).Around(BulbPairs, 0, 0),
        .. Shape.Circle(0, -BulbOrbit, 6.5f).Around(BulbPairs, 0, 0),
    ]);

    /// <summary>From one bulb to the next, in degrees.</summary>
    public static float BulbStep => 180f / BulbPairs;

    public static Sprite Divider { get; } = Centred(DividerRadius,
    [
        Disc(DividerRadius).Moved(0, 6).In(Palette.Shadow).Blurred(3),
        Disc(DividerRadius).In(s_cream),
    ]);

    public static Sprite Hub { get; } = Centred(HubRadius,
    [
        Disc(HubRadius).Moved(0, 6).In(Palette.Shadow).Blurred(3),
        Disc(HubRadius).In(s_cream),
    ]);

    /// <summary>A wedge that hangs by the middle of its sheet of 100 by 100.</summary>
    public static Sprite Pointer { get; } = NewPointer(new Shape("M33 44H67L50 79Z"));

    /// <summary>The side of the sheet on which a picture of that radius is drawn.</summary>
    public static float SheetFor(float radius) => 2 * (radius + Margin);

    /// <summary>Shows one of these pictures at the size at which it is drawn.</summary>
    public static Node Show(Sprite picture) => Picture(picture, picture.Size.X);

    /// <summary>
    /// A ring's face from its wedges, given in degrees clockwise from the bottom, with a peg between each two.
    /// </summary>
    public static Sprite Face(float radius, IReadOnlyList<(float From, float To, Color Colour)> wedges) =>
        Centred(radius,
        [
            .. wedges.Select(wedge => Wedge(0, radius, wedge.From + 180, wedge.To + 180).In(wedge.Colour)),
            Disc(radius - 5).Outlined(10).In(Palette.Night.Faded(0.1f)),
            .. wedges.Select(wedge => Shape.Line(Invariant($"M0 0V{radius - 2}"), 4)
                .In(s_cream).Turned(wedge.From, 0, 0)),
            .. wedges.Select(wedge => Shape.Circle(0, radius - 10, 6.5f).In(s_cream).Turned(wedge.From, 0, 0)),
        ]);

    /// <summary>The segment at the top, lit: its inside, which is white for tinting, and its rim.</summary>
    public static (Sprite Glow, Sprite Rim) Highlight(float fromRadius, float toRadius, float degrees)
    {
        Shape segment = Wedge(fromRadius, toRadius - 2, -degrees / 2, degrees / 2);
        return (Centred(toRadius, [segment]), Centred(toRadius, [segment.Outlined(7)]));
    }

    private static Sprite NewPointer(Shape wedge) => new(
        wedge.Grown(9).Moved(0, 3).In(Palette.Shadow).Blurred(1.5f),
        wedge.Grown(9),
        wedge.Grown(4.5f).In(Palette.Berry, Palette.Berry.Darker()));

    private static Shape Disc(float radius) => Shape.Circle(0, 0, radius);

    /// <summary>A slice of a ring, between two angles in degrees clockwise from the top.</summary>
    private static Shape Wedge(float inner, float outer, float from, float to)
    {
        static string At(float radius, float degrees)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Invariant($"{sin * radius:F2} {-cos * radius:F2}");
        }

        return new Shape(Invariant($"M{At(outer, from)}A{outer} {outer} 0 0 1 {At(outer, to)}")
            + Invariant($"L{At(inner, to)}A{inner} {inner} 0 0 0 {At(inner, from)}Z"));
    }

    private static Sprite Centred(float radius, IEnumerable<Shape> shapes)
    {
        float side = SheetFor(radius);
        return new Sprite(side, side, shapes.Select(shape => shape.Moved(side / 2, side / 2)));
    }
}
