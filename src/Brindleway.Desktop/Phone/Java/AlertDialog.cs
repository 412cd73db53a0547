/*
 * Imitates Android's alert dialog for callers that reach it by Java names through JavaRuntime. The
 * builder only creates an empty dialog; the setters then collect its parts, and Show turns them
 * into a Sheet. They must therefore run before Show.
 */
namespace Brindleway.Desktop;

/// <summary>"android.app.AlertDialog$Builder".</summary>
internal sealed class AlertDialogBuilder(Activity context)
{
    public AlertDialog Create() => new(context);
}

/// <summary>A native alert, shown as a system sheet.</summary>
internal sealed class AlertDialog(Activity context)
{
    /// <summary>By place: the negative button is -2 and the positive one, which comes last, is -1.</summary>
    private readonly SortedDictionary<int, SheetButton> _buttons = [];
    private string _title = "";
    private string? _message;
    private bool _isCancelable = true;
    private JavaProxy? _cancelListener;

    public void SetTitle(string title) => _title = title;

    public void SetMessage(string message) => _message = message;

    /// <summary>
    /// A second call with the same number replaces the button. A click calls the listener's onClick
    /// with this dialog and that number, as Android does.
    /// </summary>
    public void SetButton(int which, string text, JavaProxy listener) =>
        _buttons[which] = new SheetButton(text, () => context.Java.Invoke(listener, "onClick", [this, which]));

    public void SetCancelable(bool isCancelable) => _isCancelable = isCancelable;

    public void SetOnCancelListener(JavaProxy listener) => _cancelListener = listener;

    /// <summary>
    /// Without a cancel listener the sheet gets no cancel callback at all.
    /// </summary>
    public void Show() => context.Sheets.Show(new Sheet(_title)
    {
        Body = _message,
        Buttons = [.. _buttons.Values],
        IsCancelable = _isCancelable,
        OnCancel = _cancelListener is { } listener ? () => context.Java.Invoke(listener, "onCancel", [this]) : null,
    });
}
