/// <summary>The walker.</summary>
public sealed partial class cPlayer : Component
{
    public Node m_FixedBall => Node;

    public Node m_DynamicBall => Node;

    public void HidePlayerMesh(bool hide)
    {
    }

    public void HidePlayerFX(bool hide)
    {
    }

    protected override void OnCreate() => Main.Player = this;
}
