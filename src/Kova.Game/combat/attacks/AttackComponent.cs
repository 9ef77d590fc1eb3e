namespace com.quorvane.KOVA;

/// <summary>One attack of a character: its target and the method in force.</summary>
public sealed partial class AttackComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal AttackStatsComponent _stats = null!;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal GameObject? _attackerGameObject;

    [Authored]
    internal AttackBehaviour _defaultAttackBehaviour = AttackBehaviour.Shooting;

    [Authored]
    public AuthoredEvent onTriggerAttackSpeedIncreaseAttack = new();
    internal AnimationDrivenShootingAttack? _animationDrivenShootingAttack;
    internal ChargeAttack? _chargeAttack;
    internal JumpAttack? _jumpAttack;
    internal MeleeAttack? _meleeAttack;
    internal AnimationDrivenMeleeAttack? _animationDrivenMeleeAttack;
    internal GroupShootingComponent? _groupShootingComponent;
    internal AnimationDrivenGroupShootingAttack? _animationDrivenGroupShootingAttack;
    internal SpawnEnemyBehaviour? _spawnEnemyBehaviour;
    internal ZivuAttack? _zivuAttack;
    internal TimelineDrivenAttack? _timelineDrivenAttack;
    internal TargetableComponent? _target;

    // A target let go when switched off, whose loss is told when the attack next sets one: as it held it, no target
    // then is a change, so that the hero does not go on aiming at nothing.
    private bool _letGoUnheard;
    public readonly Relay<GameObject> onHitTarget = new();
    public readonly Relay<TargetableComponent?, bool> onTargetChanged = new(); // true: of the secondary attack
    public readonly Relay onGuillotineExecution = new();

    public AttackStatsComponent Stats => _stats;
    public TargetingComponent? TargetingComponent => _targetingComponent;
    public ShootingComponent? ShootingComponent => _shootingComponent;
    public AttackBehaviour AttackBehaviour { get; set; }
    public bool WasInAttack { get; set; }
    public bool IsSecondaryAttack { get; set; }
    public AttackComponent? PrimaryAttackComponent { get; set; }
    public GameObject AttackGO
    {
        get => _attackerGameObject.OrNull() ?? GameObject;
        set => _attackerGameObject = value;
    }
    public bool InAttack => CurrentAttackMethod is { InAttack: true };

    public TargetableComponent? Target
    {
        get => _target;
        set
        {
            if (_target == value && !(value is null && _letGoUnheard))
                return;
            _target = value;
            _letGoUnheard = false;
            onTargetChanged.Dispatch(value, IsSecondaryAttack);
        }
    }

    public AttackMethod? CurrentAttackMethod =>
        AttackBehaviour switch
        {
            AttackBehaviour.Melee => (AttackMethod?)_animationDrivenMeleeAttack ?? _meleeAttack,
            AttackBehaviour.Shooting => (AttackMethod?)_animationDrivenShootingAttack ?? _shootingComponent,
            AttackBehaviour.ChargeAttack => _chargeAttack,
            AttackBehaviour.JumpAttack => _jumpAttack,
            AttackBehaviour.GroupShooting => (AttackMethod?)_animationDrivenGroupShootingAttack
                ?? _groupShootingComponent,
            AttackBehaviour.SpawnEnemy => _spawnEnemyBehaviour,
            AttackBehaviour.ZivuAttack => _zivuAttack,
            AttackBehaviour.TimeLine => _timelineDrivenAttack,
            _ => null,
        };

    public void Validate()
    {
        this.Fill(ref _targetingComponent);
        this.Fill(ref _shootingComponent);
    }

    protected override void OnCreate()
    {
        _animationDrivenShootingAttack = GetComponent<AnimationDrivenShootingAttack>();
        _chargeAttack = GetComponent<ChargeAttack>();
        _jumpAttack = GetComponent<JumpAttack>();
        _meleeAttack = GetComponent<MeleeAttack>();
        _animationDrivenMeleeAttack = GetComponent<AnimationDrivenMeleeAttack>();
        _groupShootingComponent = GetComponent<GroupShootingComponent>();
        _animationDrivenGroupShootingAttack = GetComponent<AnimationDrivenGroupShootingAttack>();
        _spawnEnemyBehaviour = GetComponent<SpawnEnemyBehaviour>();
        _zivuAttack = GetComponent<ZivuAttack>();
        _timelineDrivenAttack = GetComponent<TimelineDrivenAttack>();
    }

    protected override void OnEnable()
    {
        WasInAttack = false;
        AttackBehaviour = _defaultAttackBehaviour;
        _stats.AddAttack(this);
    }

    // Switched off, it aims at nothing: a pooled shot's or a fallen enemy's attack that kept its last target held that
    // enemy, gone with its room, and through it the room, until the copy was next taken.
    protected override void OnDisable()
    {
        _stats.RemoveAttack(this);
        _letGoUnheard |= _target is not null;
        _target = null;
    }
}
