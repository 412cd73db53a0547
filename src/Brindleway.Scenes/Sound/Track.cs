namespace Brindleway.Scenes;

/// <summary>A sound as a function of the seconds since it began. It is asked for each sample once, in order.</summary>
internal delegate double Wave(double time);

/// <summary>A wave and how long it lasts.</summary>
internal readonly record struct Tone(double Seconds, Wave Wave);

/// <summary>A clip in the making: tones are laid onto it, and then it is given a room and a level.</summary>
internal sealed class Track
{
    private const double Rate = Mixer.SampleRate;

    /// <summary>Every tone, and every clip that does not loop, dies away over its last moments.</summary>
    private const double ReleaseSeconds = 0.03;

    private readonly Vector2[] _frames;
    private readonly bool _loops;

    private Track(Vector2[] frames, bool loops) => (_frames, _loops) = (frames, loops);

    /// <summary>A clip that begins and ends in silence.</summary>
    /// <param name="room">How much reverberation is heard beside the dry sound.</param>
    public static AudioClip Once(float seconds, float room, Action<Track> compose) =>
        new(seconds, frames => new Track(frames, loops: false).Render(compose, room));

    /// <summary>A clip without a seam: whatever rings past its end is heard at its beginning.</summary>
    public static AudioClip Loop(float seconds, float room, Action<Track> compose) =>
        new(seconds, frames => new Track(frames, loops: true).Render(compose, room));

    /// <param name="pan">From -1, the left, to 1.</param>
    public void Add(double start, Tone tone, double level = 1, double pan = 0)
    {
        (double right, double left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Vector2 gain = new Vector2((float)left, (float)right) * (float)level;
        int first = (int)(start * Rate);
        int count = Math.Min((int)(tone.Seconds * Rate), _loops ? int.MaxValue : _frames.Length - first);
        for (int i = 0; i < count; i++)
        {
            _frames[(first + i) % _frames.Length] += gain * (float)tone.Wave(i / Rate) * Release(count - 1 - i);
        }
    }

    private static float Release(int framesLeft) => Ease.InOut((float)(framesLeft / (ReleaseSeconds * Rate)));

    private void Render(Action<Track> compose, float room)
    {
        const float Peak = 0.9f;
        compose(this);
        Reverb.Apply(_frames, room, _loops);
        float scale = Peak / _frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        for (int i = 0; i < _frames.Length; i++)
        {
            _frames[i] *= scale * (_loops ? 1 : Release(_frames.Length - 1 - i));
        }
    }
}
