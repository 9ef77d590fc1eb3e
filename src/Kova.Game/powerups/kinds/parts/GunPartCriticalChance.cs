namespace com.quorvane.KOVA;

/// <summary>A gun part that sharpens the weapon's critical chance; each level replaces the last.</summary>
public sealed class GunPartCriticalChance : BasePowerup
{
    [Authored]
    internal Curve _levelToCriticalChanceIncrease = new(); // level to added chance, 0 to 1

    public override PowerupType PowerupType => PowerupType.GunPartCriticalChance;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        player.attackStatsComponents.weapon.criticalChance.gunPart = _levelToCriticalChanceIncrease.Evaluate(Level + 1);
        GunParts.Collected(player, SoundLibrary.PowerupGunPartCriticalChance);
    }

    public override string GetExtraDescription(GameManager gameManager) =>
        GunParts.Percent(_levelToCriticalChanceIncrease.Evaluate(Level));
}
