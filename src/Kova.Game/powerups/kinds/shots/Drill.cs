/*
 * Subscribes a handler to the chosen shooting components that lets their bullets pass through
 * enemies. The count comes from Level at the moment of the shot; a bullet without a collision
 * reaction is left as it is.
 */
namespace com.quorvane.KOVA;

/// <summary>Bullets pierce enemies, one more with each level.</summary>
public sealed class Drill : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal int _baseBulletIncrease = 1;

    [Authored]
    internal int _perLevelBulletIncrease = 1;

    public PlayerShootingComponents.ComponentType AffectedShootingComponents => _affectedShootingComponents;
    public override PowerupType PowerupType => PowerupType.Drill;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, _baseBulletIncrease, _perLevelBulletIncrease);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (bullet.CollisionReaction is not { } reaction)
            return;
        int level = Math.Max(1, Level);
        reaction.enemyReactionState.canPassThrough = true;
        reaction.BounceDamageDeductionCollision = 0f;
        // Added to what the bullet already has: level 3 with the defaults gives 1 + 1 * 2 = 3
        // more, and a Level of 0 counts as 1.
        reaction.enemyReactionState.remainingCollisions += _baseBulletIncrease + _perLevelBulletIncrease * (level - 1);
    }
}
