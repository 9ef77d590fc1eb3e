/*
 * Turns each shot of the arm into a burst by setting the gun's wave count and the time between
 * waves. ApplyPowerup sets the burst up once; OnShootBulletEffect then marks every round after the
 * first as an echo and plays its sound.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm fires bursts, two rounds longer and a little sooner with each level; the extra rounds are echoes.</summary>
public sealed class MechArmRapidShot : MechArmPowerup
{
    [Authored]
    internal float _attackSpeedIncreasePerLevel = 0.25f;

    [Authored]
    internal int _extraBulletsPerLevel = 2;

    [Authored]
    internal float _damageReduce = 0.5f;

    [Authored]
    internal Curve _levelToTimeBetweenShots = new(); // seconds between the rounds of a burst, over the level

    public override PowerupType PowerupType => PowerupType.MechArmRapidShot;
    private protected override Style DescriptionStyle => Style.AttackSpeed;
    private protected override float PerLevelGain => _attackSpeedIncreasePerLevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        if (arm.shootingComponent.OrNull() is { } gun)
        {
            // One normal round plus the extra ones: 1 * 2 + 1 = 3 at Level 0, 5 at Level 1.
            gun._numberOfWave = (Level + 1) * _extraBulletsPerLevel + 1;
            gun._timeBetweenWaves = _levelToTimeBetweenShots.Evaluate(Level + 1);
            (gun.CanRetargetMidShot, gun.ExtraWaveDamageReduce) = (true, _damageReduce);
            gun.onShootBulletEffect.AddListener(OnShootBulletEffect);
        }
        arm.attackStats?.cooldownModifiers.mechArmRapidShot = FasterBy(_attackSpeedIncreasePerLevel);
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Wave index 0 is the normal round and stays as it is.
        if (shooter.WaveIndex <= 0)
            return;
        bullet.EnableEchoBullet();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupEchoBullet, bullet.GameObject);
    }
}
