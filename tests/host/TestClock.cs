namespace Backblast.Testing;

/// <summary>A calendar that only moves when a test sets it.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 6, 15, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
