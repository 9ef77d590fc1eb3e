/*
 * Makes bullets of the chosen guns bounce between enemies. ApplyPowerup only subscribes a
 * listener; the work is done per bullet as it is fired, with the Level of that moment.
 */
namespace com.quorvane.KOVA;

/// <summary>Bullets bounce on from enemy to enemy, one more with each level.</summary>
public sealed class HotPotato : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _damageDeductionBase = 0.15f;

    [Authored]
    internal float _damageDeductionPerLevel = 0.05f;

    public override PowerupType PowerupType => PowerupType.HotPotato;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);

    /// <summary>
    /// Shows the loss at level 1, 0.15 - 0.05 = 10%, which is also what level 0 gets in the
    /// listener.
    /// </summary>
    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _damageDeductionBase - _damageDeductionPerLevel);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Levels 0 and 1 both count as 1, so the first pick already gives a bounce.
        int level = Math.Max(1, Level);
        if (bullet.CollisionReaction is { } reaction)
        {
            reaction.enemyReactionState.canBounce = true;
            reaction.enemyReactionState.bounceSway = 0f;
            // Added to the collisions the bullet already has, not put in their place.
            reaction.enemyReactionState.remainingCollisions += level;
            // Each level makes a bounce cost less: 0.1 at level 1, 0.05 at level 2, nothing at
            // level 3.
            reaction.BounceDamageDeductionCollision = _damageDeductionBase - _damageDeductionPerLevel * level;
        }
        if (bullet.DamageComponent is { } damage)
            damage.HasDistanceDamping = false;
    }
}
