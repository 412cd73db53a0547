/// <summary>A row of the debug menu that does something.</summary>
public sealed class cDebugAction : Component
{
    public required UiButton m_Button;
    public required UiText m_Text;
}
