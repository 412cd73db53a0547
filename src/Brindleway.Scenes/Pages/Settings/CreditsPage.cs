/*
 * Builds the credits page around an empty scroll list and gives the script what it needs to fill
 * it: the roles as data, and RoleGroup as a function, so that a fresh group can be made for each
 * role.
 */
namespace Brindleway.Scenes;

/// <summary>The credits: the roles, and the studio that filled them.</summary>
internal static class CreditsPage
{
    public static Node Build() =>
        Page(cPage.ePage.CREDITS_SCREEN,
            Backdrop(),
            SafeArea(Card(
                Heading("UI/Settings/Credits", Palette.Berry),
                CloseButton(cButton.eButton.CREDITS_SCREEN_LEAVE),
                Logo.Still(440),
                ScrollList(ContentWidth, 560, spacing: 30).Giving(out UiLayout roles),
                Caption(Plain(), 22).Tinted(Palette.SoftInk).With(new cGetVersionForCredits()))))
        .RunBy(new cCreditsScreen
        {
            m_CreditsSettings = Credits(),
            m_ScrollLayout = roles,
            m_RoleGroupTemplate = RoleGroup,
        });

    private static cCreditsSettings Credits() => new()
    {
        m_Categories =
        [
            Role("UI/Credits/Game", "UI/Credits/Studio"),
            Role("UI/Credits/Design", "UI/Credits/DesignTeam"),
            Role("UI/Credits/Code", "UI/Credits/CodeTeam"),
            Role("UI/Credits/Art", "UI/Credits/ArtTeam"),
            Role("UI/Credits/Thanks", "UI/Credits/Players"),
        ],
    };

    /// <summary>
    /// The staff list has a single entry, so a whole team stands where separate names could.
    /// </summary>
    private static cCreditsSettings.cRole Role(string role, string staff) =>
        new() { m_Name = role, m_StaffList = [new() { m_Name = staff }] };

    /// <summary>
    /// The group starts with the role's text alone. Staff lines come from m_StaffText, a function
    /// because one node cannot serve as several lines.
    /// </summary>
    private static Node RoleGroup() =>
        Column(2, Caption(Plain(), 25).Tinted(Palette.Sea).Giving(out UiText role))
            .With(new cCreditScreenRoleGroup { m_RoleText = role, m_StaffText = () => Caption(Plain(), 30) });
}
