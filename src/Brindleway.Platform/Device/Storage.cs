namespace Brindleway.Platform;

/// <summary>The game's files: packaged content that it only reads, and its own private folder.</summary>
public static class Storage
{
    private static Device? s_erasedDevice;

    /// <summary>The path of a packaged file or folder, given relative to content/.</summary>
    public static string ContentPath(string relativePath) =>
        Path.Combine(AppContext.BaseDirectory, "content", relativePath);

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
