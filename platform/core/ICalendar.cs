namespace Bonkyard.Platform;

/// <summary>Where a world gets the date from.</summary>
public interface ICalendar
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
