namespace Vantrel.UI;

/// <summary>Hides its node on certain builds. Every build of this game counts as an Android store build.</summary>
public sealed class cDisableOnDevice : Component
{
    public bool m_DisableOnAndroid;
    public bool m_DisableOniOS;
    public bool m_DisableOnStoreBuild;

    protected override void OnCreate() => Node.Active &= !(m_DisableOnAndroid || m_DisableOnStoreBuild);
}
