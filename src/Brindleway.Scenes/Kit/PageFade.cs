/*
 * Fades a page by driving the opacity of the UiGroup on its node's first child. Each trigger leads
 * to a timed state, which then hands over to one holding the at-rest behaviour.
 */
namespace Brindleway.Scenes;

/// <summary>How every page comes and goes. A page that turns back half-way goes on from where it is.</summary>
internal static class PageFade
{
    private const string StartingOpacity = "From";

    public static AnimatorController Controller { get; } = new(
        new AnimatorState(),
        Fade(cPage.TransitionInTrigger, seconds: 0.25f, opacity: 1, new cPageStaticOn()),
        Fade(cPage.TransitionOutTrigger, seconds: 0.18f, opacity: 0, new cPageStaticOff()));

    private static AnimatorState Fade(string trigger, float seconds, float opacity, IStateBehaviour atRest) => new()
    {
        Trigger = trigger,
        Duration = seconds,
        Pose = (animator, t) =>
        {
            UiGroup content = animator.Node.Children[0].Get<UiGroup>();
            // The starting opacity is taken once, at t 0, so a fade-out that interrupts at 0.6
            // runs from 0.6 to 0.
            if (t == 0)
            {
                animator.SetFloat(StartingOpacity, content.Opacity);
            }

            content.Opacity = float.Lerp(animator.GetFloat(StartingOpacity), opacity, t);
        },
        Next = new AnimatorState { Behaviour = atRest },
    };
}
