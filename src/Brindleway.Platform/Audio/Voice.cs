namespace Brindleway.Platform;

/// <summary>One source as the mixer sees it. Every change of loudness glides, so that nothing clicks.</summary>
internal sealed class Voice
{
    /// <summary>From full loudness to silence in 8 ms.</summary>
    private const float GainStep = 1f / (0.008f * Mixer.SampleRate);

    private Playhead _playing;

    /// <summary>What was cut off last, while it dies away.</summary>
    private Playhead _tail;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => _playing.Clip is not null && !IsPaused;

    /// <summary>In frames; below zero while a delay runs out.</summary>
    public double Position => _playing.Position;

    public void Start(AudioClip clip, float delaySeconds)
    {
        Stop();
        double delay = Math.Max(delaySeconds, 0) * Mixer.SampleRate * Pitch;
        _playing = new Playhead { Clip = clip, Position = -delay, Gain = Volume };
    }

    public void Stop()
    {
        if (_playing is { Clip: not null, Position: > 0 })
        {
            _tail = _playing;
        }

        _playing = default;
        IsPaused = false;
    }

    /// <summary>Lets frames pass unheard.</summary>
    public void Skip(double frames)
    {
        _tail = default;
        if (IsPlaying)
        {
            _playing.Advance(frames * Pitch, Loop);
        }
    }

    /// <param name="isHeld">The whole mixer is paused.</param>
    public void AddTo(Span<Vector2> output, bool isHeld)
    {
        _playing.AddTo(output, Volume, Pitch, Loop, fallsSilent: isHeld || IsPaused);
        _tail.AddTo(output, 0, Pitch, Loop, fallsSilent: true);
    }

    private struct Playhead
    {
        public AudioClip? Clip;
        public double Position;
        public float Gain;

        public void Advance(double frames, bool loop)
        {
            Position += frames;
            if (Position >= Clip!.FrameCount)
            {
                Position = loop ? Position % Clip.FrameCount : 0;
                Clip = loop ? Clip : null;
            }
        }

        /// <param name="fallsSilent">Glide to silence and then stand still.</param>
        public void AddTo(Span<Vector2> output, float volume, float pitch, bool loop, bool fallsSilent)
        {
            // A clip that is still being made waits, to be heard from its first sample.
            if (Clip is null || !Clip.Prepare().IsCompletedSuccessfully)
            {
                return;
            }

            ReadOnlySpan<Vector2> frames = Clip.Frames;
            for (int i = 0; i < output.Length && Clip is not null && !(fallsSilent && Gain == 0); i++)
            {
                Gain = Maths.MoveTowards(Gain, fallsSilent ? 0 : volume, GainStep);
                if (Position >= 0)
                {
                    int index = (int)Position;
                    Vector2 next = index + 1 < frames.Length ? frames[index + 1] : loop ? frames[0] : Vector2.Zero;
                    output[i] += Vector2.Lerp(frames[index], next, (float)(Position - index)) * Gain;
                }

                Advance(pitch, loop);
            }
        }
    }
}
