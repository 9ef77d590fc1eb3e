/*
 * Walks the shared list of health components once a frame to run self-destruct countdowns, decay
 * barriers and rebuild the list of living enemies. Update empties that list, Tick refills it, and
 * the new count is compared with the previous frame's to report kills. Barrier losses are summed
 * per room and drive healing, until the room-cleared event sets the sums back to zero.
 */
namespace com.quorvane.KOVA;

/// <summary>Ticks every health, and counts the living enemies.</summary>
public sealed partial class HealthSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal HealthBarrierSettings _healthBarrierSettings = null!;

    [Authored]
    internal float _dpsCalculationResetTimer = 10f;
    internal readonly List<HealthComponent> _aliveEnemyHealthComponents = new(256);
    private int _previousEnemyCount;
    public readonly Relay onEnemyKilled = new();
    public HealModifiers healModifiers;
    public float enemyHealthReducePercent;

    public float DPSCalculationResetTimer => _dpsCalculationResetTimer;
    /// <summary>
    /// Hands out the live list, which Update empties and refills, so its contents hold only until
    /// the next walk begins.
    /// </summary>
    public List<HealthComponent> AliveEnemyHealthComponents => _aliveEnemyHealthComponents;

    /// <summary>Runs every countdown out, so that the next frame sets it off.</summary>
    public void KillAllSelfDestroyComponents()
    {
        // Only timers move here, since destroying a component could change the list being walked.
        // With a limit of 5 and 2 elapsed, the timer becomes 5 and the next CountDown passes the
        // limit. A limit of zero or less means no countdown.
        foreach (var health in HealthComponent.instances)
            if (
                health.Enabled
                && health._selfDestroyTime > 0f
                && health.CurrentSelfDestroyTime < health._selfDestroyTime
            )
                health.CurrentSelfDestroyTime = health._selfDestroyTime;
    }

    protected override void OnEnable() => Room.onRoomCleared.AddListener(OnRoomCleared);

    protected override void OnDisable() => Room.onRoomCleared.RemoveListener(OnRoomCleared);

    /// <summary>
    /// The list is static and outlives this system, so without this its old entries would remain
    /// for the next one.
    /// </summary>
    protected override void OnDestroy() => HealthComponent.instances.Clear();

    protected override void Update()
    {
        _aliveEnemyHealthComponents.Clear();

        // A death may spawn others into the list.
        for (int index = 0; index < HealthComponent.instances.Count; index++)
            if (HealthComponent.instances[index] is { Enabled: true } health)
                Tick(health);

        int alive = _aliveEnemyHealthComponents.Count;
        // Compares totals, so a drop from 5 to 3 dispatches once, not twice.
        if (alive < _previousEnemyCount)
            onEnemyKilled.Dispatch();
        _previousEnemyCount = alive;
    }

    private static void OnRoomCleared(Room room, bool byForce)
    {
        foreach (var health in HealthComponent.instances)
            health.barrier.totalValueLossInCurrentRoom = 0f;
    }

    private void Tick(HealthComponent health)
    {
        // The bonus follows the attacker's own missing health: a health percentage of 0.3 writes
        // 0.7 into its damage profile.
        if (
            health.AttackComponent.Exists()
            && _damageSystem.TryGetDamageProfile(health.AttackComponent.Stats.DamageProfileType, out var profile)
        )
            profile.ExtraHealthReduceDamagePercent = 1f - health.HealthPercentage;

        if (health._selfDestroyTime > 0f)
            CountDown(health);
        if (health.HealthValue > 0f && LayerConsts.IsEnemyLayer(health.GameObject.Layer))
            _aliveEnemyHealthComponents.Add(health);
        if (LootingTime.inGameplay && health.barrier.active)
            DecayBarrier(health);
    }

    private void CountDown(HealthComponent health)
    {
        health.CurrentSelfDestroyTime += Time.DeltaTime;
        if (health.CurrentSelfDestroyTime < health._selfDestroyTime)
            return;

        _damageSystem.SelfDestruct(health, health._selfDestroyTrigger);
        // A negative limit fails Tick's check for a positive one, so the countdown fires only
        // once.
        health._selfDestroyTime = -1f;
    }

    private void DecayBarrier(HealthComponent health)
    {
        ref var barrier = ref health.barrier;
        barrier.DeductValue(Time.DeltaTime * _healthBarrierSettings.barrierHealthDecay.Evaluate(barrier.value));
        // The stored value dates from the end of the previous decay, so the loss includes hits
        // taken since then: 50 falling to 41 through a hit of 8 and a decay of 1 gives 9.
        float loss = barrier.valueLastFrame - barrier.value;
        if (loss > 0f && health.HealthOnBarrierReduce is { } heal)
        {
            barrier.totalValueLossInCurrentRoom += loss;
            health.AddLife(
                heal.Evaluate(barrier.totalValueLossInCurrentRoom),
                HealthComponent.AddLifeSource.EquipmentPerk,
                health.GameObject,
                applyHealModifiers: false,
                show: false
            );
        }

        if (barrier.value <= 0f)
            barrier.Clear();
        // Stored after any Clear, so that the next comparison starts from the value the barrier
        // was left with.
        barrier.valueLastFrame = barrier.value;
    }

    /// <summary>What rewards have done to healing.</summary>
    public struct HealModifiers
    {
        public float playerBonusHeal;
        public float enemyHealReductionPercent;
    }
}
