namespace Brindleway.Platform;

public enum AnimationCulling
{
    AlwaysAnimate,

    /// <summary>The clip waits while a group around its node has faded out.</summary>
    BasedOnRenderers,
}

/// <summary>
/// Plays one clip on real time, from its start each time it is enabled. For more than one, see <see cref="Animator"/>.
/// </summary>
public sealed class UiAnimation : Component
{
    private float _progress;

    public required float Duration { get; init; }

    /// <summary>Given a progress of 0..1. A clip that ends is always posed at 1.</summary>
    public required Action<float> Pose { get; init; }

    public bool Loops { get; init; }

    public AnimationCulling Culling { get; set; }

    private bool IsCulled => Culling == AnimationCulling.BasedOnRenderers && UiGroup.OpacityOf(Node.Parent) <= 0;

    protected internal override void OnEnable()
    {
        _progress = 0;
        Pose(0);
    }

    protected internal override void OnFrame()
    {
        if ((Loops || _progress < 1) && !IsCulled)
        {
            _progress += Time.UnscaledDelta / Duration;
            _progress = Loops ? Maths.Wrap(_progress, 1) : Maths.Clamp01(_progress);
            Pose(_progress);
        }
    }
}
