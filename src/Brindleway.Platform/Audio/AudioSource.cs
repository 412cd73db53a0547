namespace Brindleway.Platform;

/// <summary>Plays one clip at a time. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();
    private readonly Mixer _mixer = Audio.Mixer;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Maths.Clamp01(value);
    }

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get => _voice.Pitch;
        set => _voice.Pitch = Math.Max(value, 0);
    }

    public bool Loop
    {
        get => _voice.Loop;
        set => _voice.Loop = value;
    }

    /// <summary>Whether the source asks to be heard dry. The mixer adds no reverb, so all of them are.</summary>
    public bool BypassesReverb { get; set; }

    /// <summary>True also while a delay runs out; false while the source is paused.</summary>
    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>Seconds into the clip.</summary>
    public float Position => (float)(Math.Max(_voice.Position, 0) / Mixer.SampleRate);

    /// <summary>Starts the clip from its beginning. Nothing happens without a clip, or while not running.</summary>
    public void Play(float delaySeconds = 0)
    {
        if (Clip is not null && Enabled && Node.IsActiveInWorld)
        {
            _mixer.Start(_voice, Clip, delaySeconds);
        }
    }

    public void Stop() => _mixer.Stop(_voice);

    public void Pause() => _voice.IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> left off.</summary>
    public void Resume() => _voice.IsPaused = false;

    protected internal override void OnCreate() => _mixer.Add(_voice);

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => _mixer.Remove(_voice);
}
