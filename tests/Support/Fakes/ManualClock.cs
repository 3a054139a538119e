/*
 * Tells the time that a test sets, which never moves by itself.
 */
namespace VideoGameFramework.Tests.Support.Fakes;

public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2024, 3, 5, 8, 7, 9, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
