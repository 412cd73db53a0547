/// <summary>A row of the debug menu that shows a value.</summary>
public sealed class cDebugLabel : Component
{
    public required UiText m_NameText;
    public required UiText m_ValueText;
}
