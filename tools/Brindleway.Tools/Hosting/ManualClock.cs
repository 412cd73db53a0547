namespace Brindleway.Tools;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(string timeZone = "America/New_York") : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 1, 15, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.FindSystemTimeZoneById(timeZone);

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
