using System.ComponentModel;
using System.Diagnostics;

namespace Brindleway.Tools;

/// <summary>Has ffmpeg make small MP4 files, so that none needs to be kept in the project.</summary>
public static class SampleVideo
{
    /// <param name="picture">An ffmpeg source filter, such as "color=red".</param>
    /// <exception cref="Win32Exception">There is no ffmpeg on the PATH.</exception>
    public static byte[] Make(string picture, float seconds)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "sample.mp4");
        string length = FormattableString.Invariant($"{seconds}");
        using Process ffmpeg = Process.Start(
            "ffmpeg",
            [
                "-nostdin", "-loglevel", "error", "-f", "lavfi", "-i", picture, "-t", length,
                "-s", "480x270", "-r", "30", "-codec:v", "mpeg4", "-q:v", "2", path,
            ]);
        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode == 0
            ? File.ReadAllBytes(path)
            : throw new InvalidOperationException($"ffmpeg could not make a video of '{picture}'.");
    }
}
