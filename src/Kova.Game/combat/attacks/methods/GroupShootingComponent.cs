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

    [Authored]
    internal bool _sharedCritDamage;
    internal float _originalAttackCooldown;
    internal AttackContext[] _cachedAttackContexts = [];

    public ShootingComponent[] ShootingComponents => _shootingComponents;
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
        get => _shootingComponents is [var first, ..] ? first.Damage : 0f;
        set
        {
            foreach (var member in _shootingComponents)
                member.Damage = value;
        }
    }

    // TODO: test the range and fire the members.
    public override bool InAttackRange(Vector3 position) => false;

    public override void OnAttackTarget(AttackContext context) { }

    public void FireShootingComponent(int index) { }

    public void PrecacheAttackContext(AttackContext context) { }
}
