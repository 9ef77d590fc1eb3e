/*
 * Registers the enabled dummy in a static field and turns its death into a blast drawn from the
 * object pool. The death event leads to OnDeath, which reaches SpawnDeathEffect at once or by way
 * of the DelaySpawn routine. SpawnDeathEffect tells its listeners, places and sets up the blast,
 * and lets HurtEnemiesAround deal the damage in one overlap test at that moment. The settings come
 * from spawnOnDeath, whose hash and transform must be filled in for a blast to appear.
 */
namespace com.quorvane.KOVA;

/// <summary>A decoy that every enemy aims at while it stands, and that blows up when it falls.</summary>
public sealed class TargetDummyBehaviour : Behaviour
{
    public static TargetDummyBehaviour? instance;

    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public PowerupBehaviourComponent? powerupBehaviour;

    [Authored]
    public TargetableComponent? targetableComponent;

    [Authored]
    public SpawnInfo spawnOnDeath = SpawnInfo.defaultValue;

    /// <summary>Fired when the dummy is put up for the first room.</summary>
    [Authored]
    public AuthoredEvent onFirstSpawn = new();

    private float _elapsed; // seconds waited before the blast

    protected override void OnEnable()
    {
        instance = this;
        healthComponent.onDeath.AddListener(OnDeath);
        _elapsed = 0f;
    }

    protected override void OnDisable()
    {
        // Another dummy may have been enabled since and taken the field over; clearing it
        // unconditionally would drop that one's registration.
        if (instance == this)
            instance = null;
        healthComponent.onDeath.RemoveListener(OnDeath);
    }

    public void OnDeath(GameObject? killer)
    {
        if (spawnOnDeath.spawnDelay > 0f)
            StartRoutine(DelaySpawn());
        else
            SpawnDeathEffect();
    }

    /// <summary>Waits on the run's clock, which stands still while the game is paused.</summary>
    public IEnumerator DelaySpawn()
    {
        // The frame's time is added after the wait: at 0.1 a frame, a delay of 0.25 ends after the
        // third wait.
        for (_elapsed = 0f; _elapsed < spawnOnDeath.spawnDelay; _elapsed += LootingTime.deltaTime)
            yield return Wait.EndOfFrame;
        SpawnDeathEffect();
    }

    public void SpawnDeathEffect()
    {
        // Listeners are told before the checks below, so they hear of the fall even when no blast
        // is set or the pool gives none.
        spawnOnDeath.spawnDelayComplete.Invoke();
        if (
            spawnOnDeath.poolingHash == -1
            || spawnOnDeath.spawnTransform is not { } at
            || SkillLooting.Instance.OrNull() is not { } run
            || !run.PoolingSystem.TryGetByHash(spawnOnDeath.poolingHash, out var blast)
        )
            return;
        Vector3 position = at.Position;
        // The blast is put in place before it is activated, so that whatever runs on activation
        // finds it at its final position.
        blast.Transform.SetPositionAndRotation(position, Transform.Rotation);
        blast.GameObject.SetActive(true);
        if (blast.TryGetComponent<OwnerComponent>(out var owner))
            (owner.Spawner, owner.Trigger) = (GameObject, GameObject);
        blast.Transform.LocalScale = new Vector3(spawnOnDeath.scale);
        // A blast without a DamageComponent, or without a TeamComponent below, still appears but
        // hurts no enemy from here.
        if (!blast.TryGetComponent<DamageComponent>(out var damage))
            return;
        damage.Type = DamageComponent.DamageType.ReceiverHealthPercentage;
        damage.DamagePercentage = spawnOnDeath.damagePercent;
        if (blast.TryGetComponent<TeamComponent>(out var team))
            HurtEnemiesAround(run, blast.GameObject, damage, team, position);
    }

    private void HurtEnemiesAround(
        SkillLooting run,
        GameObject blast,
        DamageComponent damage,
        TeamComponent team,
        Vector3 position
    )
    {
        // OverlapCircle returns the number of hits it wrote to the shared buffer, so the span
        // covers just this query's colliders and not older entries behind them.
        var caught = SharedBuffer.colliders.AsSpan(
            0,
            PhysicsWorld.OverlapCircle(
                new Vector2(position.X, position.Y),
                spawnOnDeath.scale,
                MaskConsts.SkillLootingEnemy,
                SharedBuffer.colliders
            )
        );
        foreach (var collider in caught)
        {
            GameObject victim = collider.GameObject;
            if (
                !victim.TryGetComponent<HealthComponent>(out var health)
                || !victim.TryGetComponent<TeamComponent>(out var side)
            )
                continue;
            run.DamageSystem.ProcessMeleeDamage(
                new()
                {
                    gameObject = blast,
                    damageComponent = damage,
                    teamComponent = team,
                },
                new()
                {
                    gameObject = victim,
                    healthComponent = health,
                    teamComponent = side,
                },
                position,
                ignoreSameframeCheck: true
            );
        }
        // Keeps the shared buffer from holding on to these colliders once the blast is done.
        caught.Clear();
    }

    /// <summary>What the dummy leaves when it falls.</summary>
    public struct SpawnInfo
    {
        public static readonly SpawnInfo defaultValue = new()
        {
            poolingHash = -1,
            scale = 2.5f,
            damagePercent = 0.5f,
        };

        public int poolingHash; // -1 for none
        public Transform? spawnTransform;
        public float scale; // of the blast, and its radius
        public float damagePercent; // of each enemy's health
        public float spawnDelay; // seconds
        public AuthoredEvent spawnDelayComplete;

        /// <summary>
        /// Gives new() an event to invoke; default(SpawnInfo) skips this constructor and leaves
        /// spawnDelayComplete null, on which SpawnDeathEffect would throw.
        /// </summary>
        public SpawnInfo() => spawnDelayComplete = new();
    }
}
