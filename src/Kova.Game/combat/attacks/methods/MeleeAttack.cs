namespace com.quorvane.KOVA;

/// <summary>A blow at whatever its collider touches.</summary>
public sealed class MeleeAttack : AttackMethod
{
    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal FMODEventCache _onMeleeSoundEvent;

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldown = 5f;

    [Authored]
    internal DamageComponent _damageComponent = null!;

    [Authored]
    internal TeamComponent _attackerTeamComponent = null!;

    [Authored]
    internal Collider _meleeAttackCollider = null!;

    [Authored]
    internal bool _stopAttackWhenJump;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;
    internal DamageSystem _damageSystem = null!;
    public FireDamageEffect fireEffect;
    public AttackerFreezeEffect freezeEffect;
    public AttackerRadiationEffect radiationEffect;
    public AttackerStunEffect stunEffect;

    public Vector2 AttackRange => _attackRange;
    public FacingComponent? FacingComponent => _facingComponent;
    public DamageComponent DamageComponent => _damageComponent;
    public CharacterMovementComponent? CharacterMovementComponent => _characterMovementComponent;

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

    // TODO: test the range and the facing, and strike.
    public override bool InAttackRange(Vector3 position) => false;

    public override bool CanAttack(TargetableComponent? target) => false;

    public override void OnAttackTarget(AttackContext context) { }
}
