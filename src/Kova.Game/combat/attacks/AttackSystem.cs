namespace com.quorvane.KOVA;

/// <summary>Runs the cooldowns and fires the attacks.</summary>
public sealed partial class AttackSystem : Behaviour
{
    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal HealthSystem _healthSystem = null!;
    public EnemySlowCooldown enemySlowCooldown;

    // TODO: run the cooldowns and fire.

    /// <summary>How much longer the enemies' cooldowns are.</summary>
    public struct EnemySlowCooldown
    {
        public float perk;
        public float minibossReward;

        public readonly float CooldownMultiplier => 1f + perk + minibossReward;
    }
}
