/*
 * Draws the ball pictures from vector shapes, with the ball centred on 50, 50. A picture gives
 * Ball a base colour and a pattern; Ball lays the pattern on a disc, shades it, cuts off what lies
 * outside the circle and adds a highlight. Patterns may therefore run over the ball's edge, and a
 * later shape covers an earlier one. Outline and Classic are built once and kept, while the other
 * pictures are built anew whenever they are read.
 */
using static Brindleway.Platform.Color;
using static Brindleway.Platform.Shape;

namespace Brindleway.Scenes;

/// <summary>The store's pictures of the balls: a flat pattern each, made round by the same light and shade.</summary>
internal static class BallPictures
{
    /// <summary>
    /// The ball spans 10 to 90 in both directions. Disc, shade and cut follow a change here, but
    /// the numbers written into the patterns do not.
    /// </summary>
    private const float Radius = 40;

    private static readonly Color s_ink = Hex(0x3A3556);

    /// <summary>What lies behind an owned ball: a white rim and its shadow on the ground.</summary>
    public static Sprite Outline { get; } = new(
        Oval(50, 92, 27, 5).In(Hex(0x1D5B78, 0.25f)).Blurred(1.5f),
        Circle(50, 50, Radius + 3));

    public static Sprite Classic { get; } = Ball(0xF2555A, Enumerable.Range(0, 3).Select(Gore));

    /// <summary>
    /// The lambda's second argument is the position in the list, so the colours go to gores turned
    /// by 0, 120 and 240 degrees. The cap comes after them to cover the point at 40, 36 where they
    /// meet.
    /// </summary>
    public static Sprite BeachBall => Ball(
        0xFFFFFF,
        [
            .. Enumerable.Select([0xFF5A5F, 0x38B6FF, 0xFFC933], (color, gore) => Gore(gore).In(Hex(color))),
            Circle(40, 36, 8),
            Circle(40, 36, 8).Outlined(1).In(Hex(0xD5E3EE)),
        ]);

    /// <summary>
    /// Only left-hand spots and eyes are written out: the spot at 31, 54 appears again at 69, 54.
    /// The head follows the spots and the eyes follow the head, or they would be covered.
    /// </summary>
    public static Sprite Ladybird => Ball(
        0xF53D4B,
        [
            Line("M50 30V95", 2.5f).In(s_ink),
            .. Mirrored(Circle(31, 54, 7.5f).In(s_ink), Circle(37, 75, 5.5f).In(s_ink), Circle(14, 67, 6).In(s_ink)),
            Oval(50, 14, 40, 25).In(s_ink),
            .. Mirrored(Circle(40, 27, 6), Circle(41, 28, 3).In(s_ink)),
        ]);

    /// <summary>
    /// The pale wedge hides the stripes under it, and the smaller red one leaves a rim of it
    /// showing. The seeds are one oval turned by three angles about the same point.
    /// </summary>
    public static Sprite Melon => Ball(
        0x8FE05C,
        [
            .. Enumerable.Select([11f, 30f], width => Oval(50, 50, width, 42).Outlined(7).In(Hex(0x2E9E4F)).Turned(25)),
            new Shape("M50 50V0H105V62Z").In(Hex(0xF4FFE0)).Grown(1.5f),
            new Shape("M53 47.5V15A35 35 0 0 1 84.6 54.5Z").In(Hex(0xFF5A6E)),
            .. Enumerable.Select([22f, 52f, 82f], angle => Oval(51, 27, 1.7f, 3).In(s_ink).Turned(angle, 51, 50)),
        ]);

    /// <summary>
    /// The upright petal reaches down to 42 and the disc begins at 38, so the disc, drawn last,
    /// hides the petals' inner ends.
    /// </summary>
    public static Sprite Daisy => Ball(
        0x6CC4FF,
        [
            .. Oval(50, 29, 7, 13).Around(9),
            Circle(50, 50, 12).In(Hex(0xFFD84D), Hex(0xFFA91F)),
        ]);

    /// <summary>
    /// The stripes bulge to the right to look wrapped around the ball: the first starts at x 52 and
    /// passes 62 at half height.
    /// </summary>
    public static Sprite Bumble => Ball(
        0xFFCE33,
        [
            Line("M52 4Q72 50 52 96", 11).In(s_ink),
            Line("M74 4Q92 50 74 96", 10).In(s_ink),
            Circle(24, 46, 3.6f).In(s_ink),
            Circle(42, 46, 3.6f).In(s_ink),
            Line("M28 56Q33 62 38 56", 2.4f).In(s_ink),
            Oval(19, 56, 4, 3).In(Hex(0xFF8A5C, 0.7f)),
            Oval(47, 56, 4, 3).In(Hex(0xFF8A5C, 0.7f)),
        ]);

    public static Sprite Sprinkles => Ball(
        0xF0B46E,
        [
            new Shape("M0 0H100V58Q88 72 80 62T64 68T48 68T32 66T18 62T0 60Z").In(Hex(0xFF9CCB), Hex(0xFF7AB6)),
            Sprinkle(26, 46, 30, 0xFFFFFF),
            Sprinkle(44, 54, -20, 0x5AD1FF),
            Sprinkle(48, 36, 60, 0xFFE45C),
            Sprinkle(58, 20, -10, 0xFFFFFF),
            Sprinkle(63, 48, 100, 0xFFFFFF),
            Sprinkle(70, 32, 40, 0x8BEA7C),
            Sprinkle(79, 49, -40, 0xFFE45C),
        ]);

