namespace Brindleway.Platform;

/// <summary>
/// A stereo sound of known length. Its samples are made once, off the main thread, and only when something wants to
/// hear them, so a host without an output never pays for them.
/// </summary>
/// <param name="synthesise">Adds the sound to a silent buffer of frames: x is left, y is right.</param>
public sealed class AudioClip(float seconds, Action<Vector2[]> synthesise)
{
    private readonly Lock _gate = new();
    private Task<Vector2[]>? _frames;

    public int FrameCount { get; } = (int)Math.Round((double)seconds * Mixer.SampleRate);

    public bool IsReady => _frames is { IsCompletedSuccessfully: true };

    /// <summary>The samples; waits for them if they are not ready.</summary>
    public ReadOnlySpan<Vector2> Frames => Prepare().Result;

    /// <summary>Begins to make the samples, unless that has begun. Any thread may call this.</summary>
    public Task<Vector2[]> Prepare()
    {
        lock (_gate)
        {
            return _frames ??= Task.Run(Synthesise);
        }
    }

    private Vector2[] Synthesise()
    {
        var frames = new Vector2[FrameCount];
        synthesise(frames);
        return frames;
    }
}
