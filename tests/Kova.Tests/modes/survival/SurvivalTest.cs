namespace Kova.Tests;

/// <summary>A hub with the survival screen and one event of its own, which began yesterday and runs five days more.</summary>
public abstract class SurvivalTest : HubTest
{
    protected const string EventId = "event";

    protected SurvivalModePanel Panel => Hub.UI.SurvivalModePanel;
    protected SurvivalModeSaveData.EventSaveData Record => State.SurvivalModeSaveData.GetOrCreateEventData(EventId)!;

    protected SurvivalModeEvent RunningEvent(WeaponType weapon = default) =>
        new()
        {
            id = EventId,
            _startDate = TimeUtils.UtcToEpoch(Clock.UtcNow.AddDays(-1)),
            _endDate = TimeUtils.UtcToEpoch(Clock.UtcNow.AddDays(5)),
            weaponType = weapon,
        };
}
