/*
 * Draws the environment pictures from vector shapes on a card of 100 by 100, with y growing
 * downwards. Each season hands Postcard a Land of four colours and a list of sights. Postcard
 * paints the sea, the island and its grass, then the sights on top, so the order of a list is the
 * order of painting. The pictures are computed properties: each read draws a new Sprite, so keep
 * the result rather than reading again.
 */
using static Brindleway.Platform.Color;
using static Brindleway.Platform.Shape;

namespace Brindleway.Scenes;

/// <summary>
/// The store's pictures of the environments: the same little island, through the year and at the beach.
/// </summary>
internal static class WorldPictures
{
    private static readonly Color s_bark = Hex(0x94623C);
    /// <summary>
    /// Shared by Lawn and Spring, so the bare island and the spring picture keep the same colours.
    /// </summary>
    private static readonly Land s_spring = new(Sea: 0x41C6EA, Ground: 0xA6E35A, Side: 0xC28F5C, Grass: 0x3FAE49);

    /// <summary>The spring island alone, mown bare.</summary>
    public static Sprite Lawn => new(Island(s_spring));

    /// <summary>
    /// The petal is drawn around the origin because Drifting turns it about that point, 50 degrees
    /// further for each place, before moving it.
    /// </summary>
    public static Sprite Spring => Postcard(
        s_spring,
        [
            .. Tree(0xFFC2DE, 0xFF8FC0),
            .. Blossom(66, 58, 0xFF7AC2),
            .. Blossom(50, 69, 0xFFFFFF),
            .. Drifting(Oval(0, 0, 2.2f, 1.3f).In(Hex(0xFFD6E8))),
        ]);

    public static Sprite Summer => Postcard(
        new Land(Sea: 0x2A9BEA, Ground: 0x6FD14A, Side: 0xB67B48, Grass: 0x23913F),
        [
            Circle(18, 18, 14).In(Hex(0xFFF2A8, 0.4f)),
            Circle(18, 18, 10).In(Hex(0xFFE14D)),
            .. Sunflower(42, 36, 10),
            .. Sunflower(63, 28, 12),
            .. Blossom(52, 69, 0xFF5A5F),
        ]);

    /// <summary>
    /// The mushroom's cap comes after its stem and hides the stem's top, which starts at y 56 while
    /// the cap reaches down past 58.
    /// </summary>
    public static Sprite Autumn => Postcard(
        new Land(Sea: 0x3AA6AE, Ground: 0xF2C05A, Side: 0x9C6240, Grass: 0xD9722B),
        [
            .. Tree(0xFFA63D, 0xE8532F),
            Box(61.5f, 56, 5, 9, 2).In(Hex(0xFFF3DC)),
            new Shape("M56 58A8 8.5 0 0 1 72 58Z").Grown(0.8f).In(Hex(0xE8433F)),
            Circle(61, 54.5f, 1.5f),
            Circle(66.5f, 53.5f, 1.2f),
            .. Drifting(new Shape("M-3.5 0Q0 -3.5 3.5 0Q0 3.5 -3.5 0Z").In(Hex(0xFFB13D))),
        ]);

    /// <summary>
    /// The snowman's two balls overlap between y 51 and 53. The scarf is drawn after them, at about
    /// 52, to cover the joint.
    /// </summary>
    public static Sprite Winter => Postcard(
        new Land(Sea: 0x6C8FE0, Ground: 0xEAF5FF, Side: 0x9BB4D9, Grass: 0x7CC4D6),
        [
            Box(38, 48, 4, 11, 1).In(s_bark),
            .. Enumerable.Range(0, 3).SelectMany(FirTier),
            Circle(63, 59, 8).In(White, Hex(0xC4DAF5)),
            Circle(63, 47, 6).In(White, Hex(0xDCEAFB)),
            Line("M58.5 52Q63 54.5 67.5 52L68.5 57", 2.2f).In(Hex(0xF2555A)),
            Circle(60.8f, 46, 0.9f).In(Hex(0x3A3556)),
            Circle(65.2f, 46, 0.9f).In(Hex(0x3A3556)),
            new Shape("M63 47.3L58 49L63 49.5Z").In(Hex(0xFF9433)),
            .. Drifting(Circle(0, 0, 1.7f)),
        ]);

    /// <summary>
    /// Each palm leaf starts at (44, 26), the top of the trunk, and is turned about that point. The
    /// parasol and its stripe share one turn about (67, 46). Moving either means changing its pivot
    /// too.
    /// </summary>
    public static Sprite Beach => Postcard(
        new Land(Sea: 0x22D3C5, Ground: 0xFFE6A3, Side: 0xE3B06B, Grass: 0x8CC63F),
        [
            Line("M38 60Q36 42 44 27", 4.5f).In(Hex(0xB57A45)),
            .. Enumerable.Select([-170f, -125f, -60f, -12f, 35f, 145f], angle =>
                new Shape("M44 26Q54 17 66 28Q54 25 44 26Z").Grown(1).In(Hex(0x2FA84F)).Turned(angle, 44, 26)),
            Circle(42, 30, 2.6f).In(s_bark),
            Circle(47, 29.5f, 2.6f).In(s_bark),
            Line("M64 64L67 44", 1.5f),
            new Shape("M54 49A13 11 0 0 1 80 49Z").In(Hex(0xFF5A5F)).Turned(9, 67, 46),
            new Shape("M62.5 49A4.5 11 0 0 1 71.5 49Z").Turned(9, 67, 46),
            Star(50, 69, 4.5f, 2).Grown(0.7f).In(Hex(0xFF8A5C)),
        ]);

