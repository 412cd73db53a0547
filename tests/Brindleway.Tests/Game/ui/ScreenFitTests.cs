/*
 * Checks how the UI and the camera adapt to the screen: insets at its edges, an advert banner and
 * tall shapes. Insets and banners are fed in through the calls that report them, and the resulting
 * rectangles, borders or view sizes are compared. Most expected numbers depend on the half-size
 * screen, where a pixel makes two UI units.
 */
using static Brindleway.Scenes.Kit;
using static cSafeRegionHelper;

namespace Brindleway.Tests;

public sealed class ScreenFitTests
{
    /// <summary>Two UI units to the pixel.</summary>
    private static readonly GameSetup s_halfSize = new() { Size = (320, 568) };

    /// <summary>
    /// The insets are 20 at the top, 10 at the bottom, 30 left and 40 right, doubled in UI units.
    /// ALL takes 2 × (30 + 40) = 140 off the width and moves the centre by (60 - 80) / 2 = -10. The
    /// types for a single side move the rectangle without shrinking it.
    /// </summary>
    [Theory]
    [InlineData(eHelperType.ALL, -10, -10, 260, 340)]
    [InlineData(eHelperType.TOP_AND_BOTTOM, 0, -10, 400, 340)]
    [InlineData(eHelperType.LEFT_AND_RIGHT, -10, 0, 260, 400)]
    [InlineData(eHelperType.TOP, 0, -40, 400, 400)]
    [InlineData(eHelperType.BOTTOM, 0, 20, 400, 400)]
    [InlineData(eHelperType.LEFT, 60, 0, 400, 400)]
    [InlineData(eHelperType.RIGHT, -80, 0, 400, 400)]
    public void A_rectangle_moves_away_from_the_insets_once_and_comes_back(
        eHelperType type, float x, float y, float width, float height)
    {
        using var game = TestGame.AtTitle(s_halfSize);
        var home = new Vector2(5, 7);
        Main.UIManager.m_UIHolder.Node.AddChild(
            Box("Test", 400, 400).At(home.X, home.Y).With(new cSafeRegionHelper { m_HelperType = type })
                .Giving(out UiRect rect));

        World.SendMessage(VantApp.ObjectName, "onSafeAreaChanged", "20,10,30,40");
        // Several frames pass so that a shift added anew each frame would show.
        game.Step(5);
        Assert.Equal((home + new Vector2(x, y), new Vector2(width, height)), (rect.AnchoredPosition, rect.Size));

        cUIManager.SetSafeAreas(0, 0, 0, 0);
        game.Step();
        Assert.Equal((home, new Vector2(400)), (rect.AnchoredPosition, rect.Size));
    }

    /// <summary>
    /// In the last row the banner is at the bottom, where the inset of 10 is not scaled: 2 × (50 +
    /// 10) = 120. The top has no banner, so its inset is halved: 2 × 15 × 0.5 = 15.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 100, 10)]
    [InlineData(true, 15, 150, 10)]
    [InlineData(false, 15, 15, 120)]
    public void A_banner_adds_to_the_border_of_its_side_where_the_inset_counts_in_full(
        bool atTop, float topInset, float top, float bottom)
    {
        using var game = TestGame.AtTitle(s_halfSize);
        cUIManager ui = Main.UIManager;
        ui.m_SafeBorderScaling = new Vector4(0.5f);
        cUIManager.SetSafeAreas(topInset, 10, 0, 0);

        ui.OnBannerAdvertOpened(opened: true, atTop, height: 50);

        Assert.Equal((top, bottom), (ui.m_UIBorderTop, ui.m_UIBorderBottom));
    }

    [Fact]
    public void The_pages_stand_on_the_publishers_banner_until_it_is_closed()
    {
        using var game = TestGame.AtTitle(
            new GameSetup { Settings = Settings.Load() with { Adverts = Adverts.Placeholder } });
        game.WaitUntil(() => game.CanPress("CloseBanner"));
        game.Step(2);
        UiRect banner = World.FindNode("Banner")!.Get<UiRect>();
        UiRect page = Main.GetTitleScreen.Node.FindInTree<cSafeRegionHelper>()!.Node.Get<UiRect>();
        // Both edges are taken to screen pixels first, because the two rectangles have different
        // parents and their local numbers cannot be compared.
        Assert.Equal(banner.ToScreen(banner.Area.Max).Y, page.ToScreen(page.Area.Min).Y, 0.1f);

        game.Press("CloseBanner");
        game.Step(2);
        Assert.Equal(0, page.ToScreen(page.Area.Min).Y, 0.1f);
    }

    /// <summary>
    /// The middle case is a rounding case: 1013 / 569 is about 1.780, a hair above 16 / 9 at 1.778,
    /// and must still count as that shape.
    /// </summary>
    [Theory]
    [InlineData(450, 975, 1.15f)]
    [InlineData(569, 1013, 1)]
    [InlineData(720, 960, 1)]
    public void Only_a_screen_taller_than_16_to_9_sees_more_of_the_world(int width, int height, float zoom)
    {
        // Each call ends its game before it returns, so the two sizes compared below come from
        // games that never overlap.
        static float ViewOn(GameSetup setup)
        {
            using var game = TestGame.AtTitle(setup);
            return Main.CameraManager.m_fOriginalOrthoSize;
        }

        Assert.Equal(zoom * ViewOn(new GameSetup()), ViewOn(new GameSetup { Size = (width, height) }), 0.001f);
    }
}
