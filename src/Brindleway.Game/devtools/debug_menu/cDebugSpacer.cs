/// <summary>A heading between rows of the debug menu.</summary>
public sealed class cDebugSpacer : Component
{
    public required UiText m_Text;
}
