/*
 * Builds and shows Android alert dialogs on the UI thread. ShowNativeAlert queues a request and
 * posts showNativeAlertOnUiThread, which takes one request and builds its dialog. A pressed button
 * calls a proxy that sends its code as text to the app shell, where onNativeAlertCallback reads
 * it.
 */
using System.Collections.Concurrent;
using System.Globalization;

// Native alerts.
public static partial class VantApp_AndroidJava
{
    public const int CancelButtonCode = 0;
    public const int OtherButtonCode = 1;

    /// <summary>
    /// Android's own numbers for a dialog's button places. They are separate from the codes above,
    /// which are what the shell receives.
    /// </summary>
    private const int NegativeButton = -2;
    private const int PositiveButton = -1;

    /// <summary>
    /// Filled by the calling thread and emptied on the UI thread, hence the concurrent type. One
    /// run is posted for each request, so requests are shown in the order they came.
    /// </summary>
    private static readonly ConcurrentQueue<AlertRequest> m_NativeAlertQueue = new();

    public static void ShowNativeAlert(string title, string message, string cancelButton, string? otherButton)
    {
        // Fetched before queuing, so that a failure here leaves no request behind for a later run
        // to show.
        JavaObject activity = GetCurrentActivity();
        // Queued before the run is posted; the other way round, the run could find the queue empty
        // and show nothing.
        m_NativeAlertQueue.Enqueue(new AlertRequest(title, message, cancelButton, otherButton));
        activity.Call("runOnUiThread", (Action)showNativeAlertOnUiThread);
    }

    private static void showNativeAlertOnUiThread()
    {
        if (!m_NativeAlertQueue.TryDequeue(out AlertRequest? alert))
        {
            return;
        }

        JavaObject dialog =
            JavaObject.New("android.app.AlertDialog$Builder", GetCurrentActivity()).Call<JavaObject>("create");
        dialog.Call("setTitle", alert.Title);
        dialog.Call("setMessage", alert.Message);
        // A lone button takes the positive place but still reports the cancel code, 0.
        int cancelPlace = alert.OtherButton is null ? PositiveButton : NegativeButton;
        dialog.Call("setButton", cancelPlace, alert.CancelButton, new NativeAlertClickCallback(CancelButtonCode));
        if (alert.OtherButton is not null)
        {
            dialog.Call("setButton", PositiveButton, alert.OtherButton, new NativeAlertClickCallback(OtherButtonCode));
        }

        // The back key cannot dismiss the dialog, so the alert waits for a button and the shell's
        // queue of open alerts gets its answer.
        dialog.Call("setCancelable", false);
        dialog.Call("setOnCancelListener", new NativeAlertCancelCallback(CancelButtonCode));
        dialog.Call("show");
    }

    private sealed record AlertRequest(string Title, string Message, string CancelButton, string? OtherButton);

    /// <summary>Reports a button's code from the UI thread to the app shell.</summary>
    private abstract class NativeAlertCallback(string javaInterface, int code) : JavaProxy(javaInterface)
    {
        /// <summary>
        /// Written with the invariant culture, as the shell parses it: "0" or "1".
        /// </summary>
        private readonly string data = code.ToString(CultureInfo.InvariantCulture);

        protected void call() => World.SendMessage(VantApp.ObjectName, VantApp.AlertCallbackMessage, data);
    }

    private sealed class NativeAlertClickCallback(int code)
        : NativeAlertCallback("android.content.DialogInterface$OnClickListener", code)
    {
        /// <summary>
        /// The code was fixed when the listener was made, so the place Android passes in is not
        /// needed.
        /// </summary>
        public void onClick(object dialog, int which) => call();
    }

    private sealed class NativeAlertCancelCallback(int code)
        : NativeAlertCallback("android.content.DialogInterface$OnCancelListener", code)
    {
        public void onCancel(object dialog) => call();
    }
}
