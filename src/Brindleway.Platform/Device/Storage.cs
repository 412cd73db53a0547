using System.Text.Json;
using System.Xml;

namespace Brindleway.Platform;

/// <summary>The game's files: packaged content that it only reads, and its own private folder.</summary>
public static class Storage
{
    private static Device? s_erasedDevice;

    internal static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The path of a packaged file or folder, given relative to content/.</summary>
    public static string ContentPath(string relativePath) => Path.Combine(ContentFolder, relativePath);

    /// <summary>Reads a packaged file or folder that the game cannot start without.</summary>
    /// <param name="relativePath">Relative to content/.</param>
    /// <param name="read">Is given the full path.</param>
    /// <exception cref="InvalidDataException">It is missing or damaged; the message says which and how.</exception>
    public static T ReadContent<T>(string relativePath, Func<string, T> read)
    {
        try
        {
            return read(ContentPath(relativePath));
        }
        catch (Exception fault) when (fault is JsonException or XmlException or FormatException || IsFileFailure(fault))
        {
            throw new InvalidDataException($"content/{relativePath} is damaged: {fault.Message}", fault);
        }
    }

    /// <summary>The files of a packaged folder in the order of their names, each relative to content/.</summary>
    /// <inheritdoc cref="ReadContent" path="/exception"/>
    public static IEnumerable<string> ContentFiles(string folder, string pattern) =>
        ReadContent(folder, path => Directory.GetFiles(path, pattern))
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);

    /// <summary>The path of a file in the private folder.</summary>
    public static string DataPath(string fileName) => Path.Combine(Device.Current.DataFolder, fileName);

    /// <summary>Replaces a file whole: however the process ends, the path holds the old content or the new.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        if (IsErased(path))
        {
            return;
        }

        string temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Deletes the files that lie directly in the private folder, and writes none there for as long as the game runs:
    /// the next save would put back what the game still holds in memory.
    /// </summary>
    public static void EraseDataFiles()
    {
        var folder = new DirectoryInfo(Device.Current.DataFolder);
        s_erasedDevice = Device.Current;
        foreach (FileInfo file in folder.Exists ? folder.GetFiles() : [])
        {
            file.Delete();
        }
    }

    /// <summary>Keeps a copy of an unreadable file as NAME.bad, so that the next write does not destroy it.</summary>
    public static void KeepUnreadable(string path, Exception reason)
    {
        string name = Path.GetFileName(path);
        try
        {
            File.Copy(path, path + ".bad", overwrite: true);
            Log.Warning($"{name} is unreadable and was kept as {name}.bad: {reason.Message}");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{name} is unreadable and no copy could be kept: {exception.Message}");
        }
    }

    /// <summary>A failure of the file system, such as a full disk or a read-only folder.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsErased(string path) =>
        s_erasedDevice is not null && s_erasedDevice == Device.Current && path == DataPath(Path.GetFileName(path));
}
