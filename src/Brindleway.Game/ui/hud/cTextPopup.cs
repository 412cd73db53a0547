/// <summary>A text that fades in, rises and fades out.</summary>
public sealed class cTextPopup : Component
{
    public required UiText m_Text;
    public float m_fRiseSpeed = 6;
    public float m_fLifeDuration = 3;
    public float m_fFadeTime = 0.5f;

    private float m_fLifeTimer = 3;

    public void Spawn(string text, Vector3 position)
    {
        Node.Active = true;
        Node.Position = position;
        m_Text.SetText(text);
        m_fLifeTimer = m_fLifeDuration;
    }

    protected override void OnFrame()
    {
        m_fLifeTimer = Math.Max(0, m_fLifeTimer - Time.Delta);
        // The smaller of age and time left sets the alpha. With a life of 3 and a fade of 0.5, age
        // 0.25 gives 0.5, the middle gives 1, and 0.25 before the end gives 0.5 again.
        m_Text.Alpha = Maths.Clamp01(Math.Min(m_fLifeDuration - m_fLifeTimer, m_fLifeTimer) / m_fFadeTime);
        Node.Position += Vector3.UnitY * m_fRiseSpeed * Time.Delta;
        // Switches its own node off when time is up; Spawn switches it on again.
        Node.Active = m_fLifeTimer > 0;
    }
}
