/*
 * Runs a summoning attack as a coroutine and keeps the count of active summons that limits it.
 * Spawn starts SpawnCoroutine, which raises onSpawnTrigger, waits for the animation's event or a
 * time limit, draws one enemy from the weighted candidates and has SummonAll call Summon for each
 * copy. The candidates come from the library entry named by SpawnEnemyBehaviourConfigID; they are
 * loaded in Start and again when that ID is set. InSpawning spans the whole coroutine and serves
 * as InAttack.
 */
namespace com.quorvane.KOVA;

/// <summary>An attack that summons enemies and tosses them out. Times are seconds.</summary>
public sealed partial class SpawnEnemyBehaviour : JitteredAttack
{
    [Authored]
    internal string _spawnEnemyBehaviourConfigID = "";

    [Authored]
    internal int _numberOfSpawnEnemy = 1;

    [Authored]
    internal float _timeInBetweenSpawnEnemy;

    [Authored]
    internal Transform _spawnTransform = null!;

    [Authored]
    internal float _maxPreSpawnWait = 3f; // for the animation's event

    [Authored]
    internal float _postSpawnTime;

    [Authored]
    internal int _activeSpawnLimit = 5;

    [Authored]
    public AuthoredEvent onSpawnTrigger = new();

    [Authored]
    public AuthoredEvent<GameObject> onSpawn = new();

    /// <summary>
    /// Filled by Summon and emptied on enabling. Entries of summons that are gone stay in it, so
    /// count with ActiveSpawnerCount, not by length.
    /// </summary>
    private readonly List<TargetingComponent> _activeSpawners = new(32);
    /// <summary>
    /// Null until Start, which makes an earlier refresh return at once; Start then loads whatever
    /// ID is set by that time.
    /// </summary>
    private ListProbabilities<int>? _enemyCandidateHashes;
    private SkillLooting _skillLooting = null!;

    public SpawnEnemyBehaviour() => _attackCooldownInitial = 1f;

    public string SpawnEnemyBehaviourConfigID
    {
        get => _spawnEnemyBehaviourConfigID;
        set
        {
            _spawnEnemyBehaviourConfigID = value;
            RefreshSpawnEnemyBehaviourConfig();
        }
    }

    public int NumberOfSpawnEnemy
    {
        get => _numberOfSpawnEnemy;
        set => _numberOfSpawnEnemy = value;
    }

    public float TimeInBetweenSpawnEnemy
    {
        get => _timeInBetweenSpawnEnemy;
        set => _timeInBetweenSpawnEnemy = value;
    }

    public Transform SpawnTransform
    {
        get => _spawnTransform;
        set => _spawnTransform = value;
    }

    public bool InSpawning { get; set; }
    public bool SpawnTriggeredByAnimationEvent { get; set; }
    public override bool InAttack => InSpawning;

    public int ActiveSpawnerCount
    {
        get
        {
            int count = 0;
            foreach (var summon in _activeSpawners)
                count += summon.Exists() && summon.Enabled ? 1 : 0;
            return count;
        }
    }

    public override bool InAttackRange(Vector3 position) => true;

    public override bool CanAttack(TargetableComponent? target) => ActiveSpawnerCount < _activeSpawnLimit;

    public override void OnAttackTarget(AttackContext context) => Spawn();

    public void Spawn() => StartRoutine(SpawnCoroutine());

    /// <summary>
    /// SpawnCoroutine clears this flag as it starts, so an event that comes before the attack does
    /// not count.
    /// </summary>
    public void TriggerSpawnAnimationEvent() => SpawnTriggeredByAnimationEvent = true;

    public void RefreshSpawnEnemyBehaviourConfig()
    {
        if (
            _enemyCandidateHashes is null
            || _skillLooting.EnemyLibrary.spawnEnemyBehaviourCandidateLibrary is not { } library
        )
            return;
        // An unknown ID leaves the previous candidates in place, since clearing comes after the
        // lookup.
        if (!library.TryGetEnemySpawnCandidateConfig(_spawnEnemyBehaviourConfigID, out var config))
            return;

        _enemyCandidateHashes.Clear();
        foreach (var candidate in config.enemySpawnCandidates)
            _enemyCandidateHashes.Add(candidate.enemyHash, candidate.weight);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _activeSpawners.Clear();
    }

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance;
        _enemyCandidateHashes = new();
        RefreshSpawnEnemyBehaviourConfig();
    }

    private IEnumerator SpawnCoroutine()
    {
        (InSpawning, SpawnTriggeredByAnimationEvent) = (true, false);
        onSpawnTrigger.Invoke();
        // A missing event delays the summons by _maxPreSpawnWait but does not cancel them; being
        // disabled ends the wait early.
        for (float t = 0f; t < _maxPreSpawnWait && !SpawnTriggeredByAnimationEvent && Enabled; t += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        // If disabled by the end of the wait, nothing is summoned and the cooldown is not redrawn,
        // yet InSpawning is still cleared.
        if (Enabled && _enemyCandidateHashes is not null)
        {
            // One draw serves the whole batch, so its enemies are of one kind. A failed draw still
            // goes through the wait and the new cooldown.
            if (
                _enemyCandidateHashes.TryGetRandomValue(out int hash)
                && _skillLooting.EnemyLibrary.TryGetEnemyEntry(hash, out var entry)
            )
                yield return SummonAll(entry);
            yield return Wait.Seconds(_postSpawnTime);
            RedrawCooldown();
        }
        InSpawning = false;
    }

    private IEnumerator SummonAll(LootingEnemyLibrary.EnemyEntry entry)
    {
        // Takes the free places when they are fewer: a limit of 5 with 3 active and 4 wanted gives
        // 2. The number is settled before the first summon; at zero or below, the loop does not
        // run.
        for (int left = Math.Min(_numberOfSpawnEnemy, _activeSpawnLimit - ActiveSpawnerCount); left > 0; left--)
        {
            Summon(entry);
            if (_timeInBetweenSpawnEnemy > 0f)
                yield return Wait.Seconds(_timeInBetweenSpawnEnemy);
        }
    }
}
