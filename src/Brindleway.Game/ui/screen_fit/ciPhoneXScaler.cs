/// <summary>Shrinks an element on tall or notched screens.</summary>
public sealed class ciPhoneXScaler : Component
{
    private const float DefaultScale = 0.83f;

    /// <summary>Zero stands for the default.</summary>
    public Vector2 m_iPhoneScale;

    protected override void OnEnable()
    {
        if (cUIManager.IsTallScreen || Main.UIManager.m_UIBorderTop != 0)
        {
            Node.LocalScale = new Vector3(m_iPhoneScale == Vector2.Zero ? new Vector2(DefaultScale) : m_iPhoneScale, 1);
        }
    }
}
