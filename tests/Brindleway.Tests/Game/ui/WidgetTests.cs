/*
 * Tests two small display parts: a popup text followed through its fade and rise over game time,
 * and the scaling of vertices to the range 0 to 1.
 */
namespace Brindleway.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void A_floating_text_fades_in_rises_and_fades_out_each_time_it_is_spawned()
    {
        using var game = TestGame.AtTitle();
        var text = new UiText();
        var popup = new cTextPopup { m_Text = text };
        TestGame.Spawn(text, popup);
        for (int spawn = 0; spawn < 2; spawn++)
        {
            popup.Spawn("Hello", Vector3.Zero);
            // The waits add up: the checks fall at 0.25, 1.5 and 2.9 seconds after the spawn.
            foreach ((float seconds, float alpha) in new[] { (0.25f, 0.5f), (1.25f, 1), (1.4f, 0.2f) })
            {
                game.Wait(seconds);
                Assert.Equal(alpha, text.Alpha, 0.05f);
            }

            game.Wait(0.2f);
            Assert.False(popup.Node.Active);
            Assert.Equal(18, popup.Node.Position.Y, 0.2f);
        }
    }

    [Fact]
    public void Normalised_coordinates_span_the_vertices_and_are_zero_on_a_flat_axis()
    {
        // On x, 0 lies 10 of 40 units from the left, giving 0.25. On y the span is zero, which
        // must give 0 and not a division by zero.
        Assert.Equal(
            [new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.25f, 0)],
            cNormalisedImage.Normalise([new(-10, 5), new(30, 5), new(0, 5)]));
        Assert.Empty(cNormalisedImage.Normalise([]));
    }
}
