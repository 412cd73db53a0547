namespace Brindleway.Platform;

/// <summary>
/// Sums all sources into one stereo signal. An output pulls it from a thread of its own through <see cref="Mix"/>;
/// with no output the engine moves the sounds on, so that they begin and end just as if they were heard.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    /// <summary>A sum louder than this is bent softly toward 1 instead of being clipped.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Set by an output for as long as it calls <see cref="Mix"/>.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The game holds all sound.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>The app is off the screen.</summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next frames. Any thread may call this.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (Voice voice in _voices)
            {
                voice.AddTo(output, isHeld: IsPaused || IsSuspended);
            }
        }

        foreach (ref Vector2 frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal void PassTimeUnlessHeard(float seconds)
    {
        if (HasOutput || IsPaused)
        {
            return;
        }

        lock (_gate)
        {
            foreach (Voice voice in _voices)
            {
                voice.Skip(seconds * SampleRate);
            }
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    internal void Remove(Voice voice)
    {
        lock (_gate)
        {
            _voices.Remove(voice);
        }
    }

    internal void Start(Voice voice, AudioClip clip, float delaySeconds)
    {
        lock (_gate)
        {
            voice.Start(clip, delaySeconds);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_gate)
        {
            voice.Stop();
        }
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
