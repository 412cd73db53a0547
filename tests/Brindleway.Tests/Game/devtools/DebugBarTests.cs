/*
 * Checks the developer bar's frame-rate window and the graph widget behind it. The window tests
 * start a developer game, open the tool from the bar, step frames of a chosen length and read the
 * texts on screen. The last test feeds a graph directly, without a game.
 */
namespace Brindleway.Tests;

public class DebugBarTests
{
    [Fact]
    public void The_graph_follows_the_frame_rate_until_it_is_reset_or_hidden()
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        Assert.DoesNotContain("FPS_Graph", game.VisibleTexts());
        game.OpenTool("Frame rate");
        for (int frame = 0; frame < 600; frame++)
        {
            game.Phone.Step(1f / 20);
        }

        Assert.Contains("Curent Avg: 20.00", game.VisibleTexts());
        Assert.Contains("Lowest Ever: 20.00", game.VisibleTexts());

        Time.Scale = 0;
        game.TapOnBar("Reset all");
        // A reset puts the average to 0 and the lowest rate back to 60, from where it can only
        // fall.
        Assert.Contains("Curent Avg: 0.00", game.VisibleTexts());
        Assert.Contains("Lowest Ever: 60.00", game.VisibleTexts());

        game.TapOnBar("Show Avg");
        game.TapOnBar("Hide Avg");
        game.TapOnBar("Hide");
        Assert.DoesNotContain("FPS_Graph", game.VisibleTexts());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(55)]
    public void The_graph_reads_the_real_time_between_frames_however_long_or_uneven(int framesPerSecond)
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        game.OpenTool("Frame rate");
        // Both rates lie below the 60 at which the lowest value starts, so each must replace it
        // with its exact figure. At 4 a frame lasts 0.25 s, which must not be shortened before it
        // is measured.
        for (int frame = 0; frame < 300; frame++)
        {
            game.Phone.Step(1f / framesPerSecond);
        }

        Assert.Contains($"Lowest Ever: {framesPerSecond}.00", game.VisibleTexts());
    }

    [Fact]
    public void The_window_is_dragged_by_its_title_within_the_screen_and_the_game_hears_none_of_it()
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });
        game.OpenTool("Frame rate");
        cWindowBase window = World.Root.FindInTree<cWindowBase>()!;
        Vector2 screen = ImmediateGui.Current.ScreenSize;
        Vector2 corner = window.m_vWindowRect.Min;
        // The window is measured from the top and in its own units, touches from the bottom in
        // pixels. So the point 10 below the window's upper edge is turned into a share of the
        // height and flipped: 100 of 1000 from the top becomes 0.9 of the height.
        var title = new Vector2(60, Screen.Height * (1 - ((corner.Y + 10) / screen.Y)));

        // Starts 100 pixels below the title, where a drag must not move the window.
        game.Drag(title - new Vector2(0, 100), title + new Vector2(100, -200));
        Assert.Equal(new Vector2(10, (0.06f * screen.Y) + 10), window.m_vWindowRect.Min);

        game.Drag(title, new Vector2(Screen.Width - 20, 100));
        game.Wait(1);
        // Dragged towards the lower right corner, the window stops 10 units short of both edges.
        Assert.InRange(Vector2.Distance(screen - new Vector2(10), window.m_vWindowRect.Max), 0, 0.01f);
        Assert.True(game.IsShowing(cPage.ePage.TITLE_SCREEN));
    }

    [Theory]
    [InlineData(cGraphWidget.eGraphMode.Looping, 0.25f, 60)]
    [InlineData(cGraphWidget.eGraphMode.Fixed, 0, 29.75f)]
    public void A_full_graph_drops_its_oldest_value_or_its_newest(cGraphWidget.eGraphMode mode, float first, float last)
    {
        var graph = new cGraphWidget(new cGraphWidget.cGraphInitialiser { m_eGraphMode = mode });
        for (int i = 0; i < 120; i++)
        {
            graph.AddNewValue(new Vector2(0, i / 4f));
        }

        graph.AddNewValue(new Vector2(0, 500));

        // The graph is full with 120 values from 0 to 29.75. Looping drops the 0 and takes in the
        // 500, held to 60; Fixed refuses the 500 and stays as it was.
        Assert.Equal((first, last), (graph.m_vPositions[0].Y, graph.m_vPositions[119].Y));
        Assert.Equal((DebugColors.Green, new Color(0.5f, 0.5f, 0)), (graph.ColourOf(30), graph.ColourOf(15)));
    }
}
