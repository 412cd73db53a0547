/*
 * Builds plain icons from shapes left in their default white, so that Kit can colour them when
 * they are shown. Shapes apply in order: a later one covers an earlier one, and a hole cuts only
 * what comes before it. IconOn in Kit tints a sprite only if its shapes are all white, so one
 * coloured shape would make an icon keep its own colours. No initializer reads another icon, which
 * matters because C# sets no order between the parts of a partial class.
 */
using static Brindleway.Platform.Shape;

namespace Brindleway.Scenes;

/// <summary>The drawn icons. Those in this file are white, to be tinted.</summary>
public static partial class Icons
{
    public static Sprite Play { get; } = new(new Shape("M31 20L81 50L31 80Z").Grown(8));

    public static Sprite Pause { get; } = new(Shape.Box(19, 13, 24, 74, 10), Shape.Box(57, 13, 24, 74, 10));

    public static Sprite Skip { get; } = new(new Shape("M19 24L58 50L19 76Z").Grown(7), Line("M79 24V76", 15));

    /// <summary>
    /// The arc runs clockwise from the upper left to the lower left, and the arrowhead sits on its
    /// start, so the arrow points anticlockwise.
    /// </summary>
    public static Sprite Replay { get; } = new(
        Line("M25 33A32 32 0 1 1 21 63", 15), new Shape("M13 14L13 42L41 40Z").Grown(4));

    /// <summary>
    /// The doorway runs down to y 102, past the foot of the house, so its lower rounded corners
    /// fall outside and it looks open at the ground.
    /// </summary>
    public static Sprite Home { get; } = new(
        new Shape("M50 14L88 48H78V84H22V48H12Z").Grown(6), Shape.Box(40, 58, 20, 44, 9).AsHole());

    /// <summary>
    /// A tooth spans y 4 to 28 and the disc begins at 50 - 34 = 16, so each of the eight is sunk 12
    /// into it and stands 12 proud.
    /// </summary>
    public static Sprite Gear { get; } = new(
        [Circle(50, 50, 34), .. Shape.Box(39, 4, 22, 24, 7).Around(8), Circle(50, 50, 15).AsHole()]);

    public static Sprite Bag { get; } = new(
        new Shape("M22 38H78L83 85H17Z").Grown(7), Line("M35 34V27A15 15 0 0 1 65 27V34", 9),
        Line("M36 55Q50 72 64 55", 8).AsHole());

    /// <summary>
    /// The ribbon's hole comes before the bow, so it splits the lid and the box but leaves the bow
    /// whole.
    /// </summary>
    public static Sprite Gift { get; } = new(
        Shape.Box(10, 30, 80, 20, 6), Shape.Box(16, 55, 68, 37, 7), Shape.Box(46, 30, 8, 64).AsHole(),
        Line("M50 28C40 2 16 16 33 28M50 28C60 2 84 16 67 28", 8));

    public static Sprite Trophy { get; } = new(
        new Shape("M29 13H71V40A21 21 0 0 1 29 40Z").Grown(4),
        Line("M28 23H11C11 40 17 47 29 49M72 23H89C89 40 83 47 71 49", 8),
        Line("M50 62V80", 13), Shape.Box(27, 77, 46, 14, 6));

    /// <summary>
    /// The hole of radius 36 clears the ribbon away before the disc of 31 is laid in it, which
    /// leaves a gap of 5 between them. In the other order the hole would erase the disc.
    /// </summary>
    public static Sprite Medal { get; } = new(
        new Shape("M22 10H38L50 32L62 10H78L60 42H40Z").Grown(3), Circle(50, 64, 36).AsHole(), Circle(50, 64, 31),
        Star(50, 65, 16, 8).Grown(2).AsHole());

    /// <summary>
    /// The three steps share a base at y 88: 42 + 46, 14 + 74 and 56 + 32. Change a top and its
    /// height together.
    /// </summary>
    public static Sprite Podium { get; } = new(
        Shape.Box(6, 42, 26, 46, 7), Shape.Box(37, 14, 26, 74, 7), Shape.Box(68, 56, 26, 32, 7));

    public static Sprite Crown { get; } = new(
        new Shape("M19 72L12 30L34 48L50 19L66 48L88 30L81 72Z").Grown(5), Line("M21 87H79", 9));

    public static Sprite Share { get; } = new(
        Line("M72 22L26 50L72 78", 9), Circle(72, 22, 16), Circle(25, 50, 16), Circle(72, 78, 16));

    public static Sprite Video { get; } = new(
        Shape.Box(6, 18, 88, 64, 18), new Shape("M42 37L64 50L42 63Z").Grown(4).AsHole());

    public static Sprite Camera { get; } = new(
        Shape.Box(6, 26, 88, 60, 14), Shape.Box(32, 13, 36, 24, 9), Circle(50, 55, 21).AsHole(), Circle(50, 55, 12));

    /// <summary>
    /// The right note is the left one moved by 44 across and 10 up, stem and head alike, which
    /// gives the beam its slope.
    /// </summary>
    public static Sprite Music { get; } = new(
        Line("M38 74V24L82 14V64", 10), new Shape("M38 24L82 14V32L38 42Z"),
        Oval(26, 76, 17, 14), Oval(70, 66, 17, 14));

