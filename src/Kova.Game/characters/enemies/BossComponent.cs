namespace com.quorvane.KOVA;

/// <summary>Marks a boss, and tells the run when it dies.</summary>
public sealed class BossComponent : Behaviour, IValidatedComponent
{
    public static BossComponent? instance; // the one enabled last
    public static readonly Relay<BossComponent> onBossDefeated = new Relay<BossComponent>().ClearedOnReset();

    [Authored, LootingEnemyID]
    public int enemyID; // the hash of its entry in the enemy library

    [Authored]
    public SpawnInfoComponent spawnInfo = null!;

    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public HealthBarComponent? healthBarComponent;

    [Authored]
    public TargetableComponent targetableComponent = null!;

    [Authored]
    public TeamComponent teamComponent = null!;

    public void Validate()
    {
        this.Fill(ref spawnInfo);
        this.Fill(ref healthComponent);
        this.Fill(ref healthBarComponent);
        this.Fill(ref targetableComponent);
        this.Fill(ref teamComponent);
    }

    protected override void OnEnable()
    {
        instance = this;
        healthComponent.onDeath.AddListener(OnDeath);
    }

    protected override void OnDisable() => healthComponent.onDeath.RemoveListener(OnDeath);

    // A main boss stands in its room from the start, so no spawner has filled its record.
    protected override void Start()
    {
        var run = SkillLooting.Instance;
        if (
            teamComponent.bossType != EnemyBossType.MainBoss
            || !run.Exists()
            || !run.EnemyLibrary.TryGetEnemyEntry(enemyID, out var entry)
        )
            return;
        (spawnInfo.enemyEntry, spawnInfo.prefab, spawnInfo.spawnArea) = (entry, null, null);
        spawnInfo.worldTheme = run.stageConfig.worldTheme;
    }

    private void OnDeath(GameObject? killer) => onBossDefeated.Dispatch(this);
}
