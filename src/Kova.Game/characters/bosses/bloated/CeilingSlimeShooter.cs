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

    private bool _handsOn;

    protected override void Start() => attackComponent.Stats.onStopAttack.AddListener(OnShootEnd);

    protected override void OnDestroy() => attackComponent.Stats.onStopAttack.RemoveListener(OnShootEnd);

    public void ResetPosition() =>
        Transform.Position = new(Rng.Range(LeftPostion.X, RightPosition.X), LeftPostion.Y, LeftPostion.Z);

    /// <summary>
    /// Moves on, and hands the drip on as the frame ends. A drip is over as soon as it falls, and a landing makes every
    /// shooter drip in the same pass of the attacks: handed on at once, the first would rest the others before they
    /// fell, and the landing's rain would be one drip.
    /// </summary>
    public void OnShootEnd()
    {
        ResetPosition();
        _handsOn = IsNextAttackActive;
    }

    protected override void LateUpdate()
    {
        if (!_handsOn)
            return;
        _handsOn = false;
        // Unflagged meanwhile, by a landing or the boss's death, it has nothing to hand on.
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
        _handsOn = false; // the drip owed now hands on when it ends
        attackComponent.Enabled = true;
        attackComponent.Stats.cooldownState.currentTimeInCooldown = float.MaxValue;
    }
}
