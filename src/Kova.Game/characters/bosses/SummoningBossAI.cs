namespace com.quorvane.KOVA;

/// <summary>A walking boss that calls up its own helpers, up to a number alive at once, and has one more attack.</summary>
public abstract class SummoningBossAI : WalkingBossAI
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal SpawnEnemyBehaviour _spawnEnemyBehaviour = null!;

    internal readonly List<HealthComponent> _spawnedHealthComponents = [];
    internal float _lastTimeEnemySpawn;

    /// <summary>How many of its helpers may be alive before it calls up more.</summary>
    protected abstract int MaxSpawned { get; }

    /// <summary>Its third attack, when the spawn is not due or the room is full.</summary>
    protected abstract void UseThirdAttack(TargetableComponent target, float now);

    protected override void Start()
    {
        base.Start();
        _spawnEnemyBehaviour.onSpawn.AddListener(OnSpawn);
        _lastTimeEnemySpawn = Time.Now;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _spawnEnemyBehaviour.onSpawn.RemoveListener(OnSpawn);
    }

    protected override void Update()
    {
        for (int i = _spawnedHealthComponents.Count - 1; i >= 0; i--)
        {
            if (_spawnedHealthComponents[i].HealthPercentage <= 0f)
                _spawnedHealthComponents.RemoveAt(i);
        }
        base.Update();
    }

    protected override void Choose(TargetableComponent target, float now)
    {
        if (CooledDown(_spawnEnemyBehaviour, _lastTimeEnemySpawn, now) && _spawnedHealthComponents.Count < MaxSpawned)
        {
            ReadyNow(AttackBehaviour.SpawnEnemy, _spawnEnemyBehaviour);
            _lastTimeEnemySpawn = now;
        }
        else
            UseThirdAttack(target, now);
    }

    internal void OnSpawn(GameObject summon)
    {
        if (summon.GetComponent<HealthComponent>() is { } health)
            _spawnedHealthComponents.Add(health);
    }
}
