/*
 * Finds or makes pending broadcasts by request code and intent address, and lets each run its
 * receiver at most once. A sent or cancelled one stays in the dictionary but counts as absent,
 * until a new one takes its place.
 */
namespace Brindleway.Desktop;

/// <summary>The statics of "android.app.PendingIntent": it keeps one pending broadcast for each address.</summary>
internal sealed class PendingIntents
{
    private const int CancelCurrent = 0x10000000;
    private const int NoCreate = 0x20000000;

    private readonly Dictionary<(int RequestCode, object? Address), PendingIntent> _pending = [];

    public PendingIntent? GetBroadcast(Activity context, int requestCode, Intent intent, int flags)
    {
        // The address is compared with Equals, so two JavaUri records with equal parts find the
        // same entry.
        PendingIntent? current = _pending.GetValueOrDefault((requestCode, intent.Data));
        if ((flags & CancelCurrent) != 0)
        {
            current?.Cancel();
        }

        if (current is { IsSpent: false })
        {
            // The live broadcast keeps its first intent; the extras of the new one are dropped.
            return current;
        }

        return (flags & NoCreate) != 0 ? null : _pending[(requestCode, intent.Data)] = new PendingIntent(intent);
    }
}

/// <summary>A broadcast that can be sent once.</summary>
internal sealed class PendingIntent(Intent intent)
{
    internal bool IsSpent { get; private set; }

    public void Cancel() => IsSpent = true;

    public void Send()
    {
        if (!IsSpent)
        {
            IsSpent = true;
            (intent.TargetClass as NotificationReceiver)?.OnReceive(intent);
        }
    }
}
