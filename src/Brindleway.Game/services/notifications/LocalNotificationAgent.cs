/*
 * Schedules, cancels and reads back Android notifications through Java calls. Schedule puts an id,
 * texts and user info into an intent and gives it to the alarm service wrapped in a pending
 * intent. CancelAll rebuilds the same intents without extras, which is enough for Android to find
 * the alarms. GetTriggeredNotificationUserInfo reads the extras of the launch, until
 * ClearAllNotifications drops them. The id counter starts at 0 in a new process, so CancelAll has
 * to come before the first Schedule if new alarms are not to replace older ones with the same ids.
 */
using System.Globalization;
using static VantApp_AndroidJava;

namespace Vantrel;

/// <summary>
/// The Android side of notifications. Each one is a one-shot alarm that sends an intent to the notification receiver,
/// which then posts it. Ids count up from 0 between two calls of <see cref="CancelAll"/>.
/// </summary>
public static class LocalNotificationAgent
{
    private const int FLAG_CANCEL_CURRENT = 0x10000000;
    private const int FLAG_NO_CREATE = 0x20000000;
    private const int FLAG_ONE_SHOT = 0x40000000;
    /// <summary>
    /// Also the range that CancelAll searches: lowering it would leave alarms with higher ids, set
    /// by an earlier process, in place.
    /// </summary>
    private const int maxNotifications = 256;

    /// <summary>An alarm on the wall clock, which does not wake the device.</summary>
    private const int AlarmTypeRtc = 1;

    private static int nextNotificationId;
    private static JavaClasses? classes;

    private static JavaClasses Java => classes ??= new JavaClasses();

    /// <exception cref="InvalidOperationException">All ids are taken.</exception>
    public static void Schedule(LocalNotification notification)
    {
        JavaObject context = GetCurrentActivity();
        (JavaObject? alarms, JavaObject? notifications) = getServices(context);
        // Ids run from 0 to 255; the call after that throws, whether or not the services are
        // there.
        if (nextNotificationId == maxNotifications)
        {
            throw new InvalidOperationException("More local notifications set up than anticipated");
        }

        if (alarms is null || notifications is null)
        {
            return;
        }

        JavaObject intent = makeModelIntent(context);
        setIntentUri(intent, nextNotificationId);
        intent.Call("putExtra", Java.ID_EXTRA, nextNotificationId);
        intent.Call("putExtra", Java.TITLE_EXTRA, Main.VantApp.m_GameName);
        intent.Call("putExtra", Java.TEXT_EXTRA, notification.alertBody);
        intent.Call("putExtra", Java.USERINFO_EXTRA, convertUserInfo(notification.userInfo));
        long triggerTime = convertFireDate(notification.fireDate);
        alarms.Call("set", AlarmTypeRtc, triggerTime, getBroadcast(context, intent, cancelling: false));
        // Raised last, so a call that fails, for instance on user info of an unsupported type,
        // uses up no id.
        nextNotificationId++;
    }

    /// <summary>Cancels every alarm, also those of an earlier process, and removes every shown notification.</summary>
    public static void CancelAll()
    {
        JavaObject context = GetCurrentActivity();
        (JavaObject? alarms, JavaObject? notifications) = getServices(context);
        if (alarms is not null)
        {
            JavaObject intent = makeModelIntent(context);
            // The counter does not outlive the process, so every possible id is tried. An id
            // without an alarm gives null and is passed over.
            for (int id = 0; id < maxNotifications; id++)
            {
                setIntentUri(intent, id);
                if (getBroadcast(context, intent, cancelling: true) is { } pending)
                {
                    alarms.Call("cancel", pending);
                }
            }
        }

        notifications?.Call("cancelAll");
        nextNotificationId = 0;
    }

    /// <summary>Forgets the extras of the intent that launched the app.</summary>
    public static void ClearAllNotifications() => Java.LaunchExtras?.Call("set", [null]);

    /// <summary>The user info of the notification that launched the app, if it holds a deep link.</summary>
    public static Dictionary<string, string>? GetTriggeredNotificationUserInfo()
    {
        // Null at any step ends the search: no launcher class, no extras, or no user info among
        // them.
        if (Java.LaunchExtras is not { } holder
            || CallNullableMethod(holder, "get") is not { } extras
            || CallNullableMethod(extras, "getBundle", Java.USERINFO_EXTRA) is not { } userInfo)
        {
            return null;
        }

        string[] keys = userInfo.Call<JavaObject>("keySet").Call<string[]>("toArray");
        // Values come back as text whatever type was scheduled, so an int 5 returns as "5".
        return keys.Contains(LocalNotification.DeepLinkKey)
            ? keys.ToDictionary(key => key, key => userInfo.Call<JavaObject>("get", key).Call<string>("toString"))
            : null;
    }

