namespace com.quorvane.KOVA;

/// <summary>Each pick adds a weaker wave to every shot of the hero's weapon.</summary>
public sealed class EchoMagazine : BasePowerup
{
    [Authored]
    internal float _timeBetweenBullets = 0.5f; // seconds between waves

    [Authored]
    internal float _damageReduce = 0.5f;

    public override PowerupType PowerupType => PowerupType.EchoMagazine;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        var weapon = player.shootingComponents.weapon;
        weapon._numberOfWave++;
        weapon._timeBetweenWaves = _timeBetweenBullets;
        float rate = SkillLooting.context.playerMetaStats.weaponAttackRateCoeff;
        // The gap between waves is the same for every weapon and holds one quicker than the reference back for longer
        // than its own cooldown: its echoes make that up in weight.
        weapon.ExtraWaveDamageReduce = _damageReduce * MathF.Max(rate > 0f ? 1f / rate : 1f, 1f);
        weapon.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _damageReduce);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (shooter.WaveIndex <= 0)
            return;
        bullet.EnableEchoBullet();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupEchoBullet, bullet.GameObject);
    }
}
