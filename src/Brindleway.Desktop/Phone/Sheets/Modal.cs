using Brindleway.Scenes;

namespace Brindleway.Desktop;

/// <summary>One showing of a sheet on the overlay. However it is left, exactly one answer is given.</summary>
internal sealed class Modal
{
    private Node? _sheet;

    /// <summary>An action for a button: it closes the sheet and then gives the answer.</summary>
    public Action Closing(Action? answer = null) => () =>
    {
        if (_sheet is { } sheet)
        {
            _sheet = null;
            UiOverlay.Close(sheet);
            answer?.Invoke();
        }
    };

    /// <summary>Shows a card. Its cross and the back key close it and call <paramref name="onDismissed"/>.</summary>
    public void Show(string name, Node[] content, Action? onDismissed = null)
    {
        _sheet = Kit.Sheet([.. content, Kit.CloseButton().OnClick(Closing(onDismissed))]).Named(name);
        UiOverlay.Show(_sheet, Closing(onDismissed));
    }
}
