namespace com.quorvane.KOVA;

/// <summary>A hacked machine, whose damage follows the hero's.</summary>
public sealed class AllyComponent : Behaviour, IValidatedComponent
{
    public static int instanceCount;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal HackedEnemySettings _settings = null!;

    [Authored]
    internal float _damageMultiplier = 1f;

    public void Validate()
    {
        this.Fill(ref _targetingComponent);
        this.Fill(ref _shootingComponent);
    }

    // TODO: count the allies and share their damage out.
}
