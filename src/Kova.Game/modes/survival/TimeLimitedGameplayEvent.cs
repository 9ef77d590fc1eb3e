namespace com.quorvane.KOVA;

/// <summary>
/// A scene piece that does something only between two dates: each time it becomes active inside them it fires its
/// event once, and outside them it does nothing.
/// </summary>
public sealed class TimeLimitedGameplayEvent : Behaviour, IDatedEvent
{
    [Authored]
    [DateTime]
    internal long _startDate; // epoch seconds, UTC

    [Authored]
    [DateTime]
    internal long _endDate; // epoch seconds, UTC

    [Authored]
    internal AuthoredEvent _onWithinTimeRange = new();

    /// <summary>From here, inclusive.</summary>
    public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);

    /// <summary>Over from here.</summary>
    public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);

    protected override void OnEnable()
    {
        DateTime now = UnbiasedTime.Instance.UtcNow;
        if (now >= StartDate && now < EndDate)
            _onWithinTimeRange.Invoke();
    }
}
