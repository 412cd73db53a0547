/// <summary>Starts a run when the player taps its pages anywhere but on a button or at the screen's ends.</summary>
public sealed class cTapToPlay : Component
{
    /// <summary>
    /// Taps that begin in the top or the bottom one of this many bands are left to the system's gestures.
    /// </summary>
    private const int ScreenBands = 16;

    /// <summary>
    /// The pages that make up the surface. <c>GENERIC_TITLE_SCREEN</c> among them is what makes a tap start a run; it
    /// has no page, but counts towards the number of pages that may be open.
    /// </summary>
    public required cPage.ePage[] m_Pages;
    public float m_fInputDelayTime;

    private List<UiRect>? m_Buttons;
    private float m_fDelayTimer;
    private Vector2 m_InputStart;

    protected override void OnEnable() => m_fDelayTimer = m_fInputDelayTime;

    protected override void OnFrame()
    {
        if (Main.UIManager.IsTransitioning() || !TakeTap())
        {
            return;
        }

        foreach (cPage.ePage page in m_Pages)
        {
            if (page == cPage.ePage.GENERIC_TITLE_SCREEN)
            {
                Main.GameManager.StartState(cGameManager.eState.LEVEL_STARTING);
            }
        }
    }

    private bool TakeTap()
    {
        if (m_fDelayTimer > 0)
        {
            m_fDelayTimer -= Time.UnscaledDelta;
            return false;
        }

        Vector2 end = Vector2.Zero;
        Main.InputManager.IsPressed(ref m_InputStart, bTouchBegan: true);
        if (!Main.InputManager.IsPressed(ref end, bTouchBegan: false) || IsAnotherPageOpen())
        {
            return false;
        }

        if (m_Buttons is null && (m_Buttons = GatherButtons()).Count == 0)
        {
            return true;
        }

        if (IsOnButton(m_Buttons, end) || !BeganClearOfTheEnds())
        {
            return false;
        }

        Haptics.Play(Haptic.Selection);
        return true;
    }

    private static bool IsOnButton(List<UiRect> buttons, Vector2 pixel) =>
        buttons.Exists(button => button.Node.IsActiveInWorld && button.ContainsScreenPoint(pixel));

    private bool IsAnotherPageOpen()
    {
        bool hasOverlay = Main.UIManager.TryGetPage(cPage.ePage.FRAMERATE_OVERLAY_SCREEN)?.IsPageActive() == true;
        return Main.UIManager.GetActivePageCount() > m_Pages.Length + (hasOverlay ? 1 : 0);
    }

    private bool BeganClearOfTheEnds()
    {
        int band = Screen.Height / ScreenBands;
        return m_InputStart.Y >= band && m_InputStart.Y < Screen.Height - band;
    }

    private List<UiRect> GatherButtons()
    {
        List<UiRect> buttons = [];
        foreach (cPage.ePage id in m_Pages)
        {
            if (Main.UIManager.TryGetPage(id) is { } page)
            {
                page.GetButtonsRectTransforms(buttons);
            }
            else
            {
                Log.Info($"Page not found -> {id}");
            }
        }

        return buttons;
    }
}
