/*
 * Listens to the mixer's output sample by sample and checks timing, loudness and smoothness. Hum
 * spawns a source with a constant value and turns the mixer's output on; Listen then pulls frames,
 * which is what moves the sound forward. Since the input is flat, a change in the output comes
 * from gain, delay or the end of the clip. The last test leaves Hum out and lets game time move
 * the source instead.
 */
namespace Brindleway.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Tenth = Mixer.SampleRate / 10;

    private readonly TestGame _game = TestGame.AtTitle();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The clip lasts two tenths, so pitch 2 halves it to one. The delay is not scaled by the
    /// pitch: 0.1 s at pitch 2 is heard from tenth 1 to tenth 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2)]
    [InlineData(0.1f, 1, 1, 3)]
    [InlineData(0.1f, 2, 1, 2)]
    public void A_sound_is_heard_after_its_delay_for_as_long_as_its_pitch_makes_it(
        float delay, float pitch, int firstTenth, int lastTenth)
    {
        AudioSource source = Hum(level: 0.5f);
        (source.Volume, source.Pitch) = (0.5f, pitch);
        source.Play(delay);

        float[] heard = Listen(4 * Tenth);

        Assert.Equal(firstTenth * Tenth, Array.FindIndex(heard, sample => sample != 0), tolerance: 2.0);
        Assert.Equal(lastTenth * Tenth, Array.FindLastIndex(heard, sample => sample != 0), tolerance: 2.0);
        // The clip's 0.5 times the volume of 0.5.
        Assert.Equal(0.25f, heard.Max());
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stopping_and_minimising_glide_to_silence_and_a_restored_loop_goes_on_where_it_was()
    {
        AudioSource source = Hum(level: 0.5f);
        source.Loop = true;
        source.Play();
        // Five tenths are two and a half passes of the clip, so a gap where the loop joins would
        // show here.
        Assert.All(Listen(5 * Tenth), sample => Assert.Equal(0.5f, sample));

        _game.Minimise();
        AssertGlidesToSilence();
        float position = source.Position;
        // Mixing goes on while the game is minimised, and the source must not advance during it.
        Listen(Tenth);
        _game.Restore();
        Assert.Equal(position, source.Position);
        Assert.Equal(0.5f, Listen(Tenth)[^1]);

        source.Stop();
        AssertGlidesToSilence();
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_mixing_allocates_nothing()
    {
        for (int i = 0; i < 3; i++)
        {
            Hum(level: 0.4f).Play();
        }

        // Three sounds of 0.4 add up to 1.2, which the mixer must bring below 1 while staying
        // loud.
        Assert.InRange(Listen(Tenth).Max(), 0.9f, 0.99f);

        var buffer = new Vector2[512];
        // Read after the buffer is created, so that its own allocation is not counted. The Listen
        // above has already run the mixer once.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Audio.Mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Without_an_output_a_sound_takes_its_time_and_is_never_synthesised()
    {
        // Built by hand because Hum would read the frames and turn the output on, the two things
        // this test must do without.
        var source = new AudioSource { Clip = new AudioClip(1, _ => { }) };
        TestGame.Spawn(source);
        source.Play();

        _game.Wait(0.5f);
        Assert.Equal(0.5f, source.Position, tolerance: 0.001f);
        _game.Wait(0.6f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    /// <summary>A source with two tenths of a second of one value, in which every change of gain shows.</summary>
    private static AudioSource Hum(float level)
    {
        var source = new AudioSource { Clip = new AudioClip(0.2f, frames => Array.Fill(frames, new Vector2(level))) };
        TestGame.Spawn(source);
        // Read for its effect alone: the samples are ready before the mixer asks for them.
        _ = source.Clip.Frames;
        Audio.Mixer.HasOutput = true;
        return source;
    }

    private static float[] Listen(int frames)
    {
        var buffer = new Vector2[frames];
        Audio.Mixer.Mix(buffer);
        return [.. buffer.Select(frame => frame.X)];
    }

    private static void AssertGlidesToSilence()
    {
        // The leading 0.5 is the level before the stop, so a sudden drop at the very first sample
        // is caught as well. With steps of at most 0.01, silence takes 50 samples or more.
        float[] heard = [0.5f, .. Listen(Tenth)];
        Assert.InRange(heard.Zip(heard.Skip(1), (from, to) => Math.Abs(to - from)).Max(), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }
}
