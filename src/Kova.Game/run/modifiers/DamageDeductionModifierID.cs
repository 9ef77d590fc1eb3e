namespace com.quorvane.KOVA;

/// <summary>What lowers the damage that a character takes.</summary>
public enum DamageDeductionModifierID
{
    None = 0,
    DefenseSpecialAbility = 1,
    AstroHelmet = 2,
    CustomGamePlay = 3,
    BoomBox = 4,
    CarAlarm = 5,
}
