/// <summary>A tab header of the store, with one look for when it is chosen and one for when it is not.</summary>
public sealed class cStoreTab : Component
{
    public required Node m_SelectedHolder;
    public required Node m_UnselectedHolder;

    public void SetSelectedState(bool isSelected)
    {
        m_SelectedHolder.Active = isSelected;
        m_UnselectedHolder.Active = !isSelected;
    }
}
