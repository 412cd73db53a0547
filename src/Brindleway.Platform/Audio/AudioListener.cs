namespace Brindleway.Platform;

/// <summary>
/// Marks where the scene is heard from. No sound of this game has a direction, so it only marks a place.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds all sound where it is, until it is cleared again.</summary>
    public static bool IsPaused
    {
        get => Audio.Mixer.IsPaused;
        set => Audio.Mixer.IsPaused = value;
    }
}
