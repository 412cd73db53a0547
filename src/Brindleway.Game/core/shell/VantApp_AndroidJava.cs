/// <summary>
/// The Android side of the app shell. Alerts and share sheets are queued here and built on the UI thread.
/// </summary>
public static partial class VantApp_AndroidJava
{
    public static JavaObject GetEnginePlayerClass() => JavaObject.Class(JavaObject.PlayerClassName);

    public static JavaObject GetCurrentActivity() => GetEnginePlayerClass().Get<JavaObject>("currentActivity");

    /// <summary>Calls a method whose result is an object or null.</summary>
    public static JavaObject? CallNullableMethod(
        JavaObject target, string method, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return target.Call<JavaObject>(method, arguments);
        }
        catch (JavaException exception) when (isAndroidJavaObjectNullPtrException(exception))
        {
            return null;
        }
    }

    /// <inheritdoc cref="CallNullableMethod"/>
    public static JavaObject? CallNullableStaticMethod(
        JavaObject javaClass, string method, params ReadOnlySpan<object?> arguments) =>
        CallNullableMethod(javaClass, method, arguments);

    public static bool isAndroidJavaObjectNullPtrException(Exception error) =>
        error.Message == JavaException.NullObjectMessage;

    public static void TimestampLog(string tag, string message) =>
        JavaObject.Class("android.util.Log").Call("i", tag, message);

    internal static void ResetStatics()
    {
        m_NativeAlertQueue.Clear();
        m_ShareSheetQueue.Clear();
    }
}
