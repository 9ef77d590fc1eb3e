/*
 * Makes each round of the arm radioactive and gives lightning to the first waves of a burst.
 * ApplyPowerup shortens the arm's cooldown, keeps its gun and adds OnShootBulletEffect to it. For
 * each bullet that method has the two settings objects build their effects from the kept gun and
 * the level. RadiationSettings works out the damage cap and the stacks.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm's rounds are radioactive, and the first of each burst carry lightning; it fires sooner with each level.</summary>
public sealed class MechArmRadiationStorm : MechArmPowerup
{
    [Authored]
    internal float _attackSpeedIncreasePerLevel = 0.25f;

    [Authored]
    internal RadiationSettings _radiationSettings = new();

    [Authored]
    internal CarBatterySettings _carBatterySettings = new();

    private ShootingComponent? _shootingComponent;

    public override PowerupType PowerupType => PowerupType.MechArmRadiationStorm;
    private protected override Style DescriptionStyle => Style.AttackSpeed;
    private protected override float PerLevelGain => _attackSpeedIncreasePerLevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        // An arm without a gun still gets the shorter cooldown.
        if (arm.shootingComponent.OrNull() is { } gun)
        {
            gun.onShootBulletEffect.AddListener(OnShootBulletEffect);
            _shootingComponent = gun;
        }
        arm.attackStats?.cooldownModifiers.mechArmRadiationStorm = FasterBy(_attackSpeedIncreasePerLevel);
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (_shootingComponent.OrNull() is not { } gun)
            return;
        int level = Math.Max(1, Level);
        // Comes before the wave check because every round is radioactive, not only the first ones.
        bullet.radiationEffect = _radiationSettings.GenerateEffect(gun, level);
        bullet.EnableNuclearWasteBullet();
        // At level 2, wave indexes 0 and 1 carry lightning and index 2 does not.
        if (gun.WaveIndex >= level)
            return;
        bullet.carBattery = _carBatterySettings.GenerateEffect(gun, level);
        bullet.EnableLightningBullet();
    }

    /// <summary>How a level makes the arm's rounds radioactive.</summary>
    public sealed class RadiationSettings
    {
        public int stackCap = 10;
        public float damageInterval = 1f; // seconds
        public float baseDamageCap = 1f; // of the gun's scaled damage
        public int[] perAttackRadiationLevel = []; // stacks that each hit adds, by level
        public float perLevelDamageCapIncrease = 0.1f;

        /// <summary>
        /// Needs a level of at least 1, since level - 1 is the array index; the caller sees to
        /// that. A scaled damage of 24 at level 2 gives a cap of 24 * 1.2 = 28.8, cut to 28. The
        /// gun's own object is named as the one who deals the damage. Levels past the end of the
        /// array use its last entry, and an empty array adds no stacks.
        /// </summary>
        public AttackerRadiationEffect GenerateEffect(ShootingComponent gun, int level) =>
            new()
            {
                active = true,
                effect = new()
                {
                    damageInterval = damageInterval,
                    damageCap = (int)
                        MathF.Floor(gun.ScaledDamage * (baseDamageCap + perLevelDamageCapIncrease * level)),
                    stackCap = Math.Max(1, stackCap),
                    damagePerformer = gun.GameObject,
                    useDamageCurve = false,
                },
                perAttackRadiationStack =
                    perAttackRadiationLevel.Length == 0
                        ? 0
                        : perAttackRadiationLevel[Math.Min(level - 1, perAttackRadiationLevel.Length - 1)],
            };
    }
}
