/// <summary>On the animator state of a video panel that has gone: stops the videos.</summary>
public sealed class cCrossPromoVideoStaticOff : IStateBehaviour
{
    private cCrossPromoVideoDisplay? m_CurrentDisplay;

    public void OnStateEnter(Animator animator) =>
        (m_CurrentDisplay ??= animator.Node.Get<cCrossPromoVideoDisplay>()).StopVideos();
}
