namespace Brindleway.Desktop;

/// <summary>The activity's resources and their configuration, of which only the locale is ever asked for.</summary>
internal sealed class Resources
{
    public Resources GetConfiguration() => this;

    public static JavaLocale Locale => new();
}

/// <summary>"java.util.Locale".</summary>
internal sealed class JavaLocale
{
    public override string ToString() => Device.Current.Locale;
}

/// <summary>"java.util.TimeZone": the zone of the device's clock, under its IANA name.</summary>
internal sealed class JavaTimeZone
{
    public static JavaTimeZone GetDefault() => new();

    public static string GetId()
    {
        TimeZoneInfo zone = Device.Current.Clock.LocalTimeZone;
        return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out string? id) ? id : zone.Id;
    }
}
