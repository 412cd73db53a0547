/*
 * Paints the game's interface into a bitmap and checks single pixels, memory use and the layout of
 * text. Each test starts a game of its own, since the painter draws what hangs in the global
 * World.Root. xUnit makes a new instance for every test, so painter and bitmap are not shared
 * either.
 */
using Brindleway.Desktop;
using SkiaSharp;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tests;

public sealed class CanvasPainterTests : IDisposable
{
    private readonly CanvasPainter _painter = new();
    private readonly SKBitmap _picture = new(LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight);

    public void Dispose()
    {
        _painter.Dispose();
        _picture.Dispose();
    }

    [Fact]
    public void Order_fills_groups_clips_and_textures_come_out_where_they_belong()
    {
        using var game = TestGame.AtTitle();
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        // Row 0 is the bottom one: the photo spans -300 to -100, and the last check finds red near
        // its top and blue near its foot.
        var texture = new Texture(1, 2) { [0, 0] = blue, [0, 1] = red };
        // The front canvas is added first, so painting in tree order would cover it in white. Only
        // the numbers 101 and 100 put it on top.
        World.Root.AddChild(ScreenCanvas("Front", 101,
            Plate(red, 200, 40).At(0, 400).Giving(out UiImage bar),
            Plate(red, 200, 200).At(0, 200).Giving(out UiImage pie),
            Plate(red, 50, 50).With(new UiGroup { Opacity = 0.5f }),
            ScrollArea(100, 100, Plate(red, 100, 400, radius: 0)).At(-200, -200),
            Photo(100, 200).At(200, -200).Giving(out UiImage photo)));
        World.Root.AddChild(ScreenCanvas("Back", 100, Backdrop(Color.White, Color.White)));
        (bar.Fill, pie.Fill, pie.FillMode, photo.Texture) = (0.5f, 0.25f, FillMode.Radial, texture);

        using var canvas = new SKCanvas(_picture);
        _painter.Paint(canvas);

        Assert.Equal((SKColors.Red, SKColors.White), (At(-30, 400), At(30, 400)));
        // A quarter of the pie is the upper right one, seen from its centre at (0, 200).
        Assert.Equal((SKColors.Red, SKColors.White, SKColors.White), (At(40, 240), At(40, 160), At(-40, 240)));
        // Half red over white leaves green near 127.
        Assert.InRange(At(0, 0).Green, 125, 130);
        // The area ends at -250, though its content is 400 high.
        Assert.Equal((SKColors.Red, SKColors.White), (At(-200, -240), At(-200, -260)));
        Assert.Equal((SKColors.Red, SKColors.Blue), (At(200, -120), At(200, -280)));
    }

    [Fact]
    public void Painting_a_changing_score_and_its_pop_ups_allocates_nothing()
    {
        using var game = TestGame.InRun();
        using var canvas = new SKCanvas(_picture);
        long allocated = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // Stepped before the first reading, so that only the pop-up and the painting are
            // measured.
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Main.GetHUD.PlayScorePopup(frame * 97, frame % 3, bLevelComplete: false);
            _painter.Paint(canvas);
            // The first 60 frames warm up caches and count as nothing; the other 60 must add up to
            // zero.
            allocated += frame < 60 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_servers_message_is_painted_inside_its_box_whatever_it_holds()
    {
        using var game = TestGame.AtTitle();
        // The body has no space to break at, and its seedlings take two chars each, so a careless
        // break could split one.
        game.ReceiveMessage("\U0001F331\0\t</link>", string.Concat(Enumerable.Repeat("\U0001F331W", 600)), link: "");
        Main.UIManager.ShowPage(cPage.ePage.VANTREL_MESSAGE_SCREEN);
        game.WaitForPages();

        using var canvas = new SKCanvas(_picture);
        _painter.Paint(canvas);

        UiText body = World.Root.FindInTree<cVTMessageScreen>()!.m_Body!;
        Assert.All(body.Layout.Lines.ToArray(), line =>
            Assert.True(body.Rect.Area.Contains(line.Origin) && line.Width <= body.Rect.Size.X));
    }

    /// <summary>
    /// Takes canvas units from the centre. Screen heights count upward and bitmap rows downward,
    /// hence the subtraction.
    /// </summary>
    private SKColor At(float x, float y)
    {
        Vector2 pixel = Main.UIManager.m_UIHolder.ToScreen(new Vector2(x, y));
        return _picture.GetPixel((int)pixel.X, Screen.Height - (int)pixel.Y);
    }
}
