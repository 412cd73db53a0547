namespace Brindleway.Platform;

/// <summary>Something that answers a finger anywhere in its node's rectangle.</summary>
public abstract class UiControl : Component
{
    /// <summary>
    /// A control that is not interactable looks the same and still catches touches, but does not answer.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && IsRunning;

    public UiRect Rect => field ??= Node.Get<UiRect>();

    /// <summary>A drag that begins here stays here, instead of going to the scroll view around it.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual void OnPress(Vector2 pixel) { }

    internal virtual void OnDrag(Vector2 pixel) { }

    /// <summary>The press is over, for whatever reason.</summary>
    internal virtual void OnRelease() { }

    /// <summary>The finger was lifted over the control on which it went down.</summary>
    internal virtual void OnClick() { }
}
