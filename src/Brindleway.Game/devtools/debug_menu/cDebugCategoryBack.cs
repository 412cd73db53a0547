/// <summary>Makes the button beside it lead from a category's panel back to the list of categories.</summary>
public sealed class cDebugCategoryBack : Component
{
    public required Node m_CategoriesPanel;
    public required Node m_CategoryPanel;

    protected override void OnCreate() => Node.Get<UiButton>().Clicked += () =>
    {
        m_CategoriesPanel.Active = true;
        m_CategoryPanel.Active = false;
    };
}
