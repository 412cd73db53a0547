/// <summary>Carried by the animator state in which a page rests once it has gone.</summary>
public sealed class cPageStaticOff : IStateBehaviour
{
    public void OnStateUpdate(Animator animator) => animator.Node.Get<cPage>().TransitionOutComplete();
}
