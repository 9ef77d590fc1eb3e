namespace Kova.Engine;

/// <summary>The device's wall clock and time zone.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }
}

/// <summary>The clock of the machine that the game runs on.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
}
