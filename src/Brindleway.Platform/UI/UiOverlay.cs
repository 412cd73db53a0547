namespace Brindleway.Platform;

/// <summary>
/// The device's own modal sheets, drawn above everything. While one is up it gets all input, through an event system
/// of its own, and the game gets none. Of several sheets only the newest shows; the others come back as it closes.
/// </summary>
public sealed class UiOverlay : Component
{
    private readonly List<(Node Sheet, Action? OnBack)> _sheets = [];

    private UiOverlay()
    {
    }

    /// <summary>The sheet that the player sees, if there is one.</summary>
    public static Node? FrontSheet => Existing()?._sheets is [.., var front] ? front.Sheet : null;

    /// <param name="sheet">A node that has not been in the world yet.</param>
    /// <param name="onBack">What the back key does while this sheet is in front; without it, nothing.</param>
    public static void Show(Node sheet, Action? onBack = null)
    {
        UiOverlay overlay = Existing() ?? Open();
        FrontSheet?.Active = false;
        overlay._sheets.Add((sheet, onBack));
        overlay.Node.AddChild(sheet);
        Input.IsTakenByOverlay = true;
    }

    /// <summary>Destroys a sheet. Closing one that is already gone does nothing.</summary>
    public static void Close(Node sheet)
    {
        if (Existing()?._sheets.RemoveAll(entry => entry.Sheet == sheet) > 0)
        {
            sheet.Destroy();
            FrontSheet?.Active = true;
            Input.IsTakenByOverlay = FrontSheet is not null;
        }
    }

    protected internal override void OnFrame()
    {
        if (_sheets is [.., var front] && Input.Overlay.WasPressed(Key.Escape))
        {
            front.OnBack?.Invoke();
        }
    }

    private static UiOverlay? Existing()
    {
        foreach (Node node in World.Root.Children)
        {
            if (node.Find<UiOverlay>() is { } overlay)
            {
                return overlay;
            }
        }

        return null;
    }

    private static UiOverlay Open() => World.Root.AddChild(new Node("Overlay").With(
        new UiRect(),
        new UiScaler(),
        new UiCanvas { SortingOrder = int.MaxValue },
        new UiEventSystem { ServesOverlay = true },
        new UiOverlay())).Get<UiOverlay>();
}
