/*
 * Activates the player's pepper gun and sets its damage and pace from the main weapon and Level.
 * ApplyPowerup also stores the player, weapon and powerup behaviour, which the shot listener needs
 * later when it gives each pepper its wall bounces and fire.
 */
namespace com.quorvane.KOVA;

/// <summary>A second gun throws burning peppers that bounce off walls; it fires faster, and they bounce more, with each level.</summary>
public sealed class Jalapeno : BasePowerup
{
    [Authored]
    internal float _damageScale = 0.5f; // of the hero weapon's scaled damage

    [Authored]
    internal float _baseAttackCooldown = 0.8f; // seconds

    [Authored]
    internal float _cooldownDecreasePerLevel = 0.1f;

    [Authored]
    internal int _baseBounceCount = 2;

    [Authored]
    internal FirePowerupSettings _fireSettings = new();
    private GameObject? _player;
    private ShootingComponent? _mainShootingComponent;
    private PowerupBehaviourComponent? _powerupBehaviour;

    public override PowerupType PowerupType => PowerupType.Jalapeno;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_player, _mainShootingComponent, _powerupBehaviour) = (
            player.gameObject,
            player.shootingComponents.weapon,
            player.powerupBehaviour
        );
        // A player without this gun gets no further than the stored references.
        if (player.shootingComponents.jalapeno is not { } pepper)
            return;
        pepper.GameObject.SetActive(true);
        // Fixed at the pick, whereas the fire effect reads the weapon's damage anew with each
        // shot.
        pepper.Damage = _mainShootingComponent.ScaledDamage * _damageScale;
        // Level 3 fires every 0.8 - 0.3 = 0.5 seconds.
        pepper.AttackCooldown = _baseAttackCooldown - _cooldownDecreasePerLevel * Level;
        pepper.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, _baseBounceCount, 1);

    private void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Levels 0 and 1 are treated alike, for the bounces and for the fire.
        int level = Math.Max(1, Level);
        if (bullet.CollisionReaction is { } reaction)
            reaction.wallReactionState.remainingCollisions = _baseBounceCount + level - 1;
        // If the main weapon is gone the pepper still bounces but gets no fire.
        if (_mainShootingComponent.OrNull() is { } main)
            _fireSettings.TryApplyToBullet(bullet, _player, _powerupBehaviour, level, main.ScaledDamage);
    }
}
