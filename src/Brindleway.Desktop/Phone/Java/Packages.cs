namespace Brindleway.Desktop;

/// <summary>"android.content.pm.PackageManager". This game is the only app on the desktop's phone.</summary>
internal sealed class PackageManager
{
    public static int GetProviders => 8;

    public static Intent? GetLaunchIntentForPackage(string packageName) =>
        packageName == Device.Current.Settings.ApplicationId ? new Intent("android.intent.action.MAIN") : null;

    public static PackageInfo GetPackageInfo(string packageName, int flags) =>
        new((flags & GetProviders) == 0 ? null : [new ProviderInfo(FileProvider.ClassName, $"{packageName}.files")]);
}

internal sealed record PackageInfo(ProviderInfo[]? Providers);

internal sealed record ProviderInfo(string Name, string Authority);

/// <summary>"java.io.File".</summary>
internal sealed class JavaFile(string path)
{
    public string GetPath() => path;
}

/// <summary>Hands a file to other apps. On the desktop a file serves as its own address.</summary>
internal static class FileProvider
{
    public const string ClassName = "android.support.v4.content.FileProvider";

    public static JavaFile GetUriForFile(Activity context, string authority, JavaFile file) => file;
}

internal sealed class ContentResolver
{
    public static string GetType(JavaFile uri) =>
        Path.GetExtension(uri.GetPath()) == ".png" ? "image/png" : "application/octet-stream";
}
