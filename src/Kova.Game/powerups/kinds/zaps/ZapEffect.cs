/*
 * Runs zaps as routines that an owner starts and that take several frames. Each routine picks its
 * targets, acts on one, and then steps through Zap, which shows the lightning before the next
 * target's turn. CurrentState leaves Inactive when a routine takes its first step and returns to
 * it at the end, and owners read it to know when the effect is free. The routines share the lines
 * and _targetPosition, so two at once would redraw each other's lightning.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Lightning from a point to one target at a time: it destroys the enemy bullets nearest the hero, or stuns the enemies
/// nearest the point. Its owner runs its routines, one at a time.
/// </summary>
public sealed class ZapEffect(ZapEffect.Settings settings, SkillLooting skillLooting, Behaviour owner)
{
    private const int TargetBufferSize = 32;

    private readonly TargetableComponent?[] _targetBuffer = new TargetableComponent?[TargetBufferSize];
    private readonly Settings _settings = settings;
    private readonly Behaviour _owner = owner;
    private readonly SkillLooting _skillLooting = skillLooting;
    private Vector3 _targetPosition;
    private State _currentState;
    /// <summary>
    /// How many buffer entries the last search filled, and so how many must be cleared.
    /// </summary>
    private int _lastFoundEnemyCount;

    public enum State
    {
        Inactive = 0,
        DestroyingProjectiles = 1,
        StunningEnemies = 2,
    }

    public State CurrentState => _currentState;

    /// <summary>Zaps the enemy bullet nearest the hero, so many times over.</summary>
    public IEnumerator DestroyProjectilesRoutine(int targetCount)
    {
        // The body of an iterator runs only when it is stepped, so calling the method alone does
        // not change the state.
        _currentState = State.DestroyingProjectiles;
        for (int i = 0; i < targetCount; i++)
        {
            // Looked up anew in each round, since the nearest bullet may change while a zap is
            // shown.
            var threat = _skillLooting.ProjectileMovementSystem.ClosestThreatToHero;
            // The round is used up without a wait, so if no bullet is left the remaining rounds
            // pass within the same frame.
            if (!threat.IsValid)
                continue;
            var bullet = threat.gameObject!;
            // The bullet is handed over before its lightning is shown; the display time delays
            // only the next target.
            _skillLooting.EntitySystem.AddToKill(bullet, _owner.GameObject, preventLifeCycleEndSpawn: true);
            // Zap is stepped by hand, so that its waits become waits of this routine.
            for (var steps = Zap(bullet.Transform.Position); steps.MoveNext(); )
                yield return steps.Current;
        }
        _currentState = State.Inactive;
    }

    /// <summary>Stuns up to <paramref name="maxStunCount"/> of the enemies nearest the lightning's start, one by one.</summary>
    public IEnumerator StunEnemiesRoutine(StunEffectSettings stun, int maxStunCount, int level)
    {
        _currentState = State.StunningEnemies;
        var from = _settings.shootingTransform.OrNull()?.Position2D ?? _owner.Transform.Position2D;
        var search = new TargetFinder.TargetingData
        {
            attackPosition = from,
            transformPosition = from,
            measurePosition = from,
            range = new(500f, 500f),
            targetingType = TargetingType.Nearest,
            ignoreWalls = true,
        };
        // The search is made once, before the first zap, and never returns more than the 32
        // targets that the buffer holds.
        _lastFoundEnemyCount = TargetFinder.TryFindTargets(
            search,
            new() { team = Team.Enemy },
            _targetBuffer,
            Math.Min(maxStunCount, TargetBufferSize)
        );
        // Counts only enemies that can take the effect. One that cannot is not replaced: with a
        // maximum of 3 and three found, one without a receiver leaves 2 stunned.
        int stunned = 0;
        for (int i = 0; i < _lastFoundEnemyCount && stunned < maxStunCount; i++)
        {
            // Earlier zaps took time, so a target found at the start may be gone by its turn.
            if (_targetBuffer[i].OrNull() is not { } target)
                continue;
            if (target.GetComponentInChildren<PowerupBehaviourComponent>() is not { } receiver)
                continue;
            stunned++;
            stun.CreateStunEffect(level).Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
            for (var steps = Zap(target.TargetPosition); steps.MoveNext(); )
                yield return steps.Current;
        }
        // Drops the references, so that the buffer does not hold on to enemies between searches.
        Array.Clear(_targetBuffer, 0, _lastFoundEnemyCount);
        _lastFoundEnemyCount = 0;
        _currentState = State.Inactive;
    }

    private IEnumerator Zap(Vector3 position)
    {
        // Fixed for the whole zap: the lightning's end does not follow a target that moves, though
        // its start is read again in every frame.
        _targetPosition = position;
        SpawnKillEffect(position);
        _settings.hitParticle?.Restart();
        if (_settings.hitSound.IsValid)
            AudioManager.Instance?.PlayOneShot(_settings.hitSound.Guid, position);
        SetLinesActive(true);
        // With 0.25 s and frames of 0.1 s the lines are drawn three times, at 0, 0.1 and 0.2. A
        // duration of 0 draws nothing and does not wait.
        for (float shown = 0f; shown < _settings.effectDuration; shown += Time.DeltaTime)
        {
            UpdateLinePoints();
            yield return Wait.EndOfFrame;
        }
        SetLinesActive(false);
    }

    public void SpawnKillEffect(Vector3 position)
    {
        if (
            _settings.killEffect == PoolingSystemConsts.invalidHash
            || !_skillLooting.PoolingSystem.TryGetByHash(_settings.killEffect, out var effect)
        )
            return;
        effect.GameObject.SetActive(true);
        effect.Transform.SetPositionAndRotation(position, Quaternion.Identity);
    }

    /// <summary>Draws each line straight from the start to the target, its points evenly spaced.</summary>
    public void UpdateLinePoints()
    {
        var start = _settings.shootingTransform.OrNull()?.Position ?? _owner.Transform.Position;
        foreach (var line in _settings.lineRenderers)
        {
            int last = line.PositionCount - 1;
            // Fewer than two points make no line, and a single one would lead to a division by
            // zero below.
            if (last < 1)
                continue;
            // With five points, last is 4 and point 1 lies a quarter of the way. The last point
            // takes the target position itself, free of rounding.
            for (int k = 0; k <= last; k++)
                line.SetPosition(k, k == last ? _targetPosition : start + (_targetPosition - start) * k / last);
        }
    }

    public void SetLinesActive(bool active)
    {
        foreach (var line in _settings.lineRenderers)
            line.GameObject.SetActive(active);
    }

    /// <summary>What one owner's zaps look and sound like.</summary>
    public sealed class Settings
    {
        public float effectDuration = 0.25f; // seconds that each zap is shown
        public int killEffect = PoolingSystemConsts.invalidHash; // spawned at each zapped target
        public Transform? shootingTransform;
        public LineRenderer[] lineRenderers = [];
        public ParticleSystem? hitParticle;
        public FMODEventCache hitSound;
    }
}
