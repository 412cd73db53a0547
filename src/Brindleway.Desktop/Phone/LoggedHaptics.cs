namespace Brindleway.Desktop;

/// <summary>A desktop has nothing to shake, so each pulse is a line of the log.</summary>
internal sealed class LoggedHaptics : IHapticMotor
{
    private static readonly string[] s_lines = [.. Enum.GetNames<Haptic>().Select(name => $"Haptic: {name}")];

    public bool IsDisabled { get; set; }

    public void Play(Haptic haptic)
    {
        if (!IsDisabled)
        {
            Log.Debug(s_lines[(int)haptic]);
        }
    }
}
