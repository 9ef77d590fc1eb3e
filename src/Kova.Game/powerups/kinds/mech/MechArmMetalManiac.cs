/*
 * Spreads its gains over three places: the mech-arm damage profile, the arm's cooldown and the
 * hero's kill stats.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm's hits strip armour and come sooner, and every kill gives the hero armour, more with each level.</summary>
public sealed class MechArmMetalManiac : MechArmPowerup
{
    [Authored]
    internal int _enemyArmourRemovePerLevel = 6;

    [Authored]
    internal int _heroArmourAddPerLevel = 2;

    [Authored]
    internal float _attackSpeedIncreasePerLevel = 0.25f;

    public override PowerupType PowerupType => PowerupType.MechArmMetalManiac;
    private protected override Style DescriptionStyle => Style.AttackSpeed;
    private protected override float PerLevelGain => _attackSpeedIncreasePerLevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is { } arm)
        {
            // The removal is added to the profile at each call, so it builds up by 6 a time, while
            // the other gains are worked out from Level and assigned.
            if (skillLooting.DamageSystem.TryGetDamageProfile(DamageProfileType.MechArm, out var profile))
                profile.ArmourRemoval += _enemyArmourRemovePerLevel;
            arm.attackStats?.cooldownModifiers.mechArmMetalManiac = FasterBy(_attackSpeedIncreasePerLevel);
        }
        // Outside the arm check, so the hero gets armour for kills even without an arm.
        player.killStats.anyKillArmourIncreaseMechArmMetalManiac = _heroArmourAddPerLevel * (Level + 1);
    }
}
