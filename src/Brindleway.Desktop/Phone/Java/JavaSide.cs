/*
 * Registers the Java class names in JavaRuntime and ties intent actions to desktop sheets in the
 * activity. A class given as a type offers its constructors and static members, while one given as
 * an object answers with that object's state. Define can run only once for a runtime, because a
 * repeated name throws.
 */
namespace Brindleway.Desktop;

/// <summary>The phone's own Java classes and the app's basic plug-ins, by name.</summary>
internal static class JavaSide
{
    public static void Define(JavaRuntime java, Activity activity, Surroundings surroundings)
    {
        java.Define(JavaObject.PlayerClassName, new PlayerClass(activity));
        java.Define("android.content.Intent", typeof(Intent));
        java.Define("android.app.AlertDialog$Builder", typeof(AlertDialogBuilder));
        java.Define("android.content.pm.PackageManager", typeof(PackageManager));
        java.Define(FileProvider.ClassName, typeof(FileProvider));
        java.Define("java.io.File", typeof(JavaFile));
        java.Define("android.util.Log", typeof(SystemLog));
        java.Define("java.util.TimeZone", typeof(JavaTimeZone));
        java.Define("com.vantrel.vantapptrunk.a", typeof(Trunk));
        // One instance serves every call, so its profile is shared. It is loaded on first use and
        // not here.
        java.Define(cGoogleServicesManager.JavaModule, new LocalGameService());

        activity.Screens[Intent.ActionChooser] = new ShareSheet(activity.Sheets, surroundings.CopyText).Show;
        // The intent is ignored, and the texts are translated on each opening, so they follow the
        // current language.
        activity.Screens["android.settings.SETTINGS"] = _ => activity.Sheets.Show(
            new Sheet(Localization.Translate("System/SYS_SETTINGS_01"))
            {
                Body = Localization.Translate("Sheets/SystemSettings"),
            });
    }
}

/// <summary>"android.util.Log".</summary>
internal static class SystemLog
{
    /// <summary>
    /// Answers to Android's "i", since case is ignored. Other log levels have no member here and
    /// fail with a JavaException.
    /// </summary>
    public static void I(string tag, string message) => Log.Info($"{tag}: {message}");
}

/// <summary>
/// The trunk tells a phone's plug-ins of the app's life. The desktop's need no telling, so it only logs.
/// </summary>
internal static class Trunk
{
    /// <summary>
    /// The parameters are unused, but a call is matched by their number and types.
    /// </summary>
    public static void P(PlayerClass player, Activity activity) => Log.Debug("Trunk: started");

    public static void Q(bool paused) => Log.Debug(paused ? "Trunk: paused" : "Trunk: resumed");

    public static void R() => Log.Debug("Trunk: stopped");
}
