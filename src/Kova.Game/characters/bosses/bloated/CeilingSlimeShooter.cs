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

    // Its shot ends as the drop leaves the nozzle, two frames after its attack, which is over at once: so the drop falls
    // from where it hung, and the first drip of a landing hands on only after the other five have dripped too.
    protected override void Start() => slimeShooter.onShootBulletEvent.AddListener(OnDropped);

    protected override void OnDestroy() => slimeShooter.onShootBulletEvent.RemoveListener(OnDropped);

    private void OnDropped(GameObject drop) => OnShootEnd();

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
