/*
 * The trigger callbacks keep a list of enemies in reach, and OnUpdate executes the first one that
 * IsCandidate accepts once the cooldown is over. Execute deals the damage, heals the hero, stamps
 * the time and raises the event. While enabled, the static fields publish the same thresholds to
 * readers outside, and OnDisable withdraws them. Clearing a room empties the list and resets the
 * cooldown stamp.
 */
namespace com.quorvane.KOVA;

/// <summary>Finishes off a weakened enemy near the hero, heals the hero, and waits a moment before the next.</summary>
public sealed class ExecuteNearbyEnemyBehaviour : Behaviour, ITriggerEnter, ITriggerExit
{
    // For the health bars, which mark whoever could be executed.
    public static bool active;
    public static EnemyTypeValue attackCandidateHealthPercent;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal float _cooldown = 1f; // seconds

    [Authored]
    internal float _healOnExecutePercent = 0.2f; // of the hero's base maximum health

    /// <summary>
    /// Highest health share per boss type; a type without an entry is not executed.
    /// </summary>
    [Authored]
    internal EnemyTypeValue _attackCandidateMaxHealthPercent;

    [Authored]
    internal AuthoredEvent _onExecute = new();

    private readonly List2<Collider, LootingEnemy> _inZone = new();
    /// <summary>
    /// Because it begins at 0, the first execution of a room also has to wait until the cooldown
    /// has passed since the room started.
    /// </summary>
    internal float _lastAttackTime; // since the room started

    public void OnTriggerEnter(Collider other)
    {
        if (!_inZone.Contains(other) && other.GetComponentInParent<LootingEnemy>() is { } enemy)
            _inZone.Add(other, enemy);
    }

    public void OnTriggerExit(Collider other) => _inZone.RemoveSwapBack(other);

    protected override void OnEnable()
    {
        active = true;
        attackCandidateHealthPercent = _attackCandidateMaxHealthPercent;
        SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    protected override void OnDisable()
    {
        active = false;
        attackCandidateHealthPercent.Reset();
        _inZone.Clear();
        SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
    }

    private void OnUpdate(SkillLooting skillLooting)
    {
        if (LootingTime.timeSinceRoomStart < _lastAttackTime + _cooldown)
            return;
        // Takes the first match in list order, neither the nearest nor the weakest, and stops
        // there so that one cooldown pays for one execution.
        for (int index = 0; index < _inZone.Count; index++)
        {
            var enemy = _inZone.list2[index];
            if (!IsCandidate(enemy))
                continue;
            Execute(skillLooting, enemy);
            return;
        }
    }

    /// <summary>A dying enemy that waits to be removed is no longer one: it would take no hit, yet heal the hero.</summary>
    private bool IsCandidate(LootingEnemy enemy)
    {
        if (!enemy.Exists() || enemy.healthComponent is not { } health || health.InDeath || health.Killed)
            return false;
        // With an entry of 0.15, an enemy at exactly 15 % of its health already qualifies.
        return _attackCandidateMaxHealthPercent.TryGetValue(enemy.teamComponent.bossType, out float fraction)
            && health.HealthPercentage <= fraction;
    }

    private void Execute(SkillLooting skillLooting, LootingEnemy enemy)
    {
        var health = enemy.healthComponent;
        // The damage equals all the health the enemy has left, so the amount needs no tuning per
        // enemy.
        skillLooting.DamageSystem.ProcessDamage(
            _healthComponent.GameObject,
            enemy.GameObject,
            null,
            health,
            DamageSourceType.KnifeAttack,
            -1,
            true,
            health.HealthValue,
            Transform.Position,
            false,
            true
        );
        // The heal does not depend on any result of the damage call, so IsCandidate has to rule
        // out dying enemies beforehand. A base maximum of 500 at 0.2 asks for 100.
        _healthComponent.AddLife(
            _healOnExecutePercent * _healthComponent.MaxHealthBaseValue,
            HealthComponent.AddLifeSource.EquipmentPerk,
            _healthComponent.GameObject,
            false,
            true
        );
        _lastAttackTime = LootingTime.timeSinceRoomStart;
        _onExecute.Invoke();
    }

    private void OnRoomCleared(Room room, bool cleared)
    {
        _inZone.Clear();
        // The stamp is measured on the room's clock; a stamp of 40 kept for a new room would block
        // executions until second 41.
        _lastAttackTime = 0f;
    }
}
