namespace Brindleway.Platform;

public enum Haptic
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Failure,
}

public interface IHapticMotor
{
    /// <summary>The player's switch: while it is set, nothing is played.</summary>
    bool IsDisabled { get; set; }

    void Play(Haptic haptic);
}

/// <summary>The short way to the device's haptic motor.</summary>
public static class Haptics
{
    public static void Play(Haptic haptic) => Device.Current.HapticMotor.Play(haptic);

    public static void SetDisabled(bool disabled) => Device.Current.HapticMotor.IsDisabled = disabled;
}