    /// <summary>
    /// Tufts go in before the sights, so trees and flowers stand in front of the grass. Each point
    /// is a tuft's root, since Tuft has its foot at the origin.
    /// </summary>
    private static Sprite Postcard(Land land, IEnumerable<Shape> sights) => new(
    [
        Box(0, 0, 100, 100, 12).In(Lerp(Hex(land.Sea), White, 0.3f), Hex(land.Sea)),
        Line("M74 12h12M80 17h10M8 38h9M10 90h11M76 91h12", 1.2f).In(Hex(0xFFFFFF, 0.45f)),
        .. Island(land),
        .. new Vector2[] { new(52, 47), new(59, 49), new(24, 60), new(76, 61), new(31, 66), new(40, 71), new(61, 71) }
            .Select(root => Tuft.In(Hex(land.Grass)).Moved(root.X, root.Y)),
        .. sights,
    ]);

    /// <summary>
    /// Stacks slabs from the bottom up. Five of them, one unit apart from y 67 to 63, merge into
    /// the solid side. The rim at 61.5 and the ground at 60 then cover the top, and two pale strips
    /// make the mown bands.
    /// </summary>
    private static Shape[] Island(Land land) =>
    [
        Slab(64, 68).In(Hex(0xFFFFFF, 0.3f)),
        Slab(58, 68),
        .. Enumerable.Select([67f, 66f, 65f, 64f, 63f], y => Slab(54, y).In(Hex(land.Side))),
        Slab(55, 61.5f).In(Lerp(Hex(land.Ground), Hex(land.Grass), 0.55f)),
        Slab(55, 60).In(Hex(land.Ground)),
        .. Enumerable.Select([-15f, 5f], x => LaidFlat(Box(x, -27, 10, 54), 60).In(Hex(0xFFFFFF, 0.2f))),
    ];

    private static Shape Tuft => new Shape("M-3 0L-4.5 -6L-1.5 -3L0 -8.5L1.5 -3L4.5 -6L3 0Z").Grown(0.4f);

    /// <summary>
    /// The square is centred on the origin because LaidFlat turns it there by 45 degrees, then
    /// flattens it, then moves it to (50, y). Flattening first would give a tilted oblong instead
    /// of a diamond. A side of 55 has a diagonal of about 77.8, which becomes about 84 wide and 48
    /// high before the corners are rounded.
    /// </summary>
    private static Shape Slab(float side, float y) => LaidFlat(Box(-side / 2, -side / 2, side, side, side / 5), y);

    /// <summary>A shape around the origin, put on the ground as the game's camera sees it.</summary>
    private static Shape LaidFlat(Shape shape, float y) => shape with
    {
        Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateScale(1.08f, 0.62f)
            * Matrix3x2.CreateTranslation(50, y),
    };

    private static Shape[] Tree(int light, int dark) =>
    [
        Oval(41, 59, 9, 3).In(Hex(0x3A3556, 0.15f)),
        Line("M41 58V36M41 47L48 39", 4).In(s_bark),
        Circle(30, 34, 10).In(Hex(dark)),
        Circle(53, 33, 10).In(Hex(dark)),
        Circle(41, 27, 15).In(Hex(light), Hex(dark)),
        Circle(36, 21, 4).In(Hex(0xFFFFFF, 0.35f)),
    ];

    /// <summary>
    /// Scales a tier about its tip at (40, 32) and lifts it by 9 per step. Tier 1 has its tip at y
    /// 23 and its foot at about 37, so it covers tier 0's tip at 32. This works only if the tiers
    /// are painted from 0 upwards.
    /// </summary>
    private static Shape[] FirTier(int tier)
    {
        Shape boughs = new Shape("M40 32L55 50H25Z").Grown(1.2f);
        Shape snow = new Shape("M40 32L48 41.5L43 40L40 43L37 40L32 41.5Z").Grown(1.3f);
        return [.. new[] { boughs.In(Hex(0x2B8F76)), snow }
            .Select(shape => shape.Scaled(1 - (0.2f * tier), 40, 32).Moved(0, -9 * tier))];
    }

    /// <summary>
    /// Petals reach from 0.7 to 5.3 units from the middle, so the centre, of radius 1.9, is painted
    /// last to hide their inner ends.
    /// </summary>
    private static Shape[] Blossom(float x, float y, int color) =>
        [.. Circle(x, y - 3, 2.3f).In(Hex(color)).Around(5, x, y), Circle(x, y, 1.9f).In(Hex(0xFFD23F))];

    /// <summary>
    /// The stem is 60 - y long, so flowers of different heights stand on the same ground: 24 for y
    /// 36, 32 for y 28. Keep y well above the leaf at 51. The petals scale with the radius and
    /// reach 1.1 times as far.
    /// </summary>
    private static Shape[] Sunflower(float x, float y, float radius) =>
    [
        Box(x - 1.2f, y, 2.4f, 60 - y, 1.2f).In(Hex(0x1F7F38)),
        Oval(x + 5, 51, 5, 2.2f).In(Hex(0x1F7F38)).Turned(-30, x, 51),
        .. Oval(x, y - (radius * 0.7f), radius * 0.22f, radius * 0.4f).In(Hex(0xFFD21F)).Around(11, x, y),
        Circle(x, y, radius * 0.45f).In(Hex(0x8A5A32)),
    ];

    /// <summary>Copies of a petal, leaf or flake, in the air around the island.</summary>
    private static IEnumerable<Shape> Drifting(Shape speck) =>
        new Vector2[] { new(13, 18), new(64, 14), new(72, 30), new(87, 38), new(14, 46), new(88, 82), new(22, 84) }
            .Select((place, i) => speck.Turned(50 * i, 0, 0).Moved(place.X, place.Y));

    private sealed record Land(int Sea, int Ground, int Side, int Grass);
}
