/*
 * Drives a flying boss from the base class's attack events and feeds its velocity to the character
 * animator. A group-shooting start lays the current pattern over the turrets; other attacks only
 * raise the boss's own start event. Each stop raises the pattern's and the boss's stop events,
 * then has the next pattern chosen. The delays before each turret's shot are set separately, by
 * public methods that rely on the index Start builds.
 */
namespace com.quorvane.KOVA;

/// <summary>A flying boss whose laser turrets fire one after another, in a set or a shuffled order.</summary>
public sealed class DroneBossAI : PatternBossAI
{
    [Authored]
    internal AuthoredEvent _onStartAttack = new();

    [Authored]
    internal AuthoredEvent _onStopAttack = new();

    [Authored]
    internal float _laserShotDelay = 2f; // seconds between two turrets

    [Authored]
    internal FlyingComponent _flyingComponent = null!;

    [Authored]
    internal Animator? _characterAnimationAnimator;

    /// <summary>
    /// Entry i is the place of turret i in the firing order, counted from 0. It is empty until
    /// Start, and SetLaserPreshotDelay does nothing while it is.
    /// </summary>
    internal int[] _laserShuffleIndex = [];

    public float LaserShotDelay
    {
        get => _laserShotDelay;
        set => _laserShotDelay = value;
    }

    public void ToggleTurretAimAndFacing(bool on)
    {
        foreach (var turret in _turretSetups)
        {
            turret.facingComponent?.Enabled = on;
            turret.aimComponent?.Enabled = on;
        }
    }

    public void ResetPreshotDelay()
    {
        foreach (var turret in _turretSetups)
            turret.shootingComponent._preshotDelay = 0f;
    }

    /// <summary>
    /// Order 0 shuffles the turrets; otherwise each decimal digit, the most significant for the first turret, is that
    /// turret's place in the order (1 fires first). A digit 0 fires at once; one above the turret count counts as the last.
    /// </summary>
    public void SetLaserPreshotDelay(int order)
    {
        int count = _laserShuffleIndex.Length;
        if (order == 0)
            _laserShuffleIndex.Shuffle();
        else
        {
            for (int i = 0; i < count; i++)
            {
                // With four turrets and order 2413, the first turret reads 2413 / 1000 = 2 and
                // gets place 1; the others read 4, 1 and 3 and get 3, 0 and 2. At a delay of 2
                // seconds they wait 2, 6, 0 and 4 seconds. An order with too few digits reads as
                // if it had zeros in front.
                int digit = order / (int)Math.Pow(10, count - 1 - i) % 10;
                _laserShuffleIndex[i] = digit > 0 ? Math.Min(digit, count) - 1 : 0;
            }
        }
        for (int i = 0; i < count; i++)
            _turretSetups[i].shootingComponent._preshotDelay = _laserShotDelay * _laserShuffleIndex[i];
    }

    protected override void Start()
    {
        if (
            SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.Enraged)
            && GameManager.Instance.OrNull() is { } game
            && _characterAnimationAnimator.Exists()
        )
            _characterAnimationAnimator.SetFloat(
                AnimFloat.movementSpeedMultiplier,
                game.HeatModeManager.ModifierSettings.enraged.movementScale
            );
        // One entry per turret, in turret order, so that the delay loops can use the same index
        // for both arrays.
        _laserShuffleIndex = [.. Enumerable.Range(0, _turretSetups.Length)];
        RecordTurretRotations();
        base.Start();
    }

    protected override void Update()
    {
        if (!_characterAnimationAnimator.Exists())
            return;
        var velocity = _flyingComponent.RigidBody2D.Velocity;
        // Scales the speed to about a third: a velocity of 3 gives the animator 0.999.
        _characterAnimationAnimator.SetFloat(AnimFloat.speedX, velocity.X * 0.333f);
        _characterAnimationAnimator.SetFloat(AnimFloat.speedY, velocity.Y * 0.333f);
    }

    protected override void OnStartAttack(AttackContext context)
    {
        if (_attackComponent.AttackBehaviour == AttackBehaviour.GroupShooting)
        {
            _attackPatterns.CurrentAttackPattern.onAttackPatternStart.Invoke();
            foreach (var turret in _turretSetups)
                turret.animator?.ResetTrigger(AttackStop);
            ConfigureTurrets();
        }
        _onStartAttack.Invoke();
    }

    protected override void OnStopAttack()
    {
        // Raised before the next choice, so that the event belongs to the pattern that has just
        // run.
        _attackPatterns.CurrentAttackPattern.onAttackPatternStop.Invoke();
        _onStopAttack.Invoke();
        _attackPatterns.ChooseNextPattern();
    }

    /// <summary>The drone's own animator parameters.</summary>
    public static class AnimFloat
    {
        public static readonly int movementSpeedMultiplier = Animator.Hash("movementSpeedMultiplier");
        public static readonly int speedX = Animator.Hash("speedX");
        public static readonly int speedY = Animator.Hash("speedY");
        public static readonly int spinWalkIntensity = Animator.Hash("spinWalkIntensity");
    }
}
