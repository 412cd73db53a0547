/*
 * Carries a request's action, data and extras without acting on them: Activity.StartActivity picks
 * the screen by Action and hands it the whole intent. The constants are properties because
 * JavaRuntime reads a Java field only from a property, so a const would not be found.
 */
namespace Brindleway.Desktop;

/// <summary>"android.content.Intent": a request to show a screen or to tell a receiver.</summary>
internal sealed class Intent
{
    public Intent() { }

    public Intent(string action) => Action = action;

    /// <summary>
    /// The context is not kept, but JavaRuntime picks a constructor by the number and types of its
    /// arguments, so it must stay. Action remains empty here.
    /// </summary>
    public Intent(Activity context, object targetClass) => TargetClass = targetClass;

    public static string ActionSend => "android.intent.action.SEND";

    public static string ActionChooser => "android.intent.action.CHOOSER";

    public static string ExtraText => "android.intent.extra.TEXT";

    public static string ExtraSubject => "android.intent.extra.SUBJECT";

    public static string ExtraStream => "android.intent.extra.STREAM";

    public static string ExtraTitle => "android.intent.extra.TITLE";

    public static string ExtraIntent => "android.intent.extra.INTENT";

    public static int FlagGrantReadUriPermission => 1;

    public string Action { get; private set; } = "";

    public object? TargetClass { get; }

    public object? Data { get; private set; }

    public string? Type { get; private set; }

    public int Flags { get; private set; }

    public Dictionary<string, object?> Extras { get; } = [];

    /// <summary>
    /// StartActivity sees only the chooser's action; the wrapped intent travels along as an extra.
    /// </summary>
    public static Intent CreateChooser(Intent target, string title) =>
        new Intent(ActionChooser).PutExtra(ExtraIntent, target).PutExtra(ExtraTitle, title);

    public void SetAction(string action) => Action = action;

    public void SetData(object uri) => Data = uri;

    public void SetType(string type) => Type = type;

    public void AddFlags(int flags) => Flags |= flags;

    /// <summary>
    /// Returns the same intent so that calls can be chained. A repeated name replaces the earlier
    /// value.
    /// </summary>
    public Intent PutExtra(string name, object? value)
    {
        Extras[name] = value;
        return this;
    }
}
