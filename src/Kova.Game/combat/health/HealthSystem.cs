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
    internal int _previousEnemyCount;
    public readonly Relay onEnemyKilled = new();
    public HealModifiers healModifiers;
    public float enemyHealthReducePercent;

    public float DPSCalculationResetTimer => _dpsCalculationResetTimer;
    public List<HealthComponent> AliveEnemyHealthComponents => _aliveEnemyHealthComponents;

    // TODO: tick barriers, countdowns and the count of enemies.
    public void KillAllSelfDestroyComponents() { }

    /// <summary>What rewards have done to healing.</summary>
    public struct HealModifiers
    {
        public float playerBonusHeal;
        public float enemyHealReductionPercent;
    }
}
