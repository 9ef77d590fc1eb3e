namespace com.quorvane.KOVA;

/// <summary>
/// A helmet that kills charge: while ready it takes a share off every blow, and the blow that breaks it opens a black
/// hole around the hero in which nothing can hurt him.
/// </summary>
public sealed class AstroHelmet : BasePowerup
{
    [Authored]
    internal float _perLevelScalePercentIncrease = 0.1f;

    [Authored]
    internal float _baseScale = 1f; // of the black hole

    [Authored]
    internal int _killTriggerCount = 3;

    [Authored]
    internal float _baseDamageDeduction = 0.25f;

    [Authored]
    internal float _damageDeductionPerLevel = 0.1f;

    public bool blackholeDamagesEnemies;
    public float blackholeDamageHPPercent; // of an enemy's maximum health, each tick
    public float blackholeDamageTickInterval = 1f; // seconds

    public override PowerupType PowerupType => PowerupType.AstroHelmet;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<PlayerPowerupComponent>() is not { } gear)
            return;
        gear.astroHelmet = new()
        {
            active = true,
            scale = _baseScale + _perLevelScalePercentIncrease * Level,
            damageDeduction = _baseDamageDeduction + _damageDeductionPerLevel * Level,
            currentKill = _killTriggerCount,
            killTriggerCount = _killTriggerCount,
        };
        gear.CheckAstroHelmetReady();
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string kills = _killTriggerCount.ToString();
        string percent = Maths.RoundToInt(_baseDamageDeduction * 100f).ToString();
        definition.baseDescription = new(definition.baseDescription.value, percent, kills);
        definition.levelUpDescription = new(
            definition.levelUpDescription.value,
            Maths.RoundToInt(_damageDeductionPerLevel * 100f).ToString()
        );
        return true;
    }
}
