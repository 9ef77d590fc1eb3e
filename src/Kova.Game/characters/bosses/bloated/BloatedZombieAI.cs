namespace com.quorvane.KOVA;

/// <summary>
/// The bloated boss: it strikes, spits a group of blobs and leaps at the hero. Slime drips from the ceiling above it,
/// one shooter at a time, and all of them drip at once whenever it lands.
/// </summary>
public sealed class BloatedZombieAI : WalkingBossAI
{
    private const string PlatformTag = "SkillLootingPlatform";

    [Authored]
    internal Collider _characterCollider = null!;

    [Authored]
    internal AnimationDrivenGroupShootingAttack _groupShootingComponent = null!;

    [Authored]
    internal JumpAttack _jumpAttack = null!;

    [Authored]
    internal float _jumpAttackRandomOffsetRange = 1f;

    [Authored]
    internal AttackBehaviour _startAttackBehaviour = AttackBehaviour.JumpAttack;

    [Authored]
    internal ShakeSettings _cameraShakeSettings = ShakeSettings.defaultValues;

    [Authored]
    internal int _numberOfCeilingSlime = 6;

    [Authored]
    internal Transform _leftCeilingAnchor = null!;

    [Authored]
    internal Transform _rightCeilingAnchor = null!;

    [Authored]
    internal CeilingSlimeShooter _ceilingSlimeShooterTemplate = null!;

    [Authored]
    internal BlobShooting[] _blobShootings = [];

    internal SkillLooting? _skillLooting;
    internal AttackBehaviour _activeAttackBehaviour;
    internal CeilingSlimeShooter[] _ceilingSlimeShooters = [];
    internal float _lastTimeEnemyShooting;
    internal float _lastTimeEnemyJump;

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance.OrNull();
        _attackComponent.AttackBehaviour = _activeAttackBehaviour = _startAttackBehaviour;
        base.Start();
        _jumpAttack.JumpRandomOffsetRange = _jumpAttackRandomOffsetRange;
        _jumpAttack.OnJumpEnd.AddListener(OnJumpEnd);
        _lastTimeEnemyShooting = _lastTimeEnemyJump = Time.Now;

        MakeCeilingSlime();
        EnableRandomCeilingSlimeShooter();

        foreach (var platform in GameObject.FindAllWithTag(PlatformTag))
        {
            if (platform.GetComponent<Collider>() is { } collider)
                PhysicsWorld.IgnoreCollision(_characterCollider, collider);
        }
        foreach (var blobs in _blobShootings)
            blobs.shootingComponent.onShoot.AddListener((_, _, _) => blobs.Aim());
    }

    protected override void OnDisable()
    {
        if (_jumpAttack.InAttack)
            _jumpAttack.StopJump();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _jumpAttack.OnJumpEnd.RemoveListener(OnJumpEnd);
    }

    protected override void Choose(TargetableComponent target, float now)
    {
        if (CooledDown(_groupShootingComponent, _lastTimeEnemyShooting, now))
        {
            ReadyNow(AttackBehaviour.GroupShooting, _groupShootingComponent);
            _lastTimeEnemyShooting = now;
        }
        else if (!_jumpAttack.InAttackRange(target.TargetPosition))
            WalkOn();
        else if (CooledDown(_jumpAttack, _lastTimeEnemyJump, now))
        {
            ReadyNow(AttackBehaviour.JumpAttack, _jumpAttack);
            _lastTimeEnemyJump = now;
        }
        // in reach of a leap that is still cooling: it stands and waits
    }

    /// <summary>One shooter, drawn at random, drips next; the others rest.</summary>
    public void EnableRandomCeilingSlimeShooter()
    {
        if (_ceilingSlimeShooters.Length == 0)
            return;
        int next = Rng.Range(0, Math.Min(_numberOfCeilingSlime, _ceilingSlimeShooters.Length));
        for (int i = 0; i < _ceilingSlimeShooters.Length; i++)
        {
            var shooter = _ceilingSlimeShooters[i];
            shooter.IsNextAttackActive = i == next;
            if (i == next)
                shooter.EnableAttack();
            else
                shooter.DisableAttack();
        }
    }

    /// <summary>The ceiling stops dripping for good, as the boss dies.</summary>
    public void KillCeilingSlimeShooter()
    {
        foreach (var shooter in _ceilingSlimeShooters)
        {
            shooter.IsNextAttackActive = false;
            shooter.DisableAttack();
            shooter.targetingComponent?.Enabled = false;
        }
    }

    /// <summary>It lands: every shooter drips at once, and the first of them goes on dripping.</summary>
    private void OnJumpEnd()
    {
        for (int i = 0; i < _ceilingSlimeShooters.Length; i++)
        {
            _ceilingSlimeShooters[i].TriggerShot();
            _ceilingSlimeShooters[i].IsNextAttackActive = i == 0;
        }
        _skillLooting?.CameraSystem.OrNull()?.ShakeCamera(_cameraShakeSettings);
    }

    /// <summary>The ceiling between the anchors is cut into equal slices, one shooter to a slice.</summary>
    private void MakeCeilingSlime()
    {
        if (!_ceilingSlimeShooterTemplate.Exists() || _numberOfCeilingSlime <= 0)
            return;
        var left = _leftCeilingAnchor.Position;
        float width = (_rightCeilingAnchor.Position.X - left.X) / _numberOfCeilingSlime;
        _ceilingSlimeShooters = new CeilingSlimeShooter[_numberOfCeilingSlime];
        for (int k = 0; k < _numberOfCeilingSlime; k++)
        {
            var shooter = _ceilingSlimeShooterTemplate
                .GameObject.Clone(Transform.Parent)
                .GetComponent<CeilingSlimeShooter>()!;
            shooter.GameObject.SetActive(true);
            shooter.LeftPostion = new(left.X + k * width, left.Y, left.Z);
            shooter.RightPosition = new(left.X + (k + 1) * width, left.Y, left.Z);
            shooter.BloatedZombieAI = this;
            shooter.ResetPosition();
            shooter.DisableAttack();
            _ceilingSlimeShooters[k] = shooter;
        }
    }

    /// <summary>A gun that spits blobs onto the floor between two edges, at a random height.</summary>
    public sealed class BlobShooting
    {
        public ShootingComponent shootingComponent = null!;
        public Transform leftEdgeTransform = null!;
        public Transform rightEdgeTransform = null!;
        public Vector2 heightOffsetRandomRange; // min, max

        internal void Aim()
        {
            var from = leftEdgeTransform.Position;
            shootingComponent.noAimStats.targetPosition = from + (rightEdgeTransform.Position - from) * Rng.Value;
            shootingComponent.noAimStats.heightOffset = Rng.Range(heightOffsetRandomRange.X, heightOffsetRandomRange.Y);
        }
    }
}
