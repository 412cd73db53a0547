/*
 * Checks the generated audio clips by their sample values alone, with nothing played. Each clip
 * under "Sounds/" becomes a test case of its own, while the looping title music is tested at the
 * point where its end meets its beginning.
 */
using Brindleway.Scenes;

namespace Brindleway.Tests;

public class SoundTests
{
    public static TheoryData<string> Effects =>
        [.. AudioSetup.Library.Keys.Where(path => path.StartsWith("Sounds/", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_rises_from_silence_and_dies_away_without_clipping(string path)
    {
        Vector2[] frames = AudioSetup.Library[path].Frames.ToArray();

        Assert.InRange(Peak(frames), 0.5f, 0.95f);
        Assert.InRange(Peak(frames[..4]), 0, 0.01f);
        // The last twentieth of a second has to be nearly silent, and the very last frame exactly
        // zero, so that stopping makes no click.
        Assert.InRange(Peak(frames[^(Mixer.SampleRate / 20)..]), 0, 0.02f);
        Assert.Equal(0, Peak(frames[^1..]));
        Assert.InRange(frames.Average(frame => frame.X), -0.005f, 0.005f);
    }

    [Fact]
    public void The_music_rings_on_across_its_seam()
    {
        Vector2[] frames = TitleMusic.Clip.Frames.ToArray();
        // The last eight frames followed by the first eight, in the order a loop plays them.
        Vector2[] seam = [.. frames[^8..], .. frames[..8]];

        // A cut shows as a kink in the wave, however quiet the passage is.
        Vector2[] kinks = [.. seam.Skip(2).Select((frame, i) => frame - (2 * seam[i + 1]) + seam[i])];
        // Each kink is a second difference, which is zero on a straight line: 0.1, 0.2, 0.3 gives
        // 0.3 - 0.4 + 0.1 = 0.
        Assert.InRange(Peak(kinks), 0, 0.005f);
        // The end must still sound, or a fade to silence would pass the seam check.
        Assert.InRange(Peak(frames[^(Mixer.SampleRate / 50)..]), 0.05f, 1);
        Assert.InRange(Peak(frames), 0.5f, 0.95f);
    }

    private static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
}
