/// <summary>Carried by the animator state in which a page rests once it has appeared.</summary>
public sealed class cPageStaticOn : IStateBehaviour
{
    public void OnStateUpdate(Animator animator) => animator.Node.Get<cPage>().TransitionInComplete();
}
