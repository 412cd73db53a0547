/// <summary>The rows of one category of the debug menu.</summary>
public sealed class cDebugCategoryPanel : Component
{
    public required UiLayout m_CategoryLayoutGroup;
    public required UiButton m_BackButton;
    public required Node m_CategoryContent;
}
