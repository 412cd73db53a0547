/*
 * Draws the logo once as a vector picture and wraps it in nodes for the pages. Draw strokes each
 * letter's centre line, lets OnArch carry it to its place on the curve, and paints the layers from
 * back to front. Grass, Dot and Flower supply ornaments that are placed by letter index. Still
 * shows the shared picture and Floating adds the motion.
 */
using static Brindleway.Platform.Color;
using static Brindleway.Platform.Shape;

namespace Brindleway.Scenes;

/// <summary>
/// The game's name in round letters on an arch of turf, with one of the walker's balls as the dot of the i.
/// </summary>
internal static class Logo
{
    private const float Width = 740;
    private const float Height = 272;
    private const float Baseline = 150;
    private const float Stroke = 21;
    /// <summary>
    /// Measured between centre lines. A stroke of 21 takes half its width from each side, which
    /// leaves about 7 between neighbouring letters.
    /// </summary>
    private const float Gap = 28;
    private const float ArchRadius = 1900;
    private const int LettersInWhite = 7;
    /// <summary>
    /// An index into s_letters, counted from 0, so this is the third letter. It must change if
    /// letters are added before it.
    /// </summary>
    private const int DottedLetter = 2;

    private static readonly Color s_border = Hex(0x0E4D45);
    private static readonly Color s_earth = Hex(0xB9824F);

    /// <summary>Each letter's centre line, from its left end on the baseline.</summary>
    private static readonly (string Path, float Width)[] s_letters =
    [
        ("M0 0V-92H22A21 21 0 0 1 22 -50H0H27A25 25 0 0 1 27 0Z", 51),
        ("M0 0V-54M0 -26Q2 -54 28 -54", 24),
        ("M0 0V-54", 1),
        ("M0 0V-54M0 -30A22 24 0 0 1 44 -30V0", 43),
        ("M52 -92V0M52 -27A26 27 0 1 0 0 -27A26 27 0 1 0 52 -27", 53),
        ("M0 -92V-14Q0 0 12 0", 9),
        ("M2 -27H51A25.5 28 0 0 0 0 -27Q0 1 28 1Q38 1 45 -4", 49),
        ("M0 -54L16 0L35 -44L54 0L70 -54", 67),
        ("M52 -54V0M52 -27A26 27 0 1 0 0 -27A26 27 0 1 0 52 -27", 53),
        ("M0 -54V-26A22 24 0 0 0 44 -26M44 -54V10Q44 36 20 36Q10 36 4 31", 44),
    ];

    /// <summary>
    /// Must stay below s_letters and the colours: static fields are initialised in the order they
    /// are written, and Draw reads them.
    /// </summary>
    private static readonly Sprite s_picture = Draw();

    public static Node Still(float width) =>
        Picture(s_picture, width).Named("Logo").Sized(width, width * Height / Width);

    /// <summary>Bobbing gently, as if it lay on the water.</summary>
    public static Node Floating(float width)
    {
        // The animation sets the logo's own position at each step, so the logo sits inside a box.
        // Callers can then place the box without their position being overwritten.
        Node logo = Still(width);
        return Box("Logo", 0, 0, logo.Playing(4, loops: true, t => logo.At(0, 5 * Wave(t))));
    }

