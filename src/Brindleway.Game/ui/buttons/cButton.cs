/// <summary>Binds a button to the action of its id, and to the back key if it answers that.</summary>
public sealed partial class cButton : Component, IUIBackButtonListener
{
    public eButton m_Button;
    public bool m_RespondToBackButton;

    /// <summary>The page finds this button by its id.</summary>
    public bool m_bAccessButtonGlobally;

    private UiButton m_ButtonComponent = null!;

    public void RegisterBackButton()
    {
        if (m_RespondToBackButton)
        {
            Main.BackButtonManager?.RegisterBackButton(this);
        }
    }

    public void DeregisterBackButton()
    {
        if (m_RespondToBackButton)
        {
            Main.BackButtonManager?.DeRegisterBackButton(this);
        }
    }

    public bool BackButtonPressed()
    {
        if (!m_RespondToBackButton || !m_ButtonComponent.IsUsable || Main.UIManager.IsTransitioning())
        {
            return false;
        }

        ButtonPressed();
        return true;
    }

    protected override void OnCreate()
    {
        m_ButtonComponent = Node.Get<UiButton>();
        m_ButtonComponent.Clicked += ButtonPressed;
    }

    protected override void OnEnable() => RegisterBackButton();

    protected override void OnDisable() => DeregisterBackButton();
}
