/// <summary>A row of the debug menu whose value is stepped down and up.</summary>
public sealed class cDebugEditable : Component
{
    public required UiButton m_LeftButton;
    public required UiButton m_RightButton;
    public required UiText m_NameText;
    public required UiText m_ValueText;
}
