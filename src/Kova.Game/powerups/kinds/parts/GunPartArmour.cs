namespace com.quorvane.KOVA;

/// <summary>A gun part that plates the hero with armour on each pickup.</summary>
public sealed class GunPartArmour : BasePowerup
{
    [Authored]
    internal int _armourIncrease = 50;

    public override PowerupType PowerupType => PowerupType.GunPartArmour;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        player.health.armourStats.TryAddArmour(_armourIncrease);
        GunParts.Collected(player, SoundLibrary.PowerupGunPartArmour);
    }

    public override string GetExtraDescription(GameManager gameManager) => (Level * _armourIncrease).ToString();
}
