using System.Diagnostics;

namespace Brindleway.Desktop;

/// <summary>Decodes video with the ffmpeg on the PATH, which sends raw frames over a pipe.</summary>
internal sealed class FfmpegDecoder : IVideoDecoder
{
    public IVideoReader Open(string path, int width, int height, int framesPerSecond)
    {
        string fit = $"fps={framesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"pad={width}:{height}:-1:-1";
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-threads", "1",

            // The file came from a server. Were it taken for a playlist, it could name other files or addresses.
            "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska",
            "-i", "file:" + Path.GetFullPath(path),
            "-an", "-vf", fit, "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
        ];
        return new PipedFrames(
            new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true }, width * height * 4);
    }

    /// <summary>A worker reads one frame ahead, and waits for the main thread to take it.</summary>
    private sealed class PipedFrames : IVideoReader
    {
        private readonly CancellationTokenSource _closing = new();
        private readonly SemaphoreSlim _taken = new(0);
        private readonly Task<bool> _decoding;
        private volatile byte[]? _ready;

        public PipedFrames(ProcessStartInfo decoder, int frameBytes) =>
            _decoding = Task.Run(() => Decode(decoder, new byte[frameBytes], _closing.Token));

        public VideoRead Read(Span<byte> pixels)
        {
            if (_ready is { } frame)
            {
                frame.CopyTo(pixels);
                _ready = null;
                _taken.Release();
                return VideoRead.Frame;
            }

            if (!_decoding.IsCompleted)
            {
                return VideoRead.NotYet;
            }

            // The task is faulted when there is no ffmpeg to start.
            return _decoding is { IsCompletedSuccessfully: true, Result: true } ? VideoRead.End : VideoRead.Failed;
        }

        public void Dispose() => _closing.Cancel();

        /// <returns>Whether the file was a video to its end.</returns>
        private async Task<bool> Decode(ProcessStartInfo decoder, byte[] frame, CancellationToken closing)
        {
            using Process process = Process.Start(decoder)!;
            using Stream pipe = process.StandardOutput.BaseStream;
            using CancellationTokenRegistration killer = closing.Register(process.Kill);
            bool hasFrames = false;
            while (await pipe.ReadAtLeastAsync(frame, frame.Length, false, CancellationToken.None) == frame.Length)
            {
                hasFrames = true;
                _ready = frame;
                await _taken.WaitAsync(closing);
            }

            await process.WaitForExitAsync(CancellationToken.None);
            return hasFrames && process.ExitCode == 0;
        }
    }
}
