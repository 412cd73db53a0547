namespace Brindleway.Platform;

public enum VideoRead
{
    Frame,

    /// <summary>The decoder is behind; ask again later.</summary>
    NotYet,
    End,

    /// <summary>The file is not a video, or nothing on this device can decode it.</summary>
    Failed,
}

/// <summary>One pass through a video's frames. Nothing here blocks.</summary>
public interface IVideoReader : IDisposable
{
    /// <summary>Copies the next frame out, in the layout of <see cref="Texture.Pixels"/>, when there is one.</summary>
    VideoRead Read(Span<byte> pixels);
}

public interface IVideoDecoder
{
    /// <summary>Begins to decode a local file, fitted to that size and rate.</summary>
    IVideoReader Open(string path, int width, int height, int framesPerSecond);
}
