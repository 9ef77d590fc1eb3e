/*
 * Splits its work between the arm and its bullets. ApplyPowerup writes the critical chance into
 * the arm's stats and adds a listener to its gun; OnShootBulletEffect then sets up piercing and
 * bouncing on each bullet, with counts read from Level at that moment.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm's rounds pierce enemies and bounce off walls, more with each level, and strike critically more often.</summary>
public sealed class MechArmPierceAndBounce : MechArmPowerup
{
    [Authored]
    internal PerLevelStatInt _pierceCount = new(5, 1);

    [Authored]
    internal PerLevelStatInt _wallBounceCount = new(3, 1);

    [Authored]
    internal PerLevelStatFloat _wallBounceSway = new(5f, 1f); // degrees

    [Authored]
    internal float _perLevelCritChanceIncrease = 0.33f;

    [Authored]
    internal float _bounceDamageDeduction = 0.15f;

    public override PowerupType PowerupType => PowerupType.MechArmPierceAndBounce;
    private protected override Style DescriptionStyle => Style.CritChance;
    private protected override float PerLevelGain => _perLevelCritChanceIncrease;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        arm.attackStats?.criticalChance.mechArmPierceAndBounce = _perLevelCritChanceIncrease * (Level + 1);
        arm.shootingComponent?.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (bullet.CollisionReaction is { } reaction)
        {
            reaction.enemyReactionState.canPassThrough = true;
            // Added to the collisions the bullet already has, for enemies and walls alike, so
            // other sources of piercing or bouncing still count.
            reaction.enemyReactionState.remainingCollisions += _pierceCount.GetValue(Level);
            reaction.wallReactionState.remainingCollisions += _wallBounceCount.GetValue(Level);
            reaction.wallReactionState.canBounce = true;
            reaction.wallReactionState.bounceSway = _wallBounceSway.GetValue(Level);
            reaction.BounceDamageDeductionCollision = _bounceDamageDeduction;
        }
        // Set even on a bullet without a collision reaction, which gets no piercing or bouncing.
        bullet.DamageComponent?.HasDistanceDamping = true;
    }
}
