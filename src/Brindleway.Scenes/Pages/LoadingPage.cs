namespace Brindleway.Scenes;

/// <summary>
/// The loading page: the game's name over a little island on which the walker turns, and a progress bar.
/// </summary>
internal static class LoadingPage
{
    /// <summary>Over every page, which are made while it is still up.</summary>
    private const int SortingOrder = 1000;

    private static readonly Sprite s_island = new(200, 130,
        Shape.Oval(100, 76, 99, 52).In(Color.White.Faded(0.3f)),
        Shape.Oval(100, 75, 87, 44).In(Color.White),
        Shape.Oval(100, 72, 81, 41).In(Color.Hex(0xC9955C)),
        Shape.Oval(100, 62, 83, 42).In(Color.Hex(0x6FBF3A)),
        Shape.Oval(100, 57, 83, 42).In(Color.Hex(0xB8EC66), Color.Hex(0xA0DF52)));

    private static readonly Sprite s_tuft = new(
        new Shape("M50 92Q20 80 14 34Q34 46 41 62Q40 30 52 8Q64 34 61 62Q70 46 88 38Q80 82 50 92Z").Grown(3)
            .In(Color.Hex(0x66CC44), Color.Hex(0x2E9E3C)));

    private static readonly Sprite s_ball = new(
        Shape.Oval(54, 86, 34, 12).In(Palette.Night.Faded(0.2f)),
        Shape.Circle(50, 48, 40).In(Palette.Berry.Lighter(), Palette.Berry.Darker()),
        Shape.Oval(38, 28, 13, 8).Turned(-30, 38, 28).In(Color.White.Faded(0.7f)));

    public static Node Build(out UiSlider progress) =>
        ScreenCanvas("LoadingPage", SortingOrder,
            Backdrop(),
            Logo.Still(590).At(0, 280),
            Picture(s_island, 480).Containing([.. Tufts(), Walker().At(0, 44)]).At(0, -10),
            ProgressBar(420).At(0, -300).Giving(out progress),
            Caption("UI/Loading", 32).At(0, -356));

    private static IEnumerable<Node> Tufts() => Enumerable.Range(0, 9).Select(tuft =>
    {
        (float sin, float cos) = float.SinCosPi(0.04f + (tuft * 0.115f));
        return Picture(s_tuft, 58).HeldBy(Anchor.Bottom).At(168 * cos, 20 + (82 * sin))
            .Rocking(5, 1.3f + (tuft % 3 * 0.2f));
    });

    private static Node Walker()
    {
        Node blade = Plate(Color.White, 0, 9).HeldBy(Anchor.Left);
        Node runner = Picture(s_ball, 68);
        return Box("Walker", 0, 0, blade, Picture(s_ball, 68), runner).Playing(1.8f, loops: true, t =>
        {
            var reach = new Vector2(126 * Wave(t + 0.25f), -58 * Wave(t));
            runner.At(reach.X, reach.Y).SiblingIndex = reach.Y > 0 ? 1 : 2;
            blade.Sized(reach.Length(), 9).Tilted(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
        });
    }
}
