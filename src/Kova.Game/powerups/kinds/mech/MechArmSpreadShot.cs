/*
 * Switches the arm's gun to the shotgun method and sets its damage, bullet count and angle, all
 * once when applied.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm fires a fan of rounds, two wider and harder with each level.</summary>
public sealed class MechArmSpreadShot : MechArmPowerup
{
    [Authored]
    internal int _extraBulletsPerLevel = 2;

    [Authored]
    internal float _damageReduce = 0.6f;

    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.25f;

    [Authored]
    internal float[] _angleBetweenBulletsPerLevel = []; // degrees, by level

    public override PowerupType PowerupType => PowerupType.MechArmSpreadShot;
    private protected override Style DescriptionStyle => Style.Damage;
    private protected override float PerLevelGain => _damagePercentageIncreasePerlevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player)?.shootingComponent.OrNull() is not { } gun)
            return;
        (gun._shootingMethod, gun.ExtraBulletDamageReduce) = (ShootingMethod.ShotGun, _damageReduce);
        gun.damageScaleMods.addMechArmSpreadShot = _damagePercentageIncreasePerlevel * (Level + 1);
        // One round plus two for each level reached: 3 at Level 0, 5 at Level 1.
        gun._numberOfBullet = (Level + 1) * _extraBulletsPerLevel + 1;
        // Level itself is the index here, so Level 0 reads the first angle. An empty array keeps
        // the gun's own angle.
        if (_angleBetweenBulletsPerLevel.Length > 0)
            gun._angleBetweenBullets = _angleBetweenBulletsPerLevel.GetIndexClamped(Level);
    }
}
