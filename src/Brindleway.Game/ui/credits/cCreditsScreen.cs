/// <summary>
/// The credits page: one group for each role that has somebody in it, made when the page is first shown.
/// </summary>
public sealed class cCreditsScreen : Component
{
    public required cCreditsSettings m_CreditsSettings;
    public required UiLayout m_ScrollLayout;
    public required Func<Node> m_RoleGroupTemplate;

    private bool m_bInitialized;

    protected override void OnEnable()
    {
        InitializeScreen();
        m_ScrollLayout.Arrange();
    }

    private void InitializeScreen()
    {
        if (m_bInitialized)
        {
            return;
        }

        foreach (cCreditsSettings.cRole role in m_CreditsSettings.m_Categories)
        {
            if (role.GetActiveStaffCount() > 0)
            {
                m_ScrollLayout.Node.AddChild(m_RoleGroupTemplate()).Get<cCreditScreenRoleGroup>().Setup(role);
            }
        }

        m_bInitialized = true;
    }
}
