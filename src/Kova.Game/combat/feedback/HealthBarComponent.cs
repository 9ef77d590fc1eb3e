/*
 * Holds one character's references and the two snapshots from which its bar is drawn, with no
 * drawing of its own. Validate finds the view and the sources; HealthBarSystem then fills
 * currentInfo each frame and passes both snapshots to the view. Enabling the component raises
 * needsInitialise, which the system lowers after the next refresh.
 */
namespace com.quorvane.KOVA;

/// <summary>Ties a character's health bar to what it shows.</summary>
public sealed class HealthBarComponent : GameplayComponent<HealthBarComponent>, IValidatedComponent
{
    [Authored]
    public EnemyHealthBar? enemyHealthBar;

    [Authored]
    public PlayerHealthBar? playerHealthBar;

    [Authored]
    public HealthComponent healthComponent = null!;

    [Authored]
    public PowerupBehaviourComponent? powerupBehaviourComponent;

    [Authored]
    public TargetingComponent? targetingComponent;

    [Authored]
    public TargetableComponent? targetableComponent;

    [Authored]
    public TeamComponent? teamComponent;

    [Authored]
    public AttackStatsComponent? attackStats;

    [Authored]
    public CharacterMovementComponent? characterMovementComponent;

    [Authored]
    public BonetoothBehaviour? bonetoothBehaviour;

    [Authored]
    public ShootingComponent? shootingComponent;
    public bool needsInitialise;
    /// <summary>
    /// The snapshot of the last update, kept so that a view can redraw just what differs.
    /// </summary>
    public HealthBarInfo previousInfo;
    public HealthBarInfo currentInfo;

    public void Validate()
    {
        // Searched for only when empty, so a view that was assigned by hand stays.
        enemyHealthBar ??= OwnView<EnemyHealthBar>();
        playerHealthBar ??= OwnView<PlayerHealthBar>();
        this.Fill(ref healthComponent);
        this.Fill(ref powerupBehaviourComponent);
        this.Fill(ref targetingComponent);
        this.Fill(ref targetableComponent);
        this.Fill(ref teamComponent);
        this.Fill(ref attackStats);
        this.Fill(ref characterMovementComponent);
        this.Fill(ref bonetoothBehaviour);
        this.Fill(ref shootingComponent);
    }

    /// <summary>
    /// Values may have moved on while the bar was skipped, so the next refresh has to draw
    /// everything.
    /// </summary>
    protected override void OnEnable() => needsInitialise = true;

    /// <summary>
    /// The view among its children that is its own: a part of it with a bar of its own, as a boss's cannon, keeps it.
    /// </summary>
    private T? OwnView<T>()
        where T : Component =>
        GetComponentsInChildren<T>(includeInactive: true)
            .FirstOrDefault(view => view.GetComponentInParent<HealthBarComponent>(includeInactive: true) == this);
}
