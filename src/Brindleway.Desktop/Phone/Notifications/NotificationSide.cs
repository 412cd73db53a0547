namespace Brindleway.Desktop;

/// <summary>The Java classes and services behind local notifications, by name.</summary>
internal static class NotificationSide
{
    /// <returns>The alarm service, which the phone must step.</returns>
    public static AlarmService Define(JavaRuntime java, Activity activity, Surroundings surroundings)
    {
        var alarms = new AlarmService(surroundings.Clock);
        var notifications = new NotificationService(surroundings.ShowNotification);
        activity.Services["alarm"] = alarms;
        activity.Services["notification"] = notifications;
        java.Define("java.lang.System", typeof(JavaSystem));
        java.Define("android.net.Uri", typeof(JavaUri));
        java.Define("android.os.Bundle", typeof(Bundle));
        java.Define("android.app.PendingIntent", new PendingIntents());
        java.Define("com.vantrel.notifications.Receiver", new NotificationReceiver(notifications));
        java.Define(activity.GetPackageName() + ".LauncherActivity", new LauncherActivity());
        return alarms;
    }
}

/// <summary>"java.lang.System".</summary>
internal static class JavaSystem
{
    public static long CurrentTimeMillis() => Device.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();
}

/// <summary>"android.net.Uri". Two are the same address when their parts are.</summary>
internal sealed record JavaUri(string Scheme, string Part, string? Fragment)
{
    public static JavaUri FromParts(string scheme, string part, string? fragment) => new(scheme, part, fragment);
}

/// <summary>The launcher's one static field, which holds the extras of the intent that started the app.</summary>
internal sealed class LauncherActivity
{
    private Bundle? _extras;

    public LauncherActivity IntentExtras => this;

    public Bundle? Get() => _extras;

    public void Set(Bundle? extras) => _extras = extras;
}
