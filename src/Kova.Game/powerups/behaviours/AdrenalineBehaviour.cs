/*
 * Links kills to the rage effect and the rage effect to its perk bonuses. Start subscribes to
 * three events: a kill leads to TriggerRageEffect, which sets the times and switches the rage on,
 * while the rage's own start and stop events apply and undo the bonuses. The properties are
 * neutral by default, so nothing happens until they are set.
 */
namespace com.quorvane.KOVA;

/// <summary>Starts the hero's rage on every kill, and adds the perks' speed and enemy slows while it lasts.</summary>
public sealed class AdrenalineBehaviour : Behaviour
{
    [Authored]
    internal PowerupBehaviourComponent? _powerupBehaviourComponent;

    [Authored]
    internal KillStats? _killStats;

    /// <summary>
    /// Pairs each start with one stop, so that repeated events cannot add or remove the speed
    /// twice.
    /// </summary>
    private bool _chemicalMoveSpeedActive;
    private ProjectileMovementSystem? _movementSystem;

    public float AttackCooldownScale { get; set; } = 1f; // 1 until picked
    public float EffectTime { get; set; } // seconds
    public float EnemyBulletSlowScaleWhenActive { get; set; } = 1f;
    public float EnemyBulletRotationSlowScaleWhenActive { get; set; } = 1f;
    public float EnemyMovementSlowScaleWhenActive { get; set; } = 1f;
    public float EnemyAttackCooldownScaleWhenActive { get; set; } = 1f;
    public float ChemicalModMoveSpeedIncrease { get; set; }

    private PlayerPowerupComponent? Gear => _powerupBehaviourComponent?.playerComponent;

    protected override void Start()
    {
        _killStats?.onKillTarget.AddListener(TriggerRageEffect);
        Gear?.onStartRageEffect.AddListener(OnAdrenalineEffectStarted);
        Gear?.onStopRageEffect.AddListener(OnAdrenalineEffectStopped);
        _movementSystem = SkillLooting.Instance.OrNull()?.ProjectileMovementSystem;
    }

    protected override void OnDestroy()
    {
        _killStats?.onKillTarget.RemoveListener(TriggerRageEffect);
        Gear?.onStartRageEffect.RemoveListener(OnAdrenalineEffectStarted);
        Gear?.onStopRageEffect.RemoveListener(OnAdrenalineEffectStopped);
    }

    public void TriggerRageEffect(GameObject target)
    {
        // A scale of exactly 1 means that the powerup is not in use.
        if (AttackCooldownScale == 1f || _powerupBehaviourComponent is not { } effects)
            return;
        // Neutral targets do not count as kills here; a target without a team does.
        if (target.GetComponent<TeamComponent>() is { team: Team.Neutral })
            return;
        float now = Time.Now;
        effects.adrenaline.startTime = now;
        // Stored as the reciprocal: a scale of 0.5 becomes 2.
        effects.adrenaline.attackCooldownScale = 1f / AttackCooldownScale;
        // Counted from the latest kill: with 4 seconds, a kill at 10 sets the end to 14, and
        // another at 12 moves it to 16.
        effects.adrenaline.stopTime = now + EffectTime;
        effects.SetAdrenalineActive(true);
    }

    public void OnAdrenalineEffectStarted()
    {
        // The speed perk is the gate for the slows too: without an increase above 0, none of them
        // is applied.
        if (ChemicalModMoveSpeedIncrease <= 0f || _chemicalMoveSpeedActive)
            return;
        _chemicalMoveSpeedActive = true;
        Rush(ChemicalModMoveSpeedIncrease);
        _movementSystem?.globalMovementModifiers = new()
        {
            adrenalineBulletSpeedScale = EnemyBulletSlowScaleWhenActive,
            adrenalineBulletRotationScale = EnemyBulletRotationSlowScaleWhenActive,
        };
        if (EnemyMovementSlowScaleWhenActive != 1f)
            SlowEnemies(EnemyMovementSlowScaleWhenActive);
        if (EnemyAttackCooldownScaleWhenActive == 1f)
            return;
        foreach (AttackStatsComponent stats in AttackStatsComponent.instances)
        {
            // Anything not on the hero's team is slowed, while attackers without a known team are
            // left alone.
            if (stats.TargettingComponent?.TeamComponent is { } team && team.team != Team.Player)
                stats.cooldownModifiers.scaleForAdrenalinePerk = EnemyAttackCooldownScaleWhenActive;
        }
    }

    public void OnAdrenalineEffectStopped()
    {
        if (ChemicalModMoveSpeedIncrease <= 0f || !_chemicalMoveSpeedActive)
            return;
        _chemicalMoveSpeedActive = false;
        // Takes off what the start added, so the increase has to keep its value while the rage
        // lasts.
        Rush(-ChemicalModMoveSpeedIncrease);
        _movementSystem?.globalMovementModifiers = ProjectileMovementSystem.MovementModifiers.defaultValue;
        if (EnemyMovementSlowScaleWhenActive != 1f)
            SlowEnemies(1f);
        if (EnemyAttackCooldownScaleWhenActive == 1f)
            return;
        // Resets all attackers without asking for the team, as 1 is neutral for those never
        // slowed.
        foreach (AttackStatsComponent stats in AttackStatsComponent.instances)
            stats.cooldownModifiers.scaleForAdrenalinePerk = 1f;
    }

    /// <summary>Adds the perk's speed to the hero's running, flying and jetpack.</summary>
    private void Rush(float change) => GetComponent<CharacterMovementComponent>()?.RaiseTopSpeed(change);

    /// <summary>
    /// The scale is set and not multiplied, so a call with 1 brings back normal speed.
    /// </summary>
    private void SlowEnemies(float scale)
    {
        if (SkillLooting.Instance.OrNull() is not { } run)
            return;
        foreach (HealthComponent enemy in run.HealthSystem.AliveEnemyHealthComponents)
            enemy.GetComponent<MovementSpeedScale>()?.slowForAdrenalinePerk = scale;
    }
}
