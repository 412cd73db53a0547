/// <summary>
/// The developer's bar across the top of the screen: a toolbar of modes, each with a window on a child object. It is
/// hidden until <see cref="OpenMenuBar"/>. It sits beside the <see cref="ImmediateGui"/> that draws it.
/// </summary>
public sealed class cIMGUIBar : Component
{
    /// <summary>The bar's share of the screen's height.</summary>
    public const float HeightShare = 0.06f;

    /// <summary>
    /// Stands for no previous window. It differs from every mode, so ChangeWindow does not return
    /// early, and it lies outside m_Windows, so nothing is hidden.
    /// </summary>
    private const int NoMode = -1;
    /// <summary>
    /// A name's place here serves as toolbar index, enum value and window slot at once, so the
    /// modes must keep consecutive values from zero.
    /// </summary>
    private static readonly string[] s_ModeNames = Enum.GetNames<eModes>();

    public required Material m_DefaultMaterial;
    public ImmediateSkin? m_Skin;
    public eModes m_eCurrentMode;

    private readonly cWindowBase?[] m_Windows = new cWindowBase?[s_ModeNames.Length];
    private bool m_bHideBar;

    public enum eModes
    {
        Hide,
        FPS_Graph,
    }

    private static ImmediateGui Gui => ImmediateGui.Current;

    public void OpenMenuBar()
    {
        if (m_bHideBar)
        {
            m_bHideBar = false;
            m_eCurrentMode = eModes.FPS_Graph;
            // Passing the current mode as the original would return early and show nothing.
            ChangeWindow(NoMode, (int)m_eCurrentMode);
        }
    }

    /// <summary>
    /// Stops the drawing only. The current mode and its window's m_bVisible stay as they are,
    /// whereas choosing Hide on the toolbar also hides the window.
    /// </summary>
    public void HideMenuBar() => m_bHideBar = true;

    public void ChangeWindow(int iOriginal, int iSelected)
    {
        if (iOriginal == iSelected)
        {
            return;
        }

        m_Windows.ElementAtOrDefault(iOriginal)?.HideWindow();
        m_Windows[iSelected]?.ShowWindow();
        // This reads the field and not iSelected, so callers must set m_eCurrentMode before they
        // call.
        if (m_eCurrentMode == eModes.Hide)
        {
            HideMenuBar();
        }
    }

    protected override void OnCreate()
    {
        foreach (cWindowBase window in Node.GetAllInTree<cWindowBase>().Where(window => window.Node.Active))
        {
            Adopt(window);
        }

        ChangeWindow(NoMode, (int)m_eCurrentMode);
    }

    protected override void OnEnable()
    {
        // Selecting Hide makes ChangeWindow hide the bar, which is how it starts out of sight.
        m_eCurrentMode = eModes.Hide;
        ChangeWindow(NoMode, (int)m_eCurrentMode);
        // OnDisable removes this handler again. Without that pairing, enabling the bar a second
        // time would draw it twice in each pass.
        Node.Get<ImmediateGui>().Pass += Draw;
    }

    protected override void OnDisable() => Node.Get<ImmediateGui>().Pass -= Draw;

    private void Adopt(cWindowBase window)
    {
        window.SetParent(this);
        eModes type = window.m_eWindowType;
        if (type == eModes.Hide)
        {
            // The Hide slot must stay empty, since choosing that mode means that no window is
            // drawn.
            Log.Error($"Debug window with, Type = {type}");
        }
        else if (m_Windows[(int)type] is not null)
        {
            Log.Error($"Duplicate objects with same menu type detected, Type = {type}");
        }
        else
        {
            m_Windows[(int)type] = window;
        }
    }

    private void Draw()
    {
        // Set before the check for a hidden bar, so the skin applies even while the bar is not
        // drawn.
        Gui.Skin = m_Skin ?? Gui.Skin;
        if (m_bHideBar)
        {
            return;
        }

        var bar = new Rect(Vector2.Zero, Gui.ScreenSize * new Vector2(1, HeightShare));
        int iPrevious = (int)m_eCurrentMode;
        Gui.BeginGroup(bar);
        Gui.Box(bar);
        m_eCurrentMode = (eModes)Gui.Toolbar(bar, iPrevious, s_ModeNames);
        Gui.EndGroup();
        // If Hide was just chosen, this hides the old window and the bar, and the empty slot below
        // draws nothing.
        ChangeWindow(iPrevious, (int)m_eCurrentMode);
        m_Windows[(int)m_eCurrentMode]?.DrawBase();
    }
}
