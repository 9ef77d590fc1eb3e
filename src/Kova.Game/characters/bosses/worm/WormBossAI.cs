/*
 * Lays the worm's body along its path and ties movement, attacks and animations together. Start
 * builds the segment nodes and the movement object, so OnKilled and EnableAttack need it to have
 * run. Each Update hands the current settings to the movement, steps it, then places the segments,
 * writing the percents that the next step tests. The movement calls back here to free the head at
 * a pause, take it back on reversal and start the death animation.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A long worm that travels the authored paths of its room: it bursts out, arcs through the air and burrows, or rises,
/// shoots with its head and backs down. Cannons revealed along its body fire together with its body attack.
/// </summary>
public sealed partial class WormBossAI : Behaviour, IEnemyAI
{
    private const float DeathStep = 0.08f; // seconds between two segments as the body dies

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AttackComponent _headAttackComponent = null!;

    [Authored]
    internal ShootingComponent _headShootingComponent = null!;

    [Authored]
    internal PlayRandomAnimation? _playRandomAnimation;

    [Authored]
    internal AimComponent _headAimComponent = null!;

    [Authored]
    internal Animator _headAnimator = null!;

    [Authored]
    internal Animator _tailAnimator = null!;

    [Authored]
    internal SoundAnimationEvent _soundAnimationEvent = null!;

    [Authored]
    internal float _distanceBetween = 0.2f;

    [Authored]
    internal float _movementSpeed = 10f;

    [Authored]
    internal float _idleTimeBetweenMovement = 1f; // seconds

    [Authored]
    internal Transform[] _wormBodiesTransform = []; // head first

    [Authored]
    internal Transform[] _bodyRotateTransforms = [];

    [Authored]
    internal WormBossPath[] _wormPaths = [];

    [Authored]
    internal WormBossPath _introPath = null!;

    [Authored]
    internal WormBossPath _deathPath = null!;

    [Authored]
    internal int _debugPathIndex = -1;

    [Authored]
    public AuthoredEvent onStartPathMovement = new();

    [Authored]
    public AuthoredEvent onEndPathMovement = new();

    [Authored]
    public AuthoredEvent onStartReversiblePathMovement = new();

    internal readonly List<Animator> _shootingWormBodyNodeAnimators = new(16);
    internal WormBodyNode[] _wormbodyNodes = [];
    private SplineSample _currentSplineSample;
    internal WormBossMovement _wormBossMovement = null!;
    private float _movementSpeedWhenDeath;
    /// <summary>
    /// True from the pause at a path's end until the reversal. PlaceBody then still moves the head
    /// but leaves its rotation alone, so the aim component can turn it.
    /// </summary>
    private bool _freeAutoHeadRotation;
    private float _movementSpeedScale = 1f;

    public float MovementSpeed
    {
        get => _movementSpeed;
        set => _movementSpeed = value;
    }

    public float IdleTimeBetweenMovement
    {
        get => _idleTimeBetweenMovement;
        set => _idleTimeBetweenMovement = value;
    }

    public float MovementSpeedWhenDeath => _movementSpeedWhenDeath;
    public SoundAnimationEvent SoundAnimationEvent => _soundAnimationEvent;

    [Authored]
    public string CurrentAnimationKey { get; set; } = "";

    protected override void Start()
    {
        if (
            SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.Enraged)
            && GameManager.Instance.OrNull() is { } game
        )
            _movementSpeedScale = game.HeatModeManager.ModifierSettings.enraged.movementScale;
        // Body and rotation transforms are paired by index, so _bodyRotateTransforms needs at
        // least as many entries as _wormBodiesTransform; a shorter one throws here.
        _wormbodyNodes = new WormBodyNode[_wormBodiesTransform.Length];
        for (int i = 0; i < _wormBodiesTransform.Length; i++)
            _wormbodyNodes[i] = new WormBodyNode(_wormBodiesTransform[i], _bodyRotateTransforms[i]);
        _tailAnimator.SetBool("Tail", true);
        _wormBossMovement = new WormBossMovement(
            this,
            _wormPaths,
            _introPath,
            _deathPath,
            _wormbodyNodes,
            _idleTimeBetweenMovement
        );
        _attackComponent.Stats.onStartAttack.AddListener(TriggerBodyShootAttack);
        _headShootingComponent.onShoot.AddListener(TriggerHeadShoot);
        // Both stay off until OnMovementPause turns the aim on and, if the path shoots, the
        // attack.
        _headAimComponent.Enabled = false;
        _headAttackComponent.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // Starts at 1, so the head is not destroyed here; the others may already be gone.
        for (int i = 1; i < _wormBodiesTransform.Length; i++)
        {
            if (_wormBodiesTransform[i].Exists())
                _wormBodiesTransform[i].GameObject.Destroy();
        }
        ClearCallbacks();
    }

    protected override void Update()
    {
        // The movement holds its own copies, so they are refreshed before each step. The speed
        // that SetDeathSpeed sets during a step reaches the follower in the next one.
        var movement = _wormBossMovement;
        movement.MovementSpeed = _movementSpeedScale * _movementSpeed;
        movement.IdleTimeBetweenMovement = _idleTimeBetweenMovement;
        movement.DebugPathIndex = _debugPathIndex;
        movement.Update(Time.DeltaTime);
        if (movement.CurrentWormPath is { } path)
            PlaceBody(path);
    }

    /// <summary>Each segment sits a fixed distance behind the one before it along the path.</summary>
    private void PlaceBody(WormBossPath path)
    {
        double head = path.SplineFollower.Percent;
        float length = path.Length;
        for (int i = 0; i < _wormbodyNodes.Length; i++)
        {
            var node = _wormbodyNodes[i];
            // Dividing by the path length turns the spacing into a percent. With a spacing of 0.2
            // on a path 20 long, segment 10 sits 0.1 behind: at 0.4 when the head is at 0.5.
            double percent = head - _distanceBetween / length * i;
            // The head stops at 1, so on a one-way path the time since then carries the others in.
            // At an end speed of 10, that segment goes from 0.9 to 1 in 0.2 seconds, which lets
            // WaitForEndNode finish. On a reversible path the body holds its place, ready to back
            // down.
            if (head == 1 && !path.IsReversible)
                percent += path.EndSpeed * (Time.Now - path.ReachEndTime) / length;
            // Segments that would lie before the start wait at 0.
            _currentSplineSample = path.SplineComputer.Evaluate(Math.Max(percent, 0));
            node.bodyPositionTransform.Position = _currentSplineSample.Position;
            node.splineSamplePercent = _currentSplineSample.Percent;
            if (i == 0 && _freeAutoHeadRotation)
                continue;

            var velocity = _currentSplineSample.Forward * (_movementSpeed * _movementSpeedScale);
            var direction = velocity.Length() > 0.00001f ? Vector3.Normalize(velocity) : Vector3.Zero;
            var turning = node.bodyRotationTransform;
            // Both branches leave the right axis pointing against the travel. For travel along (1,
            // 0, 0) it is first set to that, and the half turn about the segment's own up axis
            // makes it (-1, 0, 0) with up unchanged.
            if (velocity.X > 0f)
            {
                turning.Right = direction;
                turning.Rotation = Quaternion.AngleAxis(180f, turning.Up) * turning.Rotation;
            }
            else
                turning.Right = -direction;
        }
    }

    /// <summary>The head rises out of the path's end and may shoot while it pauses there.</summary>
    public void OnMovementPause(bool shoot)
    {
        _freeAutoHeadRotation = true;
        _headAimComponent.Enabled = true;
        if (!shoot)
            return;
        _headAttackComponent.Enabled = true;
        _headAttackComponent.Stats.UsingInitialAttackCooldown = true;
        _headAnimator.SetTrigger("ShootWarmup");
    }

    public void OnMovementReverse()
    {
        // Undoes the pause whether or not the head shot. PlaceBody turns the head again, and
        // cooldown time gathered in this pause does not count toward the next.
        _freeAutoHeadRotation = false;
        _headAimComponent.Enabled = false;
        _headAttackComponent.Enabled = false;
        _headAttackComponent.Stats.cooldownState.currentTimeInCooldown = 0f;
        _headAnimator.SetTrigger("CloseMouth");
    }

    /// <summary>Its death hook: it races through the rest of its path, then takes its death run.</summary>
    public void OnKilled()
    {
        foreach (var collider in GetComponentsInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        _wormBossMovement.Killed = true;
        // Stored before the tripling, and put back by SetDeathSpeed when the death path is chosen.
        // At a scale of 1, a speed of 10 becomes 30 for the rest of the current path, then 10
        // again.
        _movementSpeedWhenDeath = _movementSpeed * _movementSpeedScale;
        _movementSpeed *= 3f;
    }

    internal void SetDeathSpeed() => _movementSpeed = _movementSpeedWhenDeath;

    public void TriggerDeathAnimation()
    {
        _headAnimator.SetTrigger("Dead");
        StartRoutine(DeathRoutine());
    }

    /// <summary>
    /// Runs from tail to head. A segment without an animator still takes its 0.08 seconds, so ten
    /// segments take 0.8 seconds before the head animator's flag is set.
    /// </summary>
    private IEnumerator DeathRoutine()
    {
        for (int i = _wormbodyNodes.Length - 1; i >= 0; i--)
        {
            _wormbodyNodes[i].animator?.SetBool("Dead", true);
            yield return Wait.Seconds(DeathStep);
        }
        _headAnimator.SetBool("Dead", true);
        yield return Wait.Seconds(DeathStep);
    }

    /// <summary>Reveals the cannon of one body segment; it fires from then on with the body attack.</summary>
    public void EnableAttack(GameObject segment)
    {
        if (_wormBossMovement.Killed)
            return;
        if (segment.GetComponentInChildren<Animator>(includeInactive: true) is { } animator)
        {
            animator.SetBool("RevealCannon", true);
            _shootingWormBodyNodeAnimators.Add(animator);
        }
        // Guns are enabled even where the segment has no animator to show the cannon.
        foreach (var gun in segment.GetComponentsInChildren<ShootingComponent>(includeInactive: true))
            gun.Enabled = true;
    }

    public void TriggerBodyShootAttack(AttackContext context)
    {
        // Holds only the segments that EnableAttack has revealed, so before the first of them
        // nothing is triggered.
        foreach (var animator in _shootingWormBodyNodeAnimators)
            animator.SetTrigger("Shoot");
    }

    public void TriggerHeadShoot(ShotContext shot, bool critical, bool secondary) => _headAnimator.SetTrigger("Shoot");

    public void PlayCurrentAnimationKey() => _playRandomAnimation?.PlayAnimationByKey(CurrentAnimationKey);

    public void ClearCallbacks()
    {
        _attackComponent.Stats.onStartAttack.RemoveListener(TriggerBodyShootAttack);
        _headShootingComponent.onShoot.RemoveListener(TriggerHeadShoot);
    }

    /// <summary>Sets a trigger on each segment from head to tail, a little after the one before.</summary>
    internal IEnumerator AnimateBody(bool moving)
    {
        int trigger = moving
            ? CharacterAnimatorConsts.AnimTrigger.movementWriggle
            : CharacterAnimatorConsts.AnimTrigger.movementPulsate;
        // Unlike in the death routine, a segment without an animator costs no time: ten segments
        // with eight animators take 1.6 seconds.
        foreach (var node in _wormbodyNodes)
        {
            if (node.animator is not { } animator)
                continue;
            animator.SetTrigger(trigger);
            yield return Wait.Seconds(WormBossMovement.SetAnimationWait);
        }
    }

    /// <summary>One segment of the body.</summary>
    public sealed class WormBodyNode(Transform position, Transform rotation)
    {
        public readonly Transform bodyPositionTransform = position;
        public readonly Transform bodyRotationTransform = rotation;
        public readonly Animator? animator = rotation.GetComponentInChildren<Animator>();
        /// <summary>
        /// Written by PlaceBody and read by the movement, which tests the head's and the tail's to
        /// see whether they have reached an end; 0 is the path's start, 1 its end.
        /// </summary>
        public double splineSamplePercent;
    }
}
