namespace Brindleway.Platform;

/// <summary>
/// Widgets for developer overlays that are drawn, and asked, anew in every frame. It sits on a canvas of its own.
/// Coordinates run right and down from the top left corner of the screen, or of the group that is open.
/// </summary>
public sealed partial class ImmediateGui : Component
{
    private readonly List<ImmediateLayer> _layers = [];
    private readonly Stack<ImmediateLayer> _open = new();
    private int _layersUsed;
    private Vector2 _pointer;
    private Vector2 _pressedAt;
    private bool _isDown;
    private bool _wasPressed;
    private bool _wasLifted;

    /// <summary>Raised once a frame: the time to draw.</summary>
    public event Action? Pass;

    /// <summary>The one whose pass is running.</summary>
    public static ImmediateGui Current { get; private set; } = null!;

    public ImmediateSkin Skin { get; set; } = new();

    public Vector2 ScreenSize => Frame.Size;

    private UiRect Frame => Node.Get<UiRect>();

    private ImmediateLayer Layer => _open.Peek();

    /// <summary>
    /// Clips what follows to an area and counts from its corner. The game gets no touch that begins there.
    /// </summary>
    public void BeginGroup(Rect area) => BeginGroup(area, Vector2.Zero);

    public void EndGroup()
    {
        _open.Pop();

        // What the enclosing group draws next belongs in front, and so on a later layer.
        ImmediateLayer outer = _open.Pop();
        OpenLayer(outer.Clip, outer.Clip.Min - outer.Origin, catchesTouches: false);
    }

    public void Box(Rect area) => Layer.Draw(area, Skin.Box, Skin, [], Anchor.Center);

    /// <param name="alignment">One of the <see cref="Anchor"/> points.</param>
    public void Label(Rect area, ReadOnlySpan<char> text, Vector2 alignment) =>
        Layer.Draw(area, Color.Clear, Skin, text, alignment);

    /// <returns>Whether it was clicked in this frame.</returns>
    public bool Button(Rect area, string text, bool isChosen = false)
    {
        bool isUnderFinger = IsOver(area, _pressedAt) && IsOver(area, _pointer);
        Layer.Draw(area, isChosen || (isUnderFinger && _isDown) ? Skin.Accent : Skin.Button, Skin, text, Anchor.Center);
        return isUnderFinger && _wasLifted;
    }

    /// <summary>A row of buttons of which one is chosen.</summary>
    /// <returns>The one that is chosen now.</returns>
    public int Toolbar(Rect area, int chosen, ReadOnlySpan<string> names)
    {
        var cell = new Vector2((area.Width - Margin) / names.Length, area.Height - Margin);
        int next = chosen;
        for (int i = 0; i < names.Length; i++)
        {
            Vector2 corner = area.Min + new Vector2(Margin + (i * cell.X), Margin);
            next = Button(new Rect(corner, corner + cell - new Vector2(Margin)), names[i], i == chosen) ? i : next;
        }

        return next;
    }

    public void Line(Vector2 from, Vector2 to, Color fromColor, Color toColor) =>
        Layer.DrawLine(from, to, fromColor, toColor);

    protected internal override void OnFrame()
    {
        FollowFinger();
        Current = this;
        _layersUsed = 0;
        _open.Clear();
        OpenLayer(new Rect(Vector2.Zero, ScreenSize), Vector2.Zero, catchesTouches: false);
        Pass?.Invoke();
        _layers.ForEach(static layer => layer.EndPass());
    }

    private void BeginGroup(Rect area, Vector2 scroll) =>
        OpenLayer(area.Moved(Layer.Origin), scroll, catchesTouches: true);

    private void OpenLayer(Rect clip, Vector2 scroll, bool catchesTouches)
    {
        if (_layersUsed == _layers.Count)
        {
            _layers.Add(new ImmediateLayer(Node));
        }

        _open.Push(_layers[_layersUsed++]);
        Layer.Open(clip, scroll, catchesTouches);
    }

    private bool IsOver(Rect area, Vector2 point) => Layer.Clip.Contains(point) && area.Contains(point - Layer.Origin);

    private Vector2 FromPixel(Vector2 pixel) =>
        (Frame.FromScreen(pixel) - Frame.Area.PointAt(Anchor.TopLeft)) * new Vector2(1, -1);

    private void FollowFinger()
    {
        _wasPressed = _wasLifted = false;
        foreach (Touch touch in Input.Game.Touches)
        {
            _pointer = FromPixel(touch.Position);
            _isDown = !touch.IsLift;
            _wasLifted = touch.Phase == TouchPhase.Ended;
            if (touch.Phase == TouchPhase.Began)
            {
                (_wasPressed, _pressedAt) = (true, _pointer);
            }
        }

        if (_wasPressed || !(_isDown || _wasLifted))
        {
            _draggedWindow = null;
        }
    }
}
