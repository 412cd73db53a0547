/// <summary>On the animator state of a video panel that has appeared: starts the videos.</summary>
public sealed class cCrossPromoVideoStaticOn : IStateBehaviour
{
    private cCrossPromoVideoDisplay? m_CurrentDisplay;

    public void OnStateEnter(Animator animator) =>
        (m_CurrentDisplay ??= animator.Node.Get<cCrossPromoVideoDisplay>()).StartVideos();
}
