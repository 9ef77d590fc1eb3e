/*
 * Holds what a character's level scales: references to its attack, health and damage parts, its
 * experience counters, and the bonuses that LevelingSystem reads. Each time it is enabled it
 * passes itself to LevelingSystem.ApplyLevelStats, provided a SkillLooting instance exists, and an
 * enemy first takes the context's minimum level. The meta values, the curve lists and the player's
 * Level are set from outside, so a change to them takes effect only at the next ApplyLevelStats.
 */
namespace com.quorvane.KOVA;

/// <summary>A character's level and experience, and the parts that its level scales.</summary>
public sealed class LevelComponent : Behaviour, IValidatedComponent
{
    public const int PlayerMaxLevel = 30;

    [Authored]
    internal string _enemyStatsDatabaseEntryID = "";

    [Authored]
    internal Curve _experiencedToLevelUp = new();

    [Authored]
    internal bool _isPlayer;

    [Authored]
    internal CustomShootingAttack[] _customShootingAttacks = [];

    [Authored]
    internal CustomMeleeAttack[] _customMeleeAttacks = [];

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal HealthComponent? _healthComponent;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal GroupShootingComponent? _groupShootingComponent;

    [Authored]
    internal DamageComponent? _damageComponent;
    /// <summary>
    /// Filled at the first read of AuthoredStats and then kept, so that read must come before
    /// anything writes scaled values to the parts. ScaleEnemy keeps to this by reading it before it
    /// calls SetDamage.
    /// </summary>
    private BaseStats? _authoredStats;

    public string EnemyStatsDatabaseEntryID => _enemyStatsDatabaseEntryID;
    public bool IsPlayer => _isPlayer;
    public CustomShootingAttack[] CustomShootingAttacks => _customShootingAttacks;
    public CustomMeleeAttack[] CustomMeleeAttacks => _customMeleeAttacks;
    public AttackComponent? AttackComponent => _attackComponent;
    public HealthComponent? HealthComponent => _healthComponent;
    public ShootingComponent? ShootingComponent => _shootingComponent;
    public GroupShootingComponent? GroupShootingComponent => _groupShootingComponent;
    public DamageComponent? DamageComponent => _damageComponent;
    public int Level { get; set; }
    public int Experience { get; set; }
    public int ExperienceConsumed { get; set; }
    public int ExperienceNextLevel { get; set; }
    public int ExperienceAcquiredCurrentRoom { get; set; }
    public float MetaHealthValue { get; set; }
    public float MetaAttackValue { get; set; }
    public float ExperienceBonus { get; set; }
    public float BonusLevelStartMaxHealthPercentage { get; set; }
    public Curve? CoinAcquireMaxHealthPercentageIncrease { get; set; }
    public int TotalExperienceAcquired => Experience + ExperienceConsumed;

    // Curves over the room index, which perks add to.
    public List<Curve> RoomBasedMaxHealthIncrease { get; } = [];
    public List<Curve> RoomBasedIncreaseCriticalChance { get; } = [];
    public List<Curve> RoomBasedDamagePercentageIncrease { get; } = [];
    public List<Curve> RoomBasedAttackCooldownScale { get; } = [];

    /// <summary>
    /// Null when the entry ID does not parse as a GUID, and LevelingSystem then scales
    /// AuthoredStats instead of a database row.
    /// </summary>
    internal EnemyStats? StatsRow =>
        Guid.TryParse(_enemyStatsDatabaseEntryID, out Guid id) ? EnemyStats.GetEntity(id) : null;

    /// <summary>The values before any scaling, kept so that a pooled enemy's do not compound from life to life.</summary>
    internal BaseStats AuthoredStats =>
        _authoredStats ??= new(
            _healthComponent?.MaxHealthBaseValue ?? 0f,
            _shootingComponent?.Damage ?? 0f,
            _groupShootingComponent?.Damage ?? 0f,
            _damageComponent?.DamageValue ?? 0f
        );

    /// <summary>
    /// The curve's value at the level is rounded down, so 57.9 becomes 57.
    /// </summary>
    public int GetExperienceNeededForLevel(int level) => Maths.FloorToInt(_experiencedToLevelUp.Evaluate(level));

    public void ApplyLevelStats(SkillLooting skillLooting)
    {
        // The player keeps the level it has gained. An enemy's is overwritten at each call, so a
        // level given to it beforehand is lost.
        if (!_isPlayer)
            Level = SkillLooting.context.minimumEnemyLevel;
        LevelingSystem.ApplyLevelStats(skillLooting, this);
    }

    public void Validate()
    {
        this.Fill(ref _attackComponent);
        this.Fill(ref _healthComponent);
        this.Fill(ref _shootingComponent);
        this.Fill(ref _damageComponent);
    }

    /// <summary>
    /// Runs at each enabling, so a pooled enemy is scaled anew for every life. Without a run the
    /// parts keep the values they have.
    /// </summary>
    protected override void OnEnable()
    {
        if (SkillLooting.Instance.Exists())
            ApplyLevelStats(SkillLooting.Instance);
    }

    /// <summary>An enemy's health, and the damage of each kind of attack.</summary>
    internal readonly record struct BaseStats(float Health, float Shooting, float GroupShooting, float Melee);
}
