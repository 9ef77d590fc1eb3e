namespace com.quorvane.KOVA;

/// <summary>One survival event.</summary>
// TODO: its id, dates and level.
public sealed class SurvivalModeEvent
{
    public GameplayHeroID heroID = GameplayHeroID.Greyson;
    public WeaponType weaponType = WeaponType.Revolver;
}
