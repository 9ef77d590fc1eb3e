/*
 * Subscribes a handler to the chosen shooting components, which then gives the bullets they fire
 * their wall bounces. The numbers are worked out from Level at each shot, not at the pick.
 */
namespace com.quorvane.KOVA;

/// <summary>Bullets bounce off walls, losing less with each level.</summary>
public sealed class Basketball : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _baseBounceDamageDeduction = 0.15f;

    [Authored]
    internal float _perLevelBounceDamageIncrease = 0.05f;

    [Authored]
    internal int _baseBounceCount = 1;

    [Authored]
    internal int _perLevelBounceCountIncrease = 1;

    [Authored]
    internal float _baseBounceSway = 5f; // degrees

    [Authored]
    internal float _perLevelSwayReduce = 1f;

    public override PowerupType PowerupType => PowerupType.Basketball;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, _baseBounceCount, _perLevelBounceCountIncrease);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // A Level of 0 counts as 1. Level 2 with the defaults gives 2 more bounces, a sway of 3
        // degrees and a deduction of 0.05.
        int level = Math.Max(1, Level);
        if (bullet.CollisionReaction is { } reaction)
        {
            reaction.wallReactionState.canBounce = true;
            // Added, so that collisions granted elsewhere remain; the sway and the deduction are
            // overwritten instead.
            reaction.wallReactionState.remainingCollisions +=
                _baseBounceCount + _perLevelBounceCountIncrease * (level - 1);
            reaction.wallReactionState.bounceSway = MathF.Max(0f, _baseBounceSway - _perLevelSwayReduce * level);
            // Drill sets the same value to 0, so for a bullet that gets both effects the handler
            // that runs last decides it.
            reaction.BounceDamageDeductionCollision =
                _baseBounceDamageDeduction - _perLevelBounceDamageIncrease * level;
        }
        if (bullet.DamageComponent is { } damage)
            damage.HasDistanceDamping = true;
    }
}
