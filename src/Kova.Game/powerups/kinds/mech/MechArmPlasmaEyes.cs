/*
 * Switches on the arm's plasma eyes as extra guns and makes their shots bounce between enemies.
 * ApplyPowerup writes the arm's values first, then wakes the eyes, sets their shot count and adds
 * OnShootBulletEffect to each of them. That listener is not added to the arm's own gun, so the
 * arm's rounds do not bounce through it.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm's eyes fire bouncing plasma, more shots with each level, and the arm strikes critically more often.</summary>
public sealed class MechArmPlasmaEyes : MechArmPowerup
{
    [Authored]
    internal PerLevelStatInt _shotCount = new(1, 1);

    [Authored]
    internal PerLevelStatInt _bounceCount = new(3, 1);

    [Authored]
    internal float _bounceDamageDeduction = 0.15f;

    [Authored]
    internal float _perLevelCritChanceIncrease = 0.33f;

    [Authored]
    internal float _baseHeroDamagePercent = 0.1f;

    private const float CollisionInterval = 0.1f; // seconds between two hits of one enemy by a bouncing shot

    public override PowerupType PowerupType => PowerupType.MechArmPlasmaEyes;
    private protected override Style DescriptionStyle => Style.CritChance;
    private protected override float PerLevelGain => _perLevelCritChanceIncrease;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        // Written before the eyes are looked for, so the multiplier and the critical chance hold
        // even on an arm without eyes.
        arm.plasmaEyesShootDamageMultiplier = _baseHeroDamagePercent;
        arm.attackStats?.criticalChance.mechArmPlasmaEyes = _perLevelCritChanceIncrease * (Level + 1);
        if (arm.plasmaEyesShootingComponent.OrNull() is not { } eyes)
            return;
        eyes.GameObject.SetActive(true);
        foreach (var eye in eyes.ShootingComponents)
        {
            // Uses Level + 1, the level being reached; the bounce count below is read at firing
            // time and uses Level as it then stands.
            eye._numberOfWave = _shotCount.GetValue(Level + 1);
            eye.onShootBulletEffect.AddListener(OnShootBulletEffect);
        }
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (bullet.CollisionReaction is { } reaction)
        {
            // Assigned, not added, so it replaces whatever count the bullet had.
            reaction.enemyReactionState.remainingCollisions = _bounceCount.GetValue(Level);
            (reaction.enemyReactionState.canBounce, reaction.enemyReactionState.bounceSway) = (true, 0f);
            reaction.BounceDamageDeductionCollision = _bounceDamageDeduction;
        }
        bullet.GetComponent<CollisionDetectionComponent>()?.MinCollisionIntervalHandler.minInterval = CollisionInterval;
        bullet.DamageComponent?.HasDistanceDamping = false;
    }
}