    private static Sprite Draw()
    {
        Shape[] letters = [.. s_letters.Select((letter, i) => OnArch(Line(letter.Path, Stroke), i))];
        // The slab is the letters thickened, with a box behind each to fill the holes and a disc
        // behind the dot. The boxes grow by 14, half of Gap, so neighbours just meet.
        Shape[] slab =
        [
            .. letters.Select(letter => letter.Grown(13)),
            .. s_letters.Select((letter, i) => OnArch(Box(0, -56, letter.Width, 56, 0.5f).Grown(14), i)),
            OnArch(Circle(0, -92, 27), DottedLetter),
        ];
        // Painted from back to front, with the same slab shifted down by 18, 11 and 5 to give it
        // thickness. The grass comes after the earth but before the turf, which hides the tufts'
        // feet.
        return new Sprite(Width, Height,
        [
            .. slab.Select(shape => shape.Grown(7).Moved(0, 19)),
            .. slab.Concat(Grass()).Select(shape => shape.Grown(6).In(White, White)),
            .. slab.Select(shape => shape.Moved(0, 18).In(s_earth)),
            .. slab.Select(shape => shape.Moved(0, 11).In(s_earth)),
            .. Grass(),
            .. slab.Select(shape => shape.Moved(0, 5).In(s_border)),
            .. slab.Select(shape => shape.In(Hex(0x17735A))),
            .. letters.Select(letter => letter.Moved(0, 5).In(s_border)),
            .. letters.Select((letter, i) =>
                i < LettersInWhite ? letter.In(White, Hex(0xEFFBE0)) : letter.In(Hex(0xFFE566), Hex(0xFFBE26))),
            .. Dot().Select(shape => OnArch(shape, DottedLetter)),
            .. Flower(42, -90, 0xFF7AC2).Select(shape => OnArch(shape, 7)),
        ]);
    }

    /// <summary>Moves a shape that was drawn at the origin to a letter's place.</summary>
    private static Shape OnArch(Shape shape, int letter)
    {
        // The letters' widths add up to 394 and the nine gaps to 252, which makes 646. The last
        // gap is taken off because nothing follows it.
        float length = s_letters.Sum(each => each.Width + Gap) - Gap;
        float half = s_letters[letter].Width / 2;
        // Distance along the arch from its middle to the letter's middle. The first letter gets
        // 25.5 - 323 = -297.5, which over a radius of 1900 is a turn of about -9 degrees. The
        // letter is first centred on the picture, then turned about a point far below the
        // baseline.
        float fromMiddle = s_letters.Take(letter).Sum(each => each.Width + Gap) + half - (length / 2);
        return shape.Moved((Width / 2) - half, Baseline)
            .Turned(float.RadiansToDegrees(fromMiddle / ArchRadius), Width / 2, Baseline + ArchRadius);
    }

    /// <summary>Tufts that grow from behind the low letters.</summary>
    private static IEnumerable<Shape> Grass()
    {
        // The foot lies at y 0 so that scaling about the origin leaves it in place. Moved to -68,
        // it ends up just below the slab boxes' top edge at -70, and so out of sight.
        var tuft =
            new Shape("M-16 0Q-17 -18 -26 -30Q-11 -26 -6 -14Q-7 -32 1 -46Q9 -30 7 -14Q13 -27 27 -31Q17 -17 16 0Z");
        (int Letter, float X, float Size)[] places =
            [(3, 34, 0.85f), (6, 30, 1), (7, 4, 0.75f), (8, 18, 1.05f), (9, 36, 0.85f)];
        return places.Select(place => OnArch(
            tuft.Grown(2).In(Hex(0xB4EC5E), Hex(0x35A84C)).Scaled(place.Size, 0, 0).Moved(place.X, -68), place.Letter));
    }

    /// <summary>
    /// The ball's centre at (0, -92) is also that of the disc in Draw's slab and the pivot of the
    /// three wedges. Move them together.
    /// </summary>
    private static Shape[] Dot() =>
    [
        Circle(0, -88, 17).In(s_border),
        Circle(0, -92, 17).In(Hex(0xFF7076), Hex(0xE63E4A)),
        .. new Shape("M0 -92Q-3 -101 0 -109A17 17 0 0 1 12 -104Q4 -100 0 -92Z").Around(3, 0, -92),
    ];

    /// <summary>
    /// All the larger petals come before the coloured ones, so each keeps a border of 4 units and
    /// no border cuts across a neighbour's colour.
    /// </summary>
    private static Shape[] Flower(float x, float y, int color) =>
    [
        .. Circle(x, y - 12, 13).Around(5, x, y),
        .. Circle(x, y - 12, 9).In(Hex(color)).Around(5, x, y),
        Circle(x, y, 7.5f).In(Hex(0xFFD23F)),
    ];
}
