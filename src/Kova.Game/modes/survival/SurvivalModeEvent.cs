namespace com.quorvane.KOVA;

/// <summary>One dated survival event: the hero, weapon and arena theme of every run in it.</summary>
public sealed class SurvivalModeEvent : IDatedEvent
{
    /// <summary>Keys the event's save record and its analytics.</summary>
    public string id = "";

    [DateTime]
    internal long _startDate; // epoch seconds, UTC

    [DateTime]
    internal long _endDate; // epoch seconds, UTC

    public GameplayHeroID heroID = GameplayHeroID.Greyson;
    public WeaponType weaponType = WeaponType.Revolver;

    [IgnoreFlags(typeof(WorldTheme))]
    public WorldTheme theme = WorldTheme.DesertCanyon;

    /// <summary>Running from here, inclusive.</summary>
    public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);

    /// <summary>Over from here.</summary>
    public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);

    public bool IsRunningAt(DateTime now) => now >= StartDate && now < EndDate;
}
