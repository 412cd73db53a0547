/*
 * Builds the sprites that keep colours of their own by stacking shapes from back to front, so a
 * later shape covers an earlier one. The middle is at (50, 50) and y grows downward. Each sprite
 * is made once, as the class is initialised, and then shared. Since none is all white, IconOn in
 * Kit shows them untinted.
 */
using static Brindleway.Platform.Shape;

namespace Brindleway.Scenes;

// The icons that have colours of their own.
public static partial class Icons
{
    /// <summary>
    /// Both large discs have radius 44, but the darker one lies 6 lower (53 against 47), so just a
    /// crescent of it shows, as the coin's edge.
    /// </summary>
    public static Sprite Coin { get; } = new(
        Circle(50, 53, 44).In(Color.Hex(0xE08A00)),
        Circle(50, 47, 44).In(Color.Hex(0xFFE566), Color.Hex(0xFFC21F)),
        Circle(50, 47, 32).In(Color.Hex(0xF5A300), Color.Hex(0xFFBE1A)),
        Star(50, 49, 20, 10).Grown(3).In(Color.Hex(0xFFF3B0)));

    public static Sprite GoldStar { get; } = new(
        Star(50, 56, 39, 20).Grown(7).In(Color.Hex(0xE89200)),
        Star(50, 50, 39, 20).Grown(7).In(Color.Hex(0xFFEB70), Color.Hex(0xFFBE1A)),
        Line("M43 31L48 21", 5).In(Color.White.Faded(0.8f)));

    /// <summary>
    /// The white discs all go down before the pink ones, so no white rim cuts across a neighbouring
    /// petal. The rim is 22 - 17.5 = 4.5 wide.
    /// </summary>
    public static Sprite Flower { get; } = new(
    [
        .. Circle(50, 23, 22).Around(6),
        .. Circle(50, 23, 17.5f).In(Palette.Blossom.Lighter(0.3f), Color.Hex(0xF2489F)).Around(6),
        Circle(50, 52, 18).In(Color.Hex(0xD93A8C)),
        Circle(50, 50, 17).In(Color.Hex(0xFFE95C), Palette.Accent),
        Circle(44, 44, 4).In(Color.White.Faded(0.75f)),
    ]);

    public static Sprite Present { get; } = new(
        Line("M50 30C38 0 12 16 32 30M50 30C62 0 88 16 68 30", 9).In(Palette.Accent),
        Shape.Box(16, 46, 68, 48, 9).In(Palette.Berry.Darker(), Palette.Berry),
        Shape.Box(9, 30, 82, 23, 8).In(Palette.Berry.Lighter(0.3f), Palette.Berry),
        Shape.Box(41, 30, 18, 64).In(Palette.Gold, Palette.Accent));

    /// <summary>A hand whose fingertip is at (40, 6) of its sheet.</summary>
    public static Sprite Finger { get; } = NewFinger();

    /// <summary>The stroke through something that is switched off.</summary>
    public static Sprite Strike { get; } = new(Line("M18 82L82 18", 22), Line("M18 82L82 18", 12).In(Palette.Berry));

    private static Sprite NewFinger()
    {
        // The arc of radius 8 starts at y 14, which puts the fingertip at 14 - 8 = 6, as Finger
        // promises.
        var hand = new Shape("M32 56V14A8 8 0 0 1 48 14V40A7 7 0 0 1 61 43A6.5 7 0 0 1 73 47A6 7 0 0 1 85 51V66"
            + "Q85 90 60 90H54Q41 90 33 80L16 59A7.5 7.5 0 0 1 27 50Z");
        return new Sprite(
            hand.Grown(3).Moved(0, 4).In(Palette.Shadow),
            hand.Grown(3).In(Palette.Ink),
            hand.In(Color.White, Palette.Mist),
            Line("M48 41V53M61 44V55M73 48V57", 2.5f).In(Palette.Fog));
    }
}
