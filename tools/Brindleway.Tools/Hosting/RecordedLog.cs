using System.Collections.Concurrent;

namespace Brindleway.Tools;

/// <summary>Keeps the log in memory. Errors and warnings are kept apart, all of them; of other lines only the latest.</summary>
public sealed class RecordedLog : ILogSink
{
    private const int LinesKept = 4096;

    private readonly Queue<string> _lines = new(LinesKept);

    public ConcurrentQueue<string> Errors { get; } = new();

    public ConcurrentQueue<string> Warnings { get; } = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
            return;
        }

        if (level == LogLevel.Warning)
        {
            Warnings.Enqueue(message);
        }

        lock (_lines)
        {
            if (_lines.Count == LinesKept)
            {
                _lines.Dequeue();
            }

            _lines.Enqueue(message);
        }
    }
}
