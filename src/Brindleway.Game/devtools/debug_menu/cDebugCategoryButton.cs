/// <summary>A row of the debug menu that leads to a category.</summary>
public sealed class cDebugCategoryButton : Component
{
    public required UiButton m_CategoryButton;
    public required UiText m_CategoryText;
}
