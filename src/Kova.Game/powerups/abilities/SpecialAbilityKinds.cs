/*
 * Implements the boosts that a run can receive. Each class names itself with a TypeID, by which
 * SpecialAbilitySystem.TryGet finds it, and its Apply writes the reward's value into the hero's
 * stats, the run's gold or the hero's powerups. Most values are fractions, which the base class
 * shows as percentages; gold is a plain amount.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Values add up: 0.1 and then 0.2 raise the modifier by 0.3 in all.
/// </summary>
public sealed class AttackSpecialAbility : SpecialAbility
{
    public override string TypeID => "attack";

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
        player.shootingComponents.weapon.damageScaleMods.addAttackSpecialAbility += value;
}

/// <summary>
/// Values multiply, as they shorten a cooldown: 0.1 taken twice gives 0.9 * 0.9 = 0.81 of it.
/// </summary>
public sealed class AttackSpeedSpecialAbility : SpecialAbility
{
    public override string TypeID => "attackspeed";

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
        player.attackStatsComponents.weapon.cooldownModifiers.attackSpeedSpecialAbility *= 1f - value;
}

public sealed class CritChanceSpecialAbility : SpecialAbility
{
    public override string TypeID => "critchance";

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
        player.attackStatsComponents.weapon.criticalChance.specialAbility += value;
}

public sealed class DefenceSpecialAbility : SpecialAbility
{
    public override string TypeID => "defence";

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
        player.health.DamageDeductionModifierCollection.AddValueModify(
            DamageDeductionModifierID.DefenseSpecialAbility,
            value
        );
}

/// <summary>
/// The description and Apply round down alike, so the amount shown is the amount given: 12.7
/// becomes 12 in both.
/// </summary>
public sealed class GoldSpecialAbility : SpecialAbility
{
    public override string TypeID => "gold";

    public override string GetDescription(GameManager gameManager, float value) =>
        gameManager.LocalizationManager.GetSpecialAbilityDescription(TypeID, ((int)MathF.Floor(value)).ToString());

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) =>
        skillLooting.RewardDrop.gold.adWorkstation += (int)MathF.Floor(value);
}

public sealed class HealthSpecialAbility : SpecialAbility
{
    public override string TypeID => "health";

    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value)
    {
        // A share of the base maximum, worked out once so that the maximum and the current life
        // rise by the same amount: base 100 and value 0.2 give 20 to each.
        float gain = player.health.MaxHealthBaseValue * value;
        player.health.AddMaxLife(gain);
        player.health.AddLife(gain, HealthComponent.AddLifeSource.Powerup, skillLooting.GameObject, true, true);
    }
}

/// <summary>Gives the Defibrillator powerup, whose name is its description.</summary>
public sealed class DefibrillatorSpecialAbility : SpecialAbility
{
    public override string TypeID => "defib";

    public override string GetDescription(GameManager gameManager, float value) =>
        gameManager.PowerupLibrary.TryGetDefinition(PowerupLibraryConsts.defibrillator, out var definition)
            ? gameManager.LocalizationManager.GetInGameItemLocalizedText(definition.name)
            : "";

    /// <summary>
    /// The value is not used. Nothing happens when the run's available powerups do not include the
    /// Defibrillator.
    /// </summary>
    public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value)
    {
        var powerups = skillLooting.PlayerPowerup;
        if (powerups.TryGetPowerup(PowerupLibraryConsts.defibrillator, out var defibrillator))
            powerups.EnablePowerup(defibrillator, player, EnablePowerupContext.SpecialAbility);
    }
}
