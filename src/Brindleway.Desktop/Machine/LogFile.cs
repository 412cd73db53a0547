using System.Globalization;

namespace Brindleway.Desktop;

/// <summary>
/// The system log: a file for this start, beside that of the start before. Warnings and errors also go to standard
/// error. A log that cannot be written is given up, and never stops the game.
/// </summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    public const string Subfolder = "system";

    private static readonly string[] s_levels = [.. Enum.GetNames<LogLevel>().Select(name => $" {name,-7} ")];

    private readonly Lock _gate = new();
    private StreamWriter? _file;

    public LogFile(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Subfolder, "brindleway.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            }

            _file = File.CreateText(path);
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level >= LogLevel.Warning)
            {
                Console.Error.WriteLine($"{level}: {message}");
            }

            try
            {
                WriteLine(level, message);
            }
            catch (IOException exception)
            {
                GiveUp(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // In pieces and without a string, because every stride logs its haptic pulse.
    private void WriteLine(LogLevel level, string message)
    {
        Span<char> time = stackalloc char[32];
        DateTime.Now.TryFormat(time, out int length, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        _file?.Write(time[..length]);
        _file?.Write(s_levels[(int)level]);
        _file?.WriteLine(message);
        _file?.Flush();
    }

    private void GiveUp(Exception reason)
    {
        Console.Error.WriteLine($"The log file cannot be written: {reason.Message}");
        _file = null;
    }
}
