namespace com.quorvane.KOVA;

/// <summary>One survival event.</summary>
// TODO: its level.
public sealed class SurvivalModeEvent : IDatedEvent
{
    public GameplayHeroID heroID = GameplayHeroID.Greyson;
    public WeaponType weaponType = WeaponType.Revolver;

    public string id = "";

    [DateTime]
    internal long _startDate; // epoch seconds

    [DateTime]
    internal long _endDate;

    public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);

    public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);
}
