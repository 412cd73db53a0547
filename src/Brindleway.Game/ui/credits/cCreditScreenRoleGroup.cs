/// <summary>A role on the credits page, with a text under it for each of its staff.</summary>
public sealed class cCreditScreenRoleGroup : Component
{
    public required UiText m_RoleText;

    /// <summary>Makes a staff text that is one line high.</summary>
    public required Func<Node> m_StaffText;

    private readonly List<Node> m_StaffTexts = [];

    public void Setup(cCreditsSettings.cRole role)
    {
        m_StaffTexts.ForEach(text => text.Destroy());
        m_StaffTexts.Clear();
        m_RoleText.Term = role.m_Name;
        foreach (cCreditsSettings.cStaff staff in role.m_StaffList.Where(staff => staff.m_bActive))
        {
            UiText text = Node.AddChild(m_StaffText()).Get<UiText>();
            text.Term = staff.m_Name;
            text.Rect.Size *= new Vector2(1, text.Characters.Count('\n') + 1);
            m_StaffTexts.Add(text.Node);
        }
    }
}
