/*
 * Applies the run's fire and ricochet modifiers to one enemy. OnEnable rolls for ricochet,
 * subscribes OnShootBullet to the guns when bullets need changing and settles the melee attack's
 * fire effect; OnDisable unsubscribes. OnShootBullet then changes the fired bullet, and may leave
 * a callback on it that ignites it at a wall bounce. Incinerate takes precedence over the heat
 * modifiers' fire, and works without a heat mode manager.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Sets an ordinary enemy's attacks on fire, or makes its bullets ricochet, as the run's heat and stage modifiers ask,
/// each time the enemy becomes active.
/// </summary>
public sealed class HeatModeComponent : GameplayComponent<HeatModeComponent>, IValidatedComponent
{
    [Authored]
    internal HealthComponent? _healthComponent;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal SpawnInfoComponent? _spawnInfoComponent;

    [Authored]
    internal TargetableComponent? _targetableComponent;

    [Authored]
    internal ShootingComponent[] _shootingComponents = [];

    private HeatModeManager? _heatModeManager;
    /// <summary>
    /// Rolled once per activation, so the shots fired until the next one share the result.
    /// </summary>
    internal bool _fireRicochetEnabled;

    public HealthComponent? HealthComponent => _healthComponent;
    public SpawnInfoComponent? SpawnInfoComponent => _spawnInfoComponent;
    public TargetableComponent? TargetableComponent => _targetableComponent;

    public void Validate()
    {
        this.Fill(ref _healthComponent);
        this.Fill(ref _meleeAttack);
        this.Fill(ref _spawnInfoComponent);
        this.Fill(ref _targetableComponent);
        // Guns already assigned are kept; the search includes inactive children, so a gun switched
        // on later is covered too.
        if (_shootingComponents.Length == 0)
            _shootingComponents = GetComponentsInChildren<ShootingComponent>(includeInactive: true);
    }

    protected override void OnCreate() => _heatModeManager = HeatFire.Manager;

    protected override void OnEnable()
    {
        bool incinerate = HeatFire.TryGetIncinerate(out var incineration);
        // A roll equal to the chance counts: at 0.3, a roll of 0.3 ricochets and 0.31 does not.
        // Without a manager the result is false.
        _fireRicochetEnabled =
            HeatFire.Has(EnemyModifier.FireRicochet)
            && _heatModeManager is { } manager
            && Rng.Value <= manager.ModifierSettings.fireRicochet.ricochetChance;
        if (_fireRicochetEnabled || incinerate)
            HeatFire.Listen(_shootingComponents, OnShootBullet);
        if (!_meleeAttack.Exists() || BurnsByItself(_meleeAttack))
            return;
        // Incinerate outranks Ignite. With neither, the effect is reset, so fire from an earlier
        // activation does not linger.
        if (incinerate)
            incineration.TryIgniteMelee(_meleeAttack);
        else if (HeatFire.Has(EnemyModifier.Ignite) && _heatModeManager is { } heat)
            heat.ModifierSettings.flameEffect.TryIgniteMelee(_meleeAttack);
        else
            _meleeAttack.fireEffect.Reset();
    }

    protected override void OnDisable()
    {
        HeatFire.Unlisten(_shootingComponents, OnShootBullet);
    }

    private void OnShootBullet(GameObject shot)
    {
        bool burning = false;
        var bullet = shot.GetComponent<BulletsBehaviour>();
        if (bullet != null && HeatFire.TryGetIncinerate(out var incineration))
            burning = incineration.TryIgniteBullet(bullet);
        if (!_fireRicochetEnabled || _heatModeManager is not { } heat)
            return;
        var ricochet = heat.ModifierSettings.fireRicochet;
        if (shot.GetComponent<CollisionReactionComponent>() is { } reaction)
        {
            // Taken by reference, so the writes below change the bullet's own state and not a
            // copy.
            ref var wall = ref reaction.wallReactionState;
            wall.canBounce = true;
            // Added to what the bullet already has: 1 left plus a ricochetCount of 2 gives 3.
            wall.remainingCollisions += ricochet.ricochetCount;
            wall.bounceSway = MathF.Max(0f, ricochet.ricochetSway);
            reaction.BounceDamageDeductionCollision = ricochet.ricochetDamageDeduction;
            // A bullet already alight needs no callback to ignite it at the wall.
            if (!burning)
                reaction.runOnWallBounce = TryIgniteCollisionReactionComponent;
        }
        if (shot.GetComponent<DamageComponent>() is { } damage)
            damage.HasDistanceDamping = true;
    }

    // A ricocheting bullet that did not burn from the start catches fire on the wall.
    private void TryIgniteCollisionReactionComponent(CollisionReactionComponent reaction)
    {
        if (_heatModeManager is { } heat && reaction.GetComponent<BulletsBehaviour>() is { } bullet)
            heat.ModifierSettings.flameEffect.TryIgniteBullet(bullet);
    }

    // A melee attack that carries its own burn is left as authored.
    private static bool BurnsByItself(MeleeAttack melee) =>
        melee.GetComponent<ApplyEffectComponent>() is { ApplyType: EffectType.FireEffect };
}
