namespace QuorinAR.Tests.Support;

/// <summary>A clock standing at one moment, in a time zone of UTC so that local and universal times agree.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
