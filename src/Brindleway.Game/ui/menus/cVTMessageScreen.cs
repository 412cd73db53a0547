/// <summary>The page that shows the developer's message: with two buttons when it has a link, else with one.</summary>
public sealed class cVTMessageScreen : Component
{
    public UiText? m_Title;
    public UiText? m_Body;
    public required Node m_OneButtonLayout;
    public required Node m_TwoButtonLayout;

    protected override void OnEnable()
    {
        (string title, string message, string link) = Main.RemoteDataManager.GetVTMessageContents();
        Main.RemoteDataManager.SetVTMessageShown();
        m_Title?.SetText(title);
        m_Body?.SetText(message);
        m_OneButtonLayout.Active = link.Length == 0;
        m_TwoButtonLayout.Active = link.Length > 0;
    }
}
