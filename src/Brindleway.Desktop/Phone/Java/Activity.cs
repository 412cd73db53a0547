namespace Brindleway.Desktop;

/// <summary>The app's activity, which is also its context. The desktop's main thread serves as its UI thread.</summary>
internal sealed class Activity(LaunchOptions options, JavaRuntime java, SystemSheets sheets)
{
    private readonly Queue<Action> _uiTasks = new();

    /// <summary>The system services by name, such as "alarm".</summary>
    public Dictionary<string, object> Services { get; } = [];

    /// <summary>What starting an intent does, by the intent's action.</summary>
    public Dictionary<string, Action<Intent>> Screens { get; } = [];

    public InputAgent? MInputAgent { get; set; } = new();

    internal JavaRuntime Java => java;

    internal SystemSheets Sheets => sheets;

    public string GetPackageName() => options.Settings.ApplicationId;

    public object? GetSystemService(string name) => Services.GetValueOrDefault(name);

    public static ActivityWindow GetWindow() => new();

    public JavaFile GetCacheDir() => new(Path.Combine(options.DataFolder, "cache"));

    public static PackageManager GetPackageManager() => new();

    public static ContentResolver GetContentResolver() => new();

    public static Resources GetResources() => new();

    public void StartActivity(Intent intent)
    {
        Action<Intent> show = Screens.GetValueOrDefault(intent.Action)
            ?? throw new JavaException($"No activity answers to '{intent.Action}'.");
        show(intent);
    }

    public void RunOnUiThread(Action task) => _uiTasks.Enqueue(task);

    internal void RunUiTasks()
    {
        while (_uiTasks.TryDequeue(out Action? task))
        {
            Guarded.Call(task);
        }
    }
}

/// <summary>The statics of the class that hosts the game.</summary>
internal sealed record PlayerClass(Activity CurrentActivity);

/// <summary>The activity's window, whose decor view is exactly the game's picture.</summary>
internal sealed class ActivityWindow
{
    public ActivityWindow GetDecorView() => this;

    public static int GetWidth() => Screen.Width;
}
