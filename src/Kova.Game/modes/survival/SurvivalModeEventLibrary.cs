using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// The survival events, their token prizes, the exchange's offer and the weapon bundles. Besides events authored with
/// fixed dates, yearly slots come back every year through the repeating calendar, so that an event runs or is near on
/// any date.
/// </summary>
public sealed partial class SurvivalModeEventLibrary : Asset
{
    /// <summary>All events, in the order that decides which of two running events is active.</summary>
    [Authored]
    public List<SurvivalModeEvent> events = [];

    /// <summary>Events that come back every year; their dated copies join <see cref="events"/>.</summary>
    [Authored]
    public List<YearlyEvent> yearlyEvents = [];

    [Authored]
    public int resetAttemptsGoldCost = 50;

    [Authored]
    public int tokensPrizeNormal = 10;

    [Authored]
    public int tokensPrizeHard = 20;

    [Authored]
    public int tokensPrizeApocalypse = 30;

    [Authored]
    public IAPSurvivalModeWeaponBundle weaponBundleNormal;

    [Authored]
    public IAPSurvivalModeWeaponBundle weaponBundleSGrade;

    private readonly List<SurvivalModeEvent> _dated = [];
    private int _datedAroundYear;

    /// <summary>The first event with this id; two with one id always give the first.</summary>
    public bool TryGetEvent(string? eventId, [NotNullWhen(true)] out SurvivalModeEvent? survivalEvent)
    {
        survivalEvent = events.FindById(eventId, static (dated, id) => dated.id == id);
        return survivalEvent is not null;
    }

    public IAPSurvivalModeWeaponBundle GetWeaponBundleForEquipmentRank(EquipmentRank rank) =>
        rank == EquipmentRank.SGrade ? weaponBundleSGrade : weaponBundleNormal;

    /// <summary>Dates the yearly events for the years around <paramref name="now"/>, once a year of the clock.</summary>
    public void RefreshCalendar(DateTime now)
    {
        if (yearlyEvents.Count == 0 || now.Year == _datedAroundYear)
            return;
        _datedAroundYear = now.Year;
        events.RemoveAll(_dated.Contains);
        _dated.Clear();
        foreach (YearlyEvent yearly in yearlyEvents)
        {
            foreach (RepeatingCalendar.Window window in RepeatingCalendar.Around(now, [yearly.slot]))
                _dated.Add(yearly.In(window));
        }
        _dated.Sort(static (a, b) => a._startDate.CompareTo(b._startDate));
        events.AddRange(_dated);
    }

    /// <summary>An event that comes back every year in the same slot; each year's copy has an id of its own.</summary>
    public sealed class YearlyEvent
    {
        public string id = "";
        public RepeatingCalendar.Slot slot;
        public GameplayHeroID heroID = GameplayHeroID.Greyson;
        public WeaponType weaponType = WeaponType.Revolver;

        [IgnoreFlags(typeof(WorldTheme))]
        public WorldTheme theme = WorldTheme.DesertCanyon;

        public SurvivalModeEvent In(RepeatingCalendar.Window window) =>
            new()
            {
                id = $"{id}_{window.Start.Year}",
                _startDate = TimeUtils.UtcToEpoch(window.Start),
                _endDate = TimeUtils.UtcToEpoch(window.End),
                heroID = heroID,
                weaponType = weaponType,
                theme = theme,
            };
    }
}

/// <summary>A weapon bundle's store product and what it adds to the weapon.</summary>
public struct IAPSurvivalModeWeaponBundle
{
    public string iapIdentifier;
    public ushort gold;
    public ushort survivalTokens;
}
