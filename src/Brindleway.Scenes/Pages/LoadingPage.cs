namespace Brindleway.Scenes;

/// <summary>
/// The loading page: the game's name over a little island on which the walker turns, and a progress bar.
/// </summary>
internal static class LoadingPage
{
    /// <summary>Over every page, which are made while it is still up.</summary>
    private const int SortingOrder = 1000;

    private static readonly Sprite s_tuft = new(
        new Shape("M50 92Q20 80 14 34Q34 46 41 62Q40 30 52 8Q64 34 61 62Q70 46 88 38Q80 82 50 92Z").Grown(3)
            .In(Color.Hex(0x66CC44), Color.Hex(0x2E9E3C)));

    private static readonly Sprite s_shadow = new(Shape.Oval(54, 84, 34, 13).In(Palette.Night.Faded(0.2f)));

    public static Node Build(out UiSlider progress) =>
        ScreenCanvas("LoadingPage", SortingOrder,
            Backdrop(),
            Logo.Still(590).At(0, 280),
            Box("Island", 0, 0, [Picture(WorldPictures.Lawn, 640).At(0, 64), .. Grass(), Walker().At(0, 8)]).At(0, -10),
            ProgressBar(420).At(0, -320).Giving(out progress),
            Caption("UI/Loading", 32).At(0, -376));

    /// <summary>Two rows of tufts along each of the far shores, from the back to the front.</summary>
    private static IEnumerable<Node> Grass() =>
        from depth in Enumerable.Range(0, 9)
        from across in Enumerable.Range(0, depth + 1).Select(tuft => (2 * tuft) - depth)
        where Math.Abs(across) >= depth - 2 && Math.Abs(across) < 8 && depth > 0
        select Picture(s_tuft, 56).HeldBy(Anchor.Bottom).At(30 * across, 128 - (17 * depth))
            .Rocking(5, 1.3f + (depth % 3 * 0.2f));

    private static Node Walker()
    {
        Node blade = Plate(Color.White, 0, 9).HeldBy(Anchor.Left);
        Node runner = Ball();
        return Box("Walker", 0, 0, blade, Ball(), runner).Playing(1.8f, loops: true, t =>
        {
            var reach = new Vector2(122 * Wave(t + 0.25f), -64 * Wave(t));
            runner.At(reach.X, reach.Y).SiblingIndex = reach.Y > 0 ? 1 : 2;
            blade.Sized(reach.Length(), 9).Tilted(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
        });
    }

    private static Node Ball() => Picture(s_shadow, 80).Containing(Picture(BallPictures.Classic, 80));
}
