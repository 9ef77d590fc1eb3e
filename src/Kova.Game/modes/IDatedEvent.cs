namespace com.quorvane.KOVA;

/// <summary>An event of the calendar. It runs from its start until just before its end, both in UTC.</summary>
public interface IDatedEvent
{
    DateTime StartDate { get; }
    DateTime EndDate { get; }
}
