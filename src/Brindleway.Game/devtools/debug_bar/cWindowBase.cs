/// <summary>A window of the <see cref="cIMGUIBar"/>. Its title drags it, and its content scrolls.</summary>
public class cWindowBase : Component
{
    /// <summary>Kept free around a clamped window.</summary>
    private const float ScreenMargin = 10;
    /// <summary>
    /// Far wider than a window is likely to be, so the whole title can be dragged whatever the
    /// width.
    /// </summary>
    private static readonly Rect s_DragStrip = Rect.At(0, 0, 10000, ImmediateGui.TitleHeight);

    /// <summary>
    /// Also the window's slot in the bar and its id in the GUI. Left at its default, Hide, the
    /// window is refused by the bar.
    /// </summary>
    public cIMGUIBar.eModes m_eWindowType;
    public bool m_bClamped = true;
    public bool m_bDarken = true;

    private Action<int>? m_DrawWindow;
    private Vector2 m_vScrollPos;

    public Rect m_vWindowRect { get; private set; }

    public bool m_bVisible { get; private set; }

    protected static ImmediateGui Gui => ImmediateGui.Current;

    protected cIMGUIBar m_Parent { get; private set; } = null!;

    public virtual void OnDraw()
    {
    }

    public virtual Rect GetWindowInitialRect() => Rect.At(10, 30, 250, 100);

    public virtual string GetWindowName() => "Default";

    public virtual void ShowWindow() => m_bVisible = true;

    public void HideWindow() => m_bVisible = false;

    public void SetParent(cIMGUIBar parent) => m_Parent = parent;

    public void DrawBase()
    {
        if (!m_bVisible)
        {
            return;
        }

        // A width of zero means not yet placed. OnEnable resets the rectangle to that, so the
        // window returns to its initial place when next drawn.
        if (m_vWindowRect.Width == 0)
        {
            MoveTo(GetWindowInitialRect());
        }

        if (m_bDarken)
        {
            // Drawn before the window, so that both boxes lie behind it.
            Gui.Box(m_vWindowRect);
            Gui.Box(m_vWindowRect);
        }

        // The delegate is kept so that each pass does not allocate a new one.
        MoveTo(Gui.Window((int)m_eWindowType, m_vWindowRect, GetWindowName(), m_DrawWindow ??= DrawWindow));
    }

    public void DrawWindow(int iWindowID)
    {
        Gui.DragWindow(s_DragStrip);
        Gui.BeginScrollView(m_vScrollPos);
        OnDraw();
        m_vScrollPos = Gui.EndScrollView();
    }

    protected override void OnEnable() => m_vWindowRect = default;

    private void MoveTo(Rect area)
    {
        var first = new Vector2(ScreenMargin, (Gui.ScreenSize.Y * cIMGUIBar.HeightShare) + ScreenMargin);
        // On a screen of 1920 by 1080, a window of 768 by 648 may start between (10, 74.8) and
        // (1142, 422). The lower limit is applied last, so a window too big for the screen keeps
        // its top left corner in view.
        Vector2 last = Gui.ScreenSize - area.Size - new Vector2(ScreenMargin);
        m_vWindowRect = m_bClamped ? area.Moved(Vector2.Max(first, Vector2.Min(area.Min, last)) - area.Min) : area;
    }
}
