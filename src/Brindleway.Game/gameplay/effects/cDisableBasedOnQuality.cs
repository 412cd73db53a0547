/// <summary>Below a quality level, switches off a script or, without one, its own node.</summary>
public sealed class cDisableBasedOnQuality : Component
{
    public Component? m_ScriptToDisable;
    public required cQualityManager.eQuality m_DisableBelow;

    protected override void OnCreate()
    {
        if (Main.QualityManager.GetQualityLevel() >= m_DisableBelow)
        {
            return;
        }

        if (m_ScriptToDisable is null)
        {
            Node.Active = false;
        }
        else
        {
            m_ScriptToDisable.Enabled = false;
        }
    }
}
