namespace com.quorvane.KOVA;

/// <summary>A gun part that shortens the weapon's cooldown; each level replaces the last.</summary>
public sealed class GunPartAttackSpeed : BasePowerup
{
    [Authored]
    internal Curve _levelToAttackSpeed = new(); // level to attack-speed factor

    public override PowerupType PowerupType => PowerupType.GunPartAttackSpeed;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        player.attackStatsComponents.weapon.cooldownModifiers.gunPart = 1f / _levelToAttackSpeed.Evaluate(Level + 1);
        GunParts.Collected(player, SoundLibrary.PowerupGunPartAttackSpeed);
    }

    public override string GetExtraDescription(GameManager gameManager) =>
        GunParts.Percent(_levelToAttackSpeed.Evaluate(Level) - 1f);
}
