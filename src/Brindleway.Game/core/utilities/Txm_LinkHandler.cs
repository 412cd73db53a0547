/// <summary>Opens the link that was pressed in the rich text under it.</summary>
public sealed class Txm_LinkHandler : Component
{
    public required string m_VTPrivacyPolicyURL;

    public void OnPressed()
    {
        string? id = Node.FindInTree<UiText>()?.LinkAt(UiEventSystem.PointerPosition);
        if (id == "VTPolicy")
        {
            Device.Current.Browser.Open(m_VTPrivacyPolicyURL);
        }
        else if (id is not null)
        {
            Log.Error($"Unexpected Link ID: {id}");
        }
    }
}