    /// <summary>
    /// The nose lies on the middle line, so it stays outside Mirrored. The mouth's half starts at x
    /// 50, where it meets its mirror image.
    /// </summary>
    public static Sprite Panda => Ball(
        0xFFFFFF,
        [
            .. Mirrored(
                Circle(21, 20, 13).In(s_ink),
                Oval(34, 50, 9, 12).In(s_ink).Turned(25, 34, 50),
                Circle(36, 48, 3.2f),
                Oval(25, 67, 6, 4).In(Hex(0xFFB3C2)),
                Line("M50 65Q48 73 42 70", 2).In(s_ink)),
            Oval(50, 62, 5.5f, 4).In(s_ink),
        ]);

    public static Sprite Frog => Ball(
        0x6FD657,
        [
            Oval(50, 92, 36, 22).In(Hex(0xE2F9B0)),
            .. Mirrored(Circle(34, 37, 11), Circle(36, 38, 5.5f).In(s_ink), Oval(22, 57, 6, 4).In(Hex(0xFF9FA8))),
            Line("M33 56Q50 70 67 56", 3).In(Hex(0x25753A)),
        ]);

    public static Sprite Galaxy => Ball(
        0x3B2E91,
        Oval(58, 58, 36, 13).In(Hex(0xFF6BCB, 0.85f)).Turned(-30).Blurred(7),
        Oval(36, 42, 24, 10).In(Hex(0x46C8FF, 0.8f)).Turned(-30).Blurred(7),
        Star(62, 34, 11, 2.6f, points: 4).In(Hex(0xFFF3B0)),
        Star(34, 64, 7, 1.8f, points: 4),
        Star(68, 68, 5, 1.4f, points: 4),
        Circle(48, 50, 1.4f),
        Circle(22, 48, 1.2f),
        Circle(80, 48, 1.3f),
        Circle(50, 79, 1.3f));

    /// <summary>
    /// The tiles form a grid of 7 by 7, with the column from the remainder and the row from the
    /// division: tile 9 starts at 32, 20. Of the four turns of a seam, two are enough for lines in
    /// both directions. Tiles and seams get the same turn of -14, which keeps the seams on the
    /// tiles' edges.
    /// </summary>
    public static Sprite Disco => Ball(
        0xFFFFFF,
        [
            .. Enumerable.Range(0, 49).Select(tile =>
                Box(8 + (tile % 7 * 12), 8 + (tile / 7 * 12), 12, 12).In(MirrorTile(tile)).Turned(-14)),
            .. Enumerable.Range(0, 6).SelectMany(seam =>
                Box(20 + (seam * 12), 0, 1, 100).Around(4).Take(2).Select(line => line.Turned(-14))),
            Star(68, 34, 15, 3, points: 4),
        ]);

    /// <summary>
    /// The dark star is the same size as the bright one but 3 lower and drawn first, so it shows as
    /// a lower edge.
    /// </summary>
    public static Sprite Gold => Ball(
        0xFFC21F,
        Circle(50, 50, Radius).In(Hex(0xFFE678), Hex(0xF5A00F)),
        Star(50, 54, 22, 11).Grown(2).In(Hex(0xD9820A)),
        Star(50, 51, 22, 11).Grown(2).In(Hex(0xFFFBE0), Hex(0xFFE27A)),
        Star(75, 32, 8, 1.8f, points: 4));

    /// <summary>
    /// The shade is a ring centred up and left of the ball, so it darkens mostly the lower right.
    /// The hole is a ring of radius 70 and width 60, which clears from 40 outwards; it must follow
    /// the pattern and the shade to trim them. The disc is 1 larger than the ball so that its own
    /// edge falls under the cut.
    /// </summary>
    private static Sprite Ball(int color, params IEnumerable<Shape> pattern) => new(
    [
        Circle(50, 50, Radius + 1).In(Hex(color)),
        .. pattern,
        Circle(44, 42, Radius + 11).Outlined(20).In(Hex(0x2A2560, 0.24f)).Blurred(4),
        Circle(50, 50, Radius + 30).Outlined(60).AsHole(),
        Oval(33, 23, 9, 4.5f).Turned(-35, 33, 23).In(Hex(0xFFFFFF, 0.6f)).Blurred(0.8f),
    ]);

    /// <summary>The shapes of the left half, and their mirror images.</summary>
    private static IEnumerable<Shape> Mirrored(params Shape[] left) =>
        left.Concat(left.Select(shape =>
            shape with { Transform = shape.Transform * Matrix3x2.CreateScale(-1, 1, new Vector2(50)) }));

    /// <summary>One of three panels that swirl out from the ball's pole.</summary>
    private static Shape Gore(int index) =>
        new Shape("M40 36Q42 0 80 -22L130 20Q80 6 40 36Z").Turned(120 * index, 40, 36);

    /// <summary>
    /// Here x and y are the middle, so half the size is taken off for the box's corner, and the
    /// turn is about that same middle.
    /// </summary>
    private static Shape Sprinkle(float x, float y, float angle, int color) =>
        Box(x - 5, y - 1.8f, 10, 3.6f, 1.8f).In(Hex(color)).Turned(angle, x, y);

    /// <summary>
    /// A fixed formula and not chance, so the picture comes out the same each time. In whole
    /// numbers, tile 4 gives 16 / 3 = 5, plus 4 is 9, and 9 % 5 picks index 4.
    /// </summary>
    private static Color MirrorTile(int tile)
    {
        int[] colors = [0xB9A4FF, 0x8FD8FF, 0xE6DEFF, 0xFF9EDB, 0x9C8AF0];
        return Hex(colors[((tile * tile / 3) + tile) % colors.Length]);
    }
}
