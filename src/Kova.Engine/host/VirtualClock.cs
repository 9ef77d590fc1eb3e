namespace Kova.Engine;

/// <summary>A wall clock that follows the loop's real time, however fast the host runs it, and that can be set.</summary>
public sealed class VirtualClock(DateTime utcNow) : IClock
{
    private DateTime _atLoopStart = utcNow.AddSeconds(-Time.ExactRealNow);

    public DateTime UtcNow
    {
        get => DateTime.SpecifyKind(_atLoopStart.AddSeconds(Time.ExactRealNow), DateTimeKind.Utc);
        set => _atLoopStart = value.AddSeconds(-Time.ExactRealNow);
    }

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;
}
