/*
 * Works out the number, radius and strength of the boom boxes from Level and offers them as
 * read-only properties. ApplyPowerup changes nothing on the hero or the rooms; whatever places the
 * boxes or applies their boost has to read these values.
 */
namespace com.quorvane.KOVA;

/// <summary>Boom boxes come alive in the rooms: inside one the hero runs faster and attacks more often.</summary>
public sealed class BoomBox : BasePowerup
{
    [Authored]
    internal int _boomBoxNumberBase = 1;

    [Authored]
    internal int _boomBoxNumberIncreasePerLevel = 2;

    [Authored]
    internal float _boomBoxRadiusBase = 1f; // metres

    [Authored]
    internal float _boomBosRadiusIncreasePerLevel = 0.5f;

    [Authored]
    internal float _attackSpeedIncreaseBase = 0.05f; // the factor on the cooldown, taken as it is

    [Authored]
    internal float _attackSpeedIncreasePerLevel = 0.05f;

    [Authored]
    internal float _movementSpeedIncreaseBase = 0.05f;

    [Authored]
    internal float _movementSpeedIncreasePerLevel = 0.05f;

    /// <summary>
    /// These four stay at zero until the first pick and can be set from inside this class alone.
    /// </summary>
    public float CurrentRadius { get; private set; }
    public float CurrentAttackSpeedIncrease { get; private set; }
    public float CurrentMovementSpeedIncrease { get; private set; }
    public int CurrentBoomBoxCount { get; private set; }
    public override PowerupType PowerupType => PowerupType.BoomBox;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        int level = Level;
        // At Level 0 there is 1 box of radius 1. At Level 2 there are 1 + 2 * 2 = 5, with radius 1
        // + 0.5 * 2 = 2.
        CurrentBoomBoxCount = _boomBoxNumberBase + level * _boomBoxNumberIncreasePerLevel;
        CurrentAttackSpeedIncrease = _attackSpeedIncreaseBase + _attackSpeedIncreasePerLevel * level;
        CurrentMovementSpeedIncrease = _movementSpeedIncreaseBase + _movementSpeedIncreasePerLevel * level;
        CurrentRadius = _boomBoxRadiusBase + _boomBosRadiusIncreasePerLevel * level;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string speed = Maths.RoundToInt(_movementSpeedIncreaseBase * 100f).ToString();
        // The attack value is a factor on the cooldown, so the text shows what it takes away: 0.05
        // becomes "95". The movement value is a plain gain, and 0.05 becomes "5".
        string attack = Maths.RoundToInt((1f - _attackSpeedIncreaseBase) * 100f).ToString();
        definition.baseDescription = new(definition.baseDescription.value, speed, attack);
        definition.levelUpDescription = new(definition.levelUpDescription.value, speed);
        return true;
    }
}
