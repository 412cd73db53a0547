namespace Brindleway.Platform;

// Windows, and the scroll view whose content is laid out from the top down.
public sealed partial class ImmediateGui
{
    public const float TitleHeight = 20;

    /// <summary>Between widgets, and between a widget and the edge.</summary>
    private const float Margin = 6;
    private const float UnitsPerNotch = 30;

    private (int Id, Rect Area) _window;
    private int? _draggedWindow;

    /// <summary>From the dragged window's corner to the finger.</summary>
    private Vector2 _grip;

    /// <summary>Where the next cell goes, and the lowest edge of all so far.</summary>
    private Vector2 _cursor;
    private float _contentBottom;

    /// <param name="content">Draws inside the window, and is given its id.</param>
    /// <returns>Where the window is to be in the next pass.</returns>
    public Rect Window(int id, Rect area, string title, Action<int> content)
    {
        _window = (id, area);
        BeginGroup(area);
        Box(new Rect(Vector2.Zero, area.Size));
        Layer.Draw(Rect.At(0, 0, area.Width, TitleHeight), Skin.Button, Skin, title, Anchor.Center);
        content(id);
        EndGroup();
        return _draggedWindow == id ? area.Moved(_pointer - _grip - area.Min) : area;
    }

    /// <summary>A press on this part of the window that is being drawn drags it.</summary>
    public void DragWindow(Rect strip)
    {
        if (_wasPressed && IsOver(strip, _pressedAt))
        {
            (_draggedWindow, _grip) = (_window.Id, _pressedAt - _window.Area.Min);
        }
    }

    /// <summary>Fills the window below its title with a view that the wheel scrolls.</summary>
    public void BeginScrollView(Vector2 position)
    {
        BeginGroup(new Rect(new Vector2(Margin, TitleHeight), _window.Area.Size - new Vector2(Margin, 0)), position);
        (_cursor, _contentBottom) = (Vector2.Zero, 0);
    }

    /// <returns>The scroll position for the next pass.</returns>
    public Vector2 EndScrollView()
    {
        Rect view = Layer.Clip;
        float position = view.Min.Y - Layer.Origin.Y;
        if (view.Contains(FromPixel(Input.Game.WheelPosition)))
        {
            position -= Input.Game.Wheel * UnitsPerNotch;
        }

        EndGroup();
        return new Vector2(0, Math.Clamp(position, 0, Math.Max(0, _contentBottom - view.Height)));
    }

    /// <summary>Leaves room of that height in the scroll view, and begins a new row below it.</summary>
    public void Space(float height) => _cursor = new Vector2(0, _contentBottom += height);

    /// <summary>The next place in the scroll view's row. A row that has no room left goes on in a line below.</summary>
    /// <param name="columns">How many such places share the view's width.</param>
    public Rect NextCell(int columns, float height)
    {
        const float Gap = Margin / 2;
        float pitch = (Layer.Clip.Width + Gap) / columns;
        if (_cursor.X + (pitch / 2) > Layer.Clip.Width)
        {
            Space(0);
        }

        var cell = Rect.At(_cursor.X, _cursor.Y, pitch - Gap, height);
        _cursor.X += pitch;
        _contentBottom = Math.Max(_contentBottom, cell.Max.Y + Gap);
        return cell;
    }
}
