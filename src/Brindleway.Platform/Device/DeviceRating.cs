namespace Brindleway.Platform;

/// <summary>
/// Reports the device's score once, on the app's first start, so that it never overrules a later choice.
/// </summary>
public sealed class DeviceRating(Action<float> onRated) : Component
{
    private const string RatedKey = "device_rated";

    protected internal override void OnStart()
    {
        if (Device.Current.Score is { } score && !Preferences.Has(RatedKey))
        {
            Preferences.SetInt(RatedKey, 1);
            onRated(score);
        }
    }
}
