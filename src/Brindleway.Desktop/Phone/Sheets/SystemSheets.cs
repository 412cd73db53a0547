namespace Brindleway.Desktop;

/// <summary>The phone's own modal sheets. One shows at a time, and the others wait their turn in order.</summary>
public sealed class SystemSheets
{
    private readonly Queue<Sheet> _sheets = new();
    private Node? _view;

    /// <summary>The sheet that is showing.</summary>
    public Sheet? Current => _sheets.TryPeek(out Sheet? sheet) ? sheet : null;

    public void Show(Sheet sheet)
    {
        _sheets.Enqueue(sheet);
        ShowNext();
    }

    private void ShowNext()
    {
        if (_view is null && Current is { } sheet)
        {
            _view = SheetView.Build(sheet, Close);
            UiOverlay.Show(_view, sheet.IsCancelable ? () => Close(sheet.OnCancel) : null);
        }
    }

    private void Close(Action? answer)
    {
        UiOverlay.Close(_view!);
        _view = null;
        _sheets.Dequeue();
        ShowNext();
        answer?.Invoke();
    }
}
