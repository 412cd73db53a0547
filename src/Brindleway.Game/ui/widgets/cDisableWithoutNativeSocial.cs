namespace Vantrel.UI;

/// <summary>Hides its node unless the game service that it needs is the one in use.</summary>
public sealed class cDisableWithoutNativeSocial : Component
{
    public bool m_DisableWithoutAny;
    public bool m_DisableWithoutGameCenter;
    public bool m_DisableWithoutGooglePlay;
    public bool m_DisableWithoutAmazonGames;

    protected override void OnCreate()
    {
        NativeSocialAgent agent = cNativeSocial.Agent;
        bool lacksService = (m_DisableWithoutAny && !cNativeSocial.AgentSet)
            || (m_DisableWithoutGameCenter && agent is not cGameCenterManager)
            || (m_DisableWithoutGooglePlay && agent is not cGoogleServicesManager)
            || (m_DisableWithoutAmazonGames && agent is not cGameCircleManager);
        Node.Active &= !lacksService;
    }
}
