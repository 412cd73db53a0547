namespace Brindleway.Desktop;

/// <summary>The "alarm" service. Its alarms follow the device's clock and last as long as the process.</summary>
internal sealed class AlarmService(TimeProvider clock)
{
    private readonly List<(long TriggerTime, PendingIntent Operation)> _alarms = [];

    /// <param name="type">Ignored: a desktop has only the wall clock, and is awake.</param>
    /// <param name="triggerAtMillis">Milliseconds since 1970.</param>
    /// <param name="operation">Takes the place of an earlier alarm with the same operation.</param>
    public void Set(int type, long triggerAtMillis, PendingIntent operation)
    {
        Cancel(operation);
        _alarms.Add((triggerAtMillis, operation));
        _alarms.Sort((first, second) => first.TriggerTime.CompareTo(second.TriggerTime));
    }

    public void Cancel(PendingIntent operation) => _alarms.RemoveAll(alarm => alarm.Operation == operation);

    internal void FireDueAlarms()
    {
        while (_alarms is [var next, ..] && next.TriggerTime <= clock.GetUtcNow().ToUnixTimeMilliseconds())
        {
            _alarms.RemoveAt(0);
            Guarded.Call(next.Operation.Send);
        }
    }
}