    /// <summary>
    /// Clears only what this class remembers. Alarms already set stay with Android.
    /// </summary>
    internal static void ResetStatics() => (nextNotificationId, classes) = (0, null);

    private static (JavaObject? Alarms, JavaObject? Notifications) getServices(JavaObject context) => (
        CallNullableMethod(context, "getSystemService", "alarm"),
        CallNullableMethod(context, "getSystemService", "notification"));

    private static JavaObject makeModelIntent(JavaObject context) =>
        JavaObject.New("android.content.Intent", context, Java.receiverClass);

    /// <summary>
    /// Intents that differ only in their extras count as the same, so each id gets an address of its own.
    /// </summary>
    private static void setIntentUri(JavaObject intent, int id) => intent.Call(
        "setData",
        Java.uriClass.Call<JavaObject>("fromParts", "notify", id.ToString(CultureInfo.InvariantCulture), null));

    private static JavaObject? getBroadcast(JavaObject context, JavaObject intent, bool cancelling)
    {
        // Cancelling must not make a pending intent, so it gets null where none exists; scheduling
        // replaces the one with the same address. FLAG_ONE_SHOT stays in both, because Android
        // compares it when it looks for a match.
        int flags = (cancelling ? FLAG_NO_CREATE : FLAG_CANCEL_CURRENT) | FLAG_ONE_SHOT;
        return CallNullableStaticMethod(Java.pendingIntentClass, "getBroadcast", context, 0, intent, flags);
    }

    /// <summary>
    /// Adds the time left to the system clock, so no time zone is converted: a date 90 seconds
    /// after Time.LocalNow gives the current milliseconds plus 90,000. The subtraction ignores
    /// DateTime.Kind, so the date has to be local whatever its Kind says.
    /// </summary>
    private static long convertFireDate(DateTime fireDate) =>
        Java.systemClass.Call<long>("currentTimeMillis") + (long)(fireDate - Time.LocalNow).TotalMilliseconds;

    private static JavaObject convertUserInfo(Dictionary<string, object> userInfo)
    {
        JavaObject bundle = JavaObject.New("android.os.Bundle");
        foreach ((string key, object value) in userInfo)
        {
            // The value's run-time type picks the method, so a null value throws here, before the
            // alarm is set.
            bundle.Call(putMethodForType(value.GetType()), key, value);
        }

        return bundle;
    }

    /// <summary>
    /// An array takes its element's method with "Array" added, so int[] gives "putIntArray". Enums
    /// go to the throwing arm: Type.GetTypeCode would report their underlying type, such as Int32,
    /// and let them through as numbers.
    /// </summary>
    private static string putMethodForType(Type type) => type.IsArray
        ? putMethodForType(type.GetElementType()!) + "Array"
        : (type.IsEnum ? TypeCode.Object : Type.GetTypeCode(type)) switch
        {
            TypeCode.Boolean => "putBoolean",
            TypeCode.Char => "putChar",
            TypeCode.SByte => "putByte",
            TypeCode.Int32 => "putInt",
            TypeCode.Int64 => "putLong",
            TypeCode.Single => "putFloat",
            TypeCode.Double => "putDouble",
            TypeCode.String => "putString",
            _ => throw new NotSupportedException("No conversion provided for userInfo of type " + type.Name),
        };

    /// <summary>What is looked up once, on first use.</summary>
    private sealed class JavaClasses
    {
        public readonly JavaObject systemClass = JavaObject.Class("java.lang.System");
        public readonly JavaObject pendingIntentClass = JavaObject.Class("android.app.PendingIntent");
        public readonly JavaObject uriClass = JavaObject.Class("android.net.Uri");
        public readonly JavaObject receiverClass = JavaObject.Class("com.vantrel.notifications.Receiver");

        private readonly JavaObject? launcherClass = FindLauncher();

        /// <summary>
        /// nameof also gives the name of the Java field that is read, so renaming one of these four
        /// properties breaks its lookup.
        /// </summary>
        public string ID_EXTRA => receiverClass.Get<string>(nameof(ID_EXTRA));

        public string TITLE_EXTRA => receiverClass.Get<string>(nameof(TITLE_EXTRA));

        public string TEXT_EXTRA => receiverClass.Get<string>(nameof(TEXT_EXTRA));

        public string USERINFO_EXTRA => receiverClass.Get<string>(nameof(USERINFO_EXTRA));

        public JavaObject? LaunchExtras => launcherClass?.Get<JavaObject>("intentExtras");

        private static JavaObject? FindLauncher()
        {
            string name = GetCurrentActivity().Call<string>("getPackageName") + ".LauncherActivity";
            // Without the launcher class only the launch extras are lost: LaunchExtras is null,
            // while scheduling and cancelling do not use it.
            try
            {
                return JavaObject.Class(name);
            }
            catch (JavaException exception)
            {
                Log.Exception(exception);
                return null;
            }
        }
    }
}
