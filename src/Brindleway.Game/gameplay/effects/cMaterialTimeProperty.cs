/// <summary>Feeds one renderer's shader a time that wraps around, leaving the shared material as it is.</summary>
public sealed class cMaterialTimeProperty : Component
{
    public Renderer? m_Renderer;
    public string m_PropertyName = "_MaterialTime";
    public float m_TimeMax = 1;
    public float m_TimeMultiplier = 1;

    private float m_CurrentTime;

    protected override void OnStart() => m_Renderer?.Overrides ??= new ShaderProperties();

    protected override void OnFrame()
    {
        m_CurrentTime += Time.Delta * m_TimeMultiplier;
        if (m_CurrentTime > m_TimeMax)
        {
            m_CurrentTime -= m_TimeMax;
        }

        m_Renderer?.Overrides?.SetFloat(m_PropertyName, m_CurrentTime);
    }
}
