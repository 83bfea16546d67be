namespace Bonkyard.Platform;

/// <summary>A date that moves only when it is told to.</summary>
public sealed class ManualCalendar : ICalendar
{
    public DateTime UtcNow { get; set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc); } = new(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
}
