/*
 * Drives the attacks of all characters from one Update. For each enabled AttackStatsComponent that
 * has attacks, RunAttacks works out the wait, advances the timer for the attack whose turn it is,
 * finds each attack's target and fires when the time and the target allow it. It also notices when
 * a running attack has ended. Clearing a room drops scheduled attacks and restarts the room's
 * attack count.
 */
namespace com.quorvane.KOVA;

/// <summary>Runs the cooldowns and fires the attacks.</summary>
public sealed partial class AttackSystem : Behaviour
{
    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal HealthSystem _healthSystem = null!;
    public EnemySlowCooldown enemySlowCooldown;

    protected override void OnEnable() => Room.onRoomCleared.AddListener(OnRoomCleared);

    protected override void OnDisable() => Room.onRoomCleared.RemoveListener(OnRoomCleared);

    /// <summary>
    /// The list is static and would otherwise outlive this system, with its entries.
    /// </summary>
    protected override void OnDestroy() => AttackStatsComponent.instances.Clear();

    // An attack may enable or disable others, so both lists are walked by index.
    protected override void Update()
    {
        var all = AttackStatsComponent.instances;
        for (int index = 0; index < all.Count; index++)
        {
            FetchAhead(all, index);
            if (all[index] is { HasAttacks: true, Enabled: true } stats)
                RunAttacks(stats);
        }
    }

    // Most stats have no attack, and only whether they have is read; those that have are read with their attacks.
    private static void FetchAhead(List<AttackStatsComponent> all, int index)
    {
        // The three distances are stages: the stats are fetched eight ahead, their list is fetched
        // four ahead and the first attack two ahead, so each stage reads what an earlier one has
        // asked for.
        if (index + 8 < all.Count)
            Prefetch.Object(all[index + 8], lines: 2);
        if (index + 4 < all.Count && all[index + 4].HasAttacks)
            Prefetch.Object(all[index + 4].attackComponents, lines: 1);
        if (index + 2 < all.Count && all[index + 2] is { HasAttacks: true, attackComponents: [var first, ..] })
            Prefetch.Object(first, lines: 2);
    }

    private static void OnRoomCleared(Room room, bool forced)
    {
        foreach (var stats in AttackStatsComponent.instances)
        {
            stats.manualAttackState.Reset();
            stats.AttacksThisRoom = 0;
        }
    }

    private void RunAttacks(AttackStatsComponent stats)
    {
        var attacks = stats.attackComponents;
        // Attacks may have been removed since the last frame. The list has at least one here, as
        // HasAttacks was checked, so the index does not fall below 0.
        stats.currentAttackIndex = Math.Min(stats.currentAttackIndex, attacks.Count - 1);
        float wait = CurrentWait(stats);

        for (int index = 0; index < attacks.Count; index++)
        {
            var attack = attacks[index];
            // Fire moves the turn on, so the next attack in the list can have its turn in the same
            // frame, with the timer back at 0.
            bool hasTurn = index == stats.currentAttackIndex;
            bool warmedUp = hasTurn && AdvanceTimer(stats, attack, wait);

            // Stays null during a stun or without a method, so the assignment below also makes the
            // attack let go of its target.
            TargetableComponent? target = null;
            if (attack.CurrentAttackMethod is { } method && !stats.cooldownState.stunned)
            {
                attack.TargetingComponent.OrNull()?.TryGetCurrentTarget(out target);
                if (hasTurn && IsEligible(stats, method, target))
                {
                    // Warm-up is announced only if the attack is eligible in the very frame in
                    // which the timer passes the point.
                    if (warmedUp)
                        stats.onWarmupTriggered.Dispatch();
                    if (TryTakeTurn(stats, attack, target, wait, out var context))
                        Fire(stats, attack, method, context);
                }
            }
            attack.Target = target;

            // Checked for each attack, not just the one whose turn it is, since an attack may
            // still be running after the turn has moved on.
            if (attack.WasInAttack && !attack.InAttack)
                EndAttack(stats);
            attack.WasInAttack = attack.InAttack;
        }
    }

    /// <summary>
    /// A target out of range counts as none, and then only CanAttackWithoutTarget decides. With one
    /// in range the method has the last word, even if the stats allow attacks without a target.
    /// </summary>
    private static bool IsEligible(AttackStatsComponent stats, AttackMethod method, TargetableComponent? target) =>
        target != null && method.InAttackRange(target.TargetPosition)
            ? method.CanAttack(target)
            : stats.CanAttackWithoutTarget;

    /// <summary>How much longer the enemies' cooldowns are.</summary>
    public struct EnemySlowCooldown
    {
        public float perk;
        public float minibossReward;

        /// <summary>
        /// The two parts add up rather than multiply: 0.2 and 0.1 give 1.3. AttackStatsComponent
        /// copies the result when an enemy is enabled.
        /// </summary>
        public readonly float CooldownMultiplier => 1f + perk + minibossReward;
    }
}
