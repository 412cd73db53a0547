/// <summary>A heading over rows of the frame-rate overlay.</summary>
public sealed class cDebugFPSScreenTitle : Component
{
    private UiText? m_Text;

    public void SetText(string text) => m_Text?.SetText(text);

    protected override void OnCreate() => m_Text = Node.FindInTree<UiText>();
}
