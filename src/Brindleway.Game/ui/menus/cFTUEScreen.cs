/// <summary>The page with the two prompts for a first-time player.</summary>
public sealed class cFTUEScreen : Component
{
    public Node? m_TapToStart;
    public Node? m_TapToRetry;

    public void SetTapToStartActive(bool bActive) => m_TapToStart?.Active = bActive;

    public void SetTapToRetryActive(bool bActive) => m_TapToRetry?.Active = bActive;

    protected override void OnCreate() => Main.FTUEScreen = this;
}
