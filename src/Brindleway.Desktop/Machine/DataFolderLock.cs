namespace Brindleway.Desktop;

/// <summary>The data folder cannot be used; the message says why, in one line.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// Keeps a second process out of a data folder. The system lets go of the lock however the process ends. Its file lies
/// in a subfolder, because resetting the save data deletes every file of the folder itself.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <exception cref="DataFolderException">The folder is in use, or cannot be made or written.</exception>
    public DataFolderLock(string dataFolder)
    {
        string path = Path.Combine(dataFolder, LogFile.Subfolder, "lock");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            FileAccess access = File.Exists(path) ? FileAccess.Read : FileAccess.Write;
            _file = new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException($"{dataFolder} is already in use by another Brindleway.", exception);
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            throw new DataFolderException($"{dataFolder} cannot be used: {exception.Message}", exception);
        }
    }

    public void Dispose() => _file.Dispose();
}
