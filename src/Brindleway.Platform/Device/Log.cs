namespace Brindleway.Platform;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Any thread may write.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log. An error means a fault: tests and tool commands fail on one they did not expect.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string message) => Device.Current.LogSink.Write(level, message);
}
