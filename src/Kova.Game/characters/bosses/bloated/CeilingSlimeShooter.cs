namespace com.quorvane.KOVA;

/// <summary>
/// A drip of slime on the ceiling of the bloated boss's room. It keeps to its own slice of the ceiling, and moves to a
/// new place in it after every drip.
/// </summary>
public sealed class CeilingSlimeShooter : Behaviour
{
    [Authored]
    public ShootingComponent slimeShooter = null!;

    [Authored]
    public AttackComponent attackComponent = null!;

    [Authored]
    public TargetingComponent? targetingComponent;

    public Vector3 LeftPostion { get; set; }
    public Vector3 RightPosition { get; set; }
    public BloatedZombieAI? BloatedZombieAI { get; set; }

    /// <summary>Whether this one hands the drip on to another when its own ends.</summary>
    public bool IsNextAttackActive { get; set; }

    protected override void Start() => attackComponent.Stats.onStopAttack.AddListener(OnShootEnd);

    protected override void OnDestroy() => attackComponent.Stats.onStopAttack.RemoveListener(OnShootEnd);

    public void ResetPosition() =>
        Transform.Position = new(Rng.Range(LeftPostion.X, RightPosition.X), LeftPostion.Y, LeftPostion.Z);

    public void OnShootEnd()
    {
        ResetPosition();
        if (IsNextAttackActive)
            BloatedZombieAI?.EnableRandomCeilingSlimeShooter();
    }

    public void EnableAttack()
    {
        attackComponent.Enabled = true;
        attackComponent.Stats.cooldownState.currentTimeInCooldown = 0f;
    }

    public void DisableAttack()
    {
        if (!attackComponent.Exists())
            return;
        attackComponent.Enabled = false;
        attackComponent.Stats.cooldownState.currentTimeInCooldown = 0f;
    }

    /// <summary>Drips at the next look of the attack system.</summary>
    public void TriggerShot()
    {
        attackComponent.Enabled = true;
        attackComponent.Stats.cooldownState.currentTimeInCooldown = float.MaxValue;
    }
}
