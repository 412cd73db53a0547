/// <summary>
/// Log channels. Each line begins with its channel between two markers, where the debug console finds it.
/// </summary>
public static class DebugExtensions
{
    public const string ChannelMarker = "$!$";

    public static void LogPhysics(string message) => Write("Physics", message);

    public static void LogAI(string message) => Write("AI", message);

    public static void LogSpam(string message) => Write("Spam", message);

    public static void LogThemes(string message) => Write("Themes", message);

    public static void LogQuality(string message) => Write("Quality", message);

    public static void LogCrossPromo(string message) => Write("CrossPromo", message);

    private static void Write(string channel, string message) =>
        Log.Info(ChannelMarker + channel + ChannelMarker + message);
}