    public static Sprite Speaker { get; } = new(
        new Shape("M11 39H25L46 21V79L25 61H11Z").Grown(5), Line("M64 37Q73 50 64 63M77 24Q98 50 77 76", 9));

    public static Sprite Vibration { get; } = new(
        Shape.Box(31, 13, 38, 74, 9).Outlined(9), Line("M46 75H54", 6),
        Line("M15 30L7 40L15 50L7 60L15 70M85 30L93 40L85 50L93 60L85 70", 7));

    public static Sprite Battery { get; } = new(
        Shape.Box(4, 24, 80, 52, 13), Shape.Box(87, 39, 10, 22, 5),
        new Shape("M50 33L31 53H43L39 67L58 47H46Z").Grown(1.5f).AsHole());

    public static Sprite Globe { get; } = new(
        Circle(50, 50, 40).Outlined(8), Oval(50, 50, 17, 40).Outlined(7), Line("M14 37H86M14 63H86", 7));

    public static Sprite Lock { get; } = new(
        Shape.Box(16, 41, 68, 52, 13), Line("M32 44V30A18 18 0 0 1 68 30V44", 11), Line("M50 60V74", 11).AsHole());

    public static Sprite Tick { get; } = new(Line("M17 53L40 75L83 27", 19));

    public static Sprite Cross { get; } = new(Line("M25 25L75 75M75 25L25 75", 20));

    public static Sprite Plus { get; } = new(Line("M50 18V82M18 50H82", 20));

    /// <summary>
    /// The shaft starts at x 19, a little behind the tip at 16, so its end does not blunt the
    /// point.
    /// </summary>
    public static Sprite Back { get; } = new(Line("M46 20L16 50L46 80M19 50H84", 17));

    public static Sprite Forward { get; } = new(Line("M37 19L68 50L37 81", 19));

    public static Sprite Sparkle { get; } = new(
        new Shape("M50 6Q55 45 94 50Q55 55 50 94Q45 55 6 50Q45 45 50 6Z").Grown(2));

    /// <summary>
    /// Each S takes its first control point by mirroring the one before: (19, 15) about (30, 15)
    /// gives (41, 15). Moving a handle of the curve before it therefore bends the next one too.
    /// </summary>
    public static Sprite Heart { get; } = new(new Shape(
        "M50 86C24 68 9 53 9 36C9 23 19 15 30 15S46 20 50 28C54 20 61 15 70 15S91 23 91 36S76 68 50 86Z").Grown(3));

    public static Sprite Bell { get; } = new(
        new Shape("M16 72Q27 62 27 43A23 23 0 0 1 73 43Q73 62 84 72Z").Grown(5), Circle(50, 13, 7),
        new Shape("M38 83A12 12 0 0 0 62 83Z"));

    public static Sprite Shield { get; } = new(
        new Shape("M50 10L83 22V48Q83 76 50 90Q17 76 17 48V22Z").Grown(4), Line("M35 50L46 61L66 38", 10).AsHole());

    public static Sprite Person { get; } = new(
        Circle(50, 29, 21), new Shape("M18 86Q18 61 50 61Q82 61 82 86Z").Grown(5));

    /// <summary>
    /// The jaw is cut last, from near the middle of the head out past its upper right edge, so that
    /// it is open at the end.
    /// </summary>
    public static Sprite Wrench { get; } = new(
        Circle(66, 34, 28), Line("M60 40L19 81", 21), Line("M67 33L94 6", 21).AsHole());

    public static Sprite Info { get; } = new(
        Circle(50, 50, 44), Circle(50, 28, 8).AsHole(), Line("M50 48V73", 13).AsHole());

    public static Sprite Clock { get; } = new(Circle(50, 50, 44), Line("M50 25V52L67 62", 10).AsHole());

    public static Sprite Speech { get; } = new(
        Shape.Box(7, 12, 86, 62, 22), new Shape("M28 66L24 88L50 70Z").Grown(3),
        Circle(30, 43, 7).AsHole(), Circle(50, 43, 7).AsHole(), Circle(70, 43, 7).AsHole());

    public static Sprite Gamepad { get; } = new(
        new Shape("M30 22H70Q88 22 93 46L96 66Q97 82 83 82Q76 82 67 68H33Q24 82 17 82Q3 82 4 66L7 46Q12 22 30 22Z"),
        Line("M30 36V56M20 46H40", 8).AsHole(), Circle(65, 51, 6).AsHole(), Circle(77, 40, 6).AsHole());

    /// <summary>The outline of <see cref="Flower"/>, for a place where one will go.</summary>
    public static Sprite FlowerShape { get; } = new([.. Circle(50, 23, 19).Around(6), Circle(50, 50, 24)]);

    /// <summary>An open ring, to be spun while something loads.</summary>
    public static Sprite Spinner { get; } = new(Line("M50 12A38 38 0 1 1 12 50", 14));

    /// <summary>Soft rays, to be spun slowly behind a prize.</summary>
    public static Sprite Rays { get; } = new(
        new Shape("M50 50L42 1H58Z").In(Color.White.Faded(0), Color.White).Around(12));
}
