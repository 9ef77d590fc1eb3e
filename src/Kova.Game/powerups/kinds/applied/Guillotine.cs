/*
 * Turns shots from the chosen guns into execution hits and sets the share of health at which they
 * finish an enemy. ApplyPowerup hooks the shot event and stores the threshold twice, in a static
 * field and in the player's damage profile. The two private listeners then run later, one as each
 * bullet leaves a gun and one as an execution happens.
 */
namespace com.quorvane.KOVA;

/// <summary>Bullets finish off enemies that are low on health.</summary>
public sealed class Guillotine : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _executionDamagerHealthPercentageDropPerLevel = 0.05f;

    /// <summary>The share of health at or below which a hit executes.</summary>
    public static float GuillotineExecutionDamageHealthPercent;

    public override PowerupType PowerupType => PowerupType.Guillotine;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        using var scope = new PlayerShootingComponents.ComponentScope(
            player.shootingComponents,
            _affectedShootingComponents
        );
        foreach (ShootingComponent shooter in scope.ShootingComponents)
            shooter.onShootBulletEffect.AddListener(MarkForExecution);
        // Hooked at level 0 alone, so that later picks do not add a second sound to each
        // execution.
        if (Level == 0)
            player.attack.onGuillotineExecution.AddListener(OnExecution);
        // Level starts at 0, so by default the first pick gives 0.05 * 1 = 5% and level 2 gives
        // 0.05 * 3 = 15%.
        float threshold = _executionDamagerHealthPercentageDropPerLevel * (Level + 1);
        GuillotineExecutionDamageHealthPercent = threshold;
        skillLooting.DamageSystem.playerDamageProfile.ExecutionDamageHealthPercent = threshold;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _executionDamagerHealthPercentageDropPerLevel);

    /// <summary>
    /// The field is static and outlives its component, so a new one starts it again from zero.
    /// </summary>
    protected override void Start() => GuillotineExecutionDamageHealthPercent = 0f;

    private static void OnExecution() =>
        AudioManager.Instance?.PlayOneShot(
            SoundLibrary.PowerupGuillotine,
            PlayerComponents.instance.transform.Position
        );

    /// <summary>
    /// A bullet that has no DamageComponent goes out unmarked.
    /// </summary>
    private static void MarkForExecution(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context) =>
        bullet.GetComponent<DamageComponent>()?.IsExecutionDamage = true;
}
