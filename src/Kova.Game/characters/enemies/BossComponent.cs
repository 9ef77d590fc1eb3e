namespace com.quorvane.KOVA;

/// <summary>Marks a boss, and tells the run when it dies.</summary>
public sealed class BossComponent : Behaviour, IValidatedComponent
{
    public static BossComponent? instance; // the one enabled last
    public static readonly Relay<BossComponent> onBossDefeated = new Relay<BossComponent>().ClearedOnReset();

    [Authored]
    public int enemyID;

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

    // TODO: become the instance, fill the spawn record, and report the death.
}
