namespace Brindleway.Platform;

/// <summary>Plays a local video file, without sound, into a texture.</summary>
public sealed class VideoPlayer : Component
{
    public const int Width = 480;
    public const int Height = 270;
    public const int FramesPerSecond = 30;

    private const float FrameSeconds = 1f / FramesPerSecond;

    private Texture? _texture;
    private IVideoReader? _reader;
    private bool _isPaused;
    private float _secondsOwed;

    /// <summary>Raised at the end of each pass, whether or not another follows.</summary>
    public event Action? Ended;

    /// <summary>Raised when the file cannot be played. The player has stopped.</summary>
    public event Action? Failed;

    /// <summary>The file that was last started; null once stopped.</summary>
    public string? Path { get; private set; }

    public bool IsLooping { get; set; }

    /// <summary>The latest frame, which stays up between two videos; null before the first and once stopped.</summary>
    public Texture? Picture { get; private set; }

    /// <summary>Starts a file from its beginning.</summary>
    public void Play(string path)
    {
        Close();
        Path = path;
        _isPaused = false;
        _reader = Device.Current.VideoDecoder.Open(path, Width, Height, FramesPerSecond);
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void Stop()
    {
        Close();
        Path = null;
        Picture = null;
    }

    protected internal override void OnFrame()
    {
        if (_reader is null || _isPaused)
        {
            return;
        }

        // Time that the decoder has lost is not made up for: the video would race.
        _secondsOwed = MathF.Min(_secondsOwed + Time.UnscaledDelta, 2 * FrameSeconds);
        if (_secondsOwed >= FrameSeconds)
        {
            ShowNextFrame(_reader);
        }
    }

    protected internal override void OnDisable() => Stop();

    private void ShowNextFrame(IVideoReader reader)
    {
        _texture ??= new Texture(Width, Height);
        switch (reader.Read(_texture.Pixels))
        {
            case VideoRead.Frame:
                _secondsOwed -= FrameSeconds;
                _texture.MarkChanged();
                Picture = _texture;
                break;
            case VideoRead.End:
                Close();
                if (IsLooping)
                {
                    Play(Path!);
                }

                Ended?.Invoke();
                break;
            case VideoRead.Failed:
                Stop();
                Failed?.Invoke();
                break;
        }
    }

    private void Close()
    {
        _reader?.Dispose();
        _reader = null;
    }
}
