namespace com.quorvane.KOVA;

/// <summary>A gun part that adds to the weapon's damage scale; each level replaces the last.</summary>
public sealed class GunPartDamage : BasePowerup
{
    [Authored]
    internal Curve _levelToDamageIncrease = new(); // level to added damage scale

    public override PowerupType PowerupType => PowerupType.GunPartDamage;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        player.shootingComponents.weapon.damageScaleMods.addGunPartDamage = _levelToDamageIncrease.Evaluate(Level + 1);
        GunParts.Collected(player, SoundLibrary.PowerupGunPartDamage);
    }

    /// <summary>In a run, the damage that it adds to each shot; elsewhere, its share.</summary>
    public override string GetExtraDescription(GameManager gameManager)
    {
        float increase = _levelToDamageIncrease.Evaluate(Level);
        return GunParts.Hero is { } hero
            ? (increase * hero.shootingComponents.weapon.Damage).ToString("0.##", GunParts.Numbers)
            : GunParts.Percent(increase);
    }
}
