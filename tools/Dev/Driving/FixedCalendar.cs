namespace Skyneck.Dev;

/// <summary>A calendar that stays on noon of one day until it is told otherwise.</summary>
public sealed class FixedCalendar(DateOnly day) : TimeProvider
{
    public DateOnly Day { get; set; } = day;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Day, new TimeOnly(12, 0), TimeSpan.Zero);
}
