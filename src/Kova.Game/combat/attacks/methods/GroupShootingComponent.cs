/*
 * Fires a set of shooters from one attack call or, when events drive it, one shooter per animation
 * event. Both ways go through _cachedAttackContexts, which has one slot per shooter.
 * OnAttackTarget fills a slot and fires it at once. In the event mode PrecacheAttackContext has to
 * fill the slots first, and FireShootingComponent reads them later.
 */
namespace com.quorvane.KOVA;

/// <summary>Fires several shooters as one attack.</summary>
public sealed class GroupShootingComponent : AttackMethod
{
    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal ShootingComponent[] _shootingComponents = [];

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldownInitialRandomOffset;

    [Authored]
    internal float _attackCooldown = 5f;

    [Authored]
    internal float _attackCooldownRandomOffset;

    [Authored]
    internal bool _randomCooldownEveryAttack;

    [Authored]
    internal bool _drivenShootActionByEvent;

    [Authored]
    internal bool _disableShootingComponentsOnDisable = true;

    /// <summary>
    /// When set, members keep the critical flag of the incoming context, so the volley is critical
    /// as a whole or not at all. Otherwise each active member rolls for itself.
    /// </summary>
    [Authored]
    internal bool _sharedCritDamage;
    private RandomCooldown _randomCooldown;
    internal AttackContext[] _cachedAttackContexts = [];

    public ShootingComponent[] ShootingComponents => _shootingComponents;
    /// <summary>
    /// The group counts as attacking until its last member has finished.
    /// </summary>
    public override bool InAttack => Array.Exists(_shootingComponents, static member => member.InAttack);
    public int WeaponNumberOfBullet => _shootingComponents is [var first, ..] ? first.WeaponNumberOfBullet : 1;

    public override float AttackCooldownInitial
    {
        get => _attackCooldownInitial;
        set => _attackCooldownInitial = value;
    }

    public override float AttackCooldown
    {
        get => _attackCooldown;
        set => _attackCooldown = value;
    }

    public float Damage
    {
        // Reads the first member alone, or 0 for an empty group, while the setter writes to all of
        // them and so evens out any differences.
        get => _shootingComponents is [var first, ..] ? first.Damage : 0f;
        set
        {
            foreach (var member in _shootingComponents)
                member.Damage = value;
        }
    }

    public override bool InAttackRange(Vector3 position) => IsWithin(_attackRange, _rangeOffset, position);

    public override void OnAttackTarget(AttackContext context)
    {
        // The shots come from FireShootingComponent in this mode, and firing here as well would
        // double them.
        if (_drivenShootActionByEvent)
            return;
        for (int index = 0; index < _shootingComponents.Length; index++)
            if (TryCacheContext(index, context))
                _shootingComponents[index].OnAttackTarget(_cachedAttackContexts[index]);
        if (_randomCooldownEveryAttack)
            _randomCooldown.Redraw(ref _attackCooldown, _attackCooldownRandomOffset);
    }

    /// <summary>An animation's event: fires one member.</summary>
    public void FireShootingComponent(int index)
    {
        // The index is set in an animation's event, so one outside the array is ignored rather
        // than thrown on.
        if (
            _drivenShootActionByEvent
            && index >= 0
            && index < _shootingComponents.Length
            && _shootingComponents[index].IsActiveAndEnabled
        )
            _shootingComponents[index].OnAttackTarget(_cachedAttackContexts[index]);
    }

    public void PrecacheAttackContext(AttackContext context)
    {
        for (int index = 0; index < _shootingComponents.Length; index++)
            TryCacheContext(index, context);
    }

    protected override void OnEnable()
    {
        // The slots are sized here alone, so the shooter array must keep its length while the
        // group is enabled.
        if (_cachedAttackContexts.Length != _shootingComponents.Length)
            _cachedAttackContexts = new AttackContext[_shootingComponents.Length];
        _randomCooldown.StartLife(
            ref _attackCooldownInitial,
            _attackCooldownInitialRandomOffset,
            ref _attackCooldown,
            _attackCooldownRandomOffset
        );
    }

    protected override void OnDisable()
    {
        // Drops the attackers and targets held from before, so that a later event does not fire at
        // them.
        Array.Clear(_cachedAttackContexts);
        if (_disableShootingComponentsOnDisable)
            foreach (var member in _shootingComponents)
                member.Enabled = false;
    }

    private bool TryCacheContext(int index, AttackContext context)
    {
        if (!_shootingComponents[index].IsActiveAndEnabled)
            return false;
        // Without an attack there are no stats to roll with, and the flag that came in stays.
        if (!_sharedCritDamage && context.attack is { } attack)
            context.isCriticalDamage = attack.Stats.criticalChance.Calculate();
        _cachedAttackContexts[index] = context;
        return true;
    }
}
