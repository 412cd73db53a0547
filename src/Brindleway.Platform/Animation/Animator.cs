/*
 * Plays one state of its controller at a time. Enabling or a trigger enters a state and poses it
 * at 0; each frame then moves the progress towards 1 and poses again. A clip that does not loop
 * ends by calling Finished and entering Next, if it has one.
 */
namespace Brindleway.Platform;

/// <summary>
/// A small state machine that poses its node. Each time it is enabled it begins again in its first state.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, float>? _parameters;
    private AnimatorState? _state;
    /// <summary>
    /// Holds the latest trigger set while off; OnEnable prefers it to the first state, then forgets
    /// it.
    /// </summary>
    private AnimatorState? _triggeredWhileOff;
    private float _progress;

    public AnimatorController? Controller { get; set; }

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Enters the trigger's state at once, or as soon as the animator runs.</summary>
    public void SetTrigger(string trigger)
    {
        AnimatorState? state = Controller?.StateFor(trigger);
        if (IsRunning)
        {
            Enter(state);
        }
        else
        {
            _triggeredWhileOff = state;
        }
    }

    public void SetFloat(string parameter, float value) => (_parameters ??= [])[parameter] = value;

    /// <summary>
    /// An unset parameter reads as 0, so a clip whose speed comes from it stands still.
    /// </summary>
    public float GetFloat(string parameter) => _parameters?.GetValueOrDefault(parameter) ?? 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    protected internal override void OnEnable()
    {
        Enter(_triggeredWhileOff ?? Controller?.First);
        _triggeredWhileOff = null;
    }

    protected internal override void OnFrame()
    {
        // A state without a duration keeps its first pose and never reaches Finished or Next.
        if (_state is { Duration: > 0 } clip && (clip.Loops || _progress < 1))
        {
            Advance(clip);
        }

        _state?.Behaviour?.OnStateUpdate(this);
    }

    private void Advance(AnimatorState clip)
    {
        float speed = clip.SpeedParameter is { } parameter ? GetFloat(parameter) : 1;
        // At speed 1, a 0.1 second frame of a 0.5 second clip adds 0.2.
        _progress += (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * speed / clip.Duration;
        _progress = clip.Loops ? Maths.Wrap(_progress, 1) : Maths.Clamp01(_progress);
        clip.Pose?.Invoke(this, _progress);
        if (!clip.Loops && _progress >= 1)
        {
            clip.Finished?.Invoke(this);
            // Finished may have set a trigger and so entered another state, which Next must not
            // replace.
            if (_state == clip && clip.Next is not null)
            {
                Enter(clip.Next);
            }
        }
    }

    private void Enter(AnimatorState? state)
    {
        _state = state;
        _progress = 0;
        state?.Pose?.Invoke(this, 0);
        state?.Behaviour?.OnStateEnter(this);
    }
}
