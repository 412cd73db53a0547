namespace Brindleway.Platform;

/// <summary>Hears of an animator in the state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator) { }

    /// <summary>Called on every frame spent in the state.</summary>
    void OnStateUpdate(Animator animator) { }
}

/// <summary>One state of an <see cref="Animator"/>: a tweened clip, or a rest when it has no duration.</summary>
public sealed class AnimatorState
{
    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    public float Duration { get; init; }

    /// <summary>Poses the animator's node for a progress of 0..1. A clip that ends is always posed at 1.</summary>
    public Action<Animator, float>? Pose { get; init; }

    public bool Loops { get; init; }

    /// <summary>The float parameter that multiplies the clip's speed; a loop may run backwards.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Called when the clip ends, before the next state is entered.</summary>
    public Action<Animator>? Finished { get; init; }

    /// <summary>Entered when the clip ends; without one the animator holds the last pose.</summary>
    public AnimatorState? Next { get; init; }

    public IStateBehaviour? Behaviour { get; init; }
}

/// <summary>The states of an animator that can be reached directly. It begins in the first.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    internal AnimatorState First => states[0];

    internal AnimatorState StateFor(string trigger)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Trigger == trigger)
            {
                return state;
            }
        }

        throw new ArgumentException($"No state has the trigger '{trigger}'.", nameof(trigger));
    }
}
