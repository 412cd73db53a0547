using System.ComponentModel;
using System.Diagnostics;

namespace Brindleway.Desktop;

/// <summary>Shows a notification on the desktop through notify-send.</summary>
internal static class DesktopNotifier
{
    /// <returns>False where there is no notify-send.</returns>
    public static bool Show(string title, string text)
    {
        try
        {
            // No shell reads these, and after "--" no text can pass for an option.
            using Process? process = Process.Start("notify-send", [$"--app-name={title}", "--", title, text]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
