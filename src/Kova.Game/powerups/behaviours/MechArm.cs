namespace com.quorvane.KOVA;

/// <summary>
/// The hero's mechanical arm: its gun, and its plasma eyes, deal a share of the hero's own damage once a mech-arm
/// powerup gives them one, and the arm kicks with every shot.
/// </summary>
public sealed class MechArm : Behaviour
{
    [Authored]
    public CharacterAnimationController characterAnimationController = null!;

    [Authored]
    public Animator animator = null!;

    [Authored]
    public AttackStatsComponent attackStats = null!; // the arm's own

    [Authored]
    public ShootingComponent shootingComponent = null!; // the arm's gun

    [Authored]
    public TargetingComponent targetingComponent = null!;

    [Authored]
    public AttackStatsComponent plasmaEyesAttackStats = null!;

    [Authored]
    public GroupShootingComponent plasmaEyesShootingComponent = null!;

    [Authored]
    public ZappyAntennaBehaviour? zappyAntenna;

    [Authored]
    public ShootingComponent basePlayerShootingComponent = null!; // the hero's main gun

    /// <summary>The arm gun's share of the hero's damage; 0 leaves it as it is.</summary>
    public float shootDamageMultiplier;

    /// <summary>The plasma eyes' share of the hero's damage; 0 leaves them as they are.</summary>
    public float plasmaEyesShootDamageMultiplier;

    protected override void OnCreate() => shootingComponent.onShoot.AddListener(OnShoot);

    private void OnShoot(ShotContext shot, bool critical, bool secondary) =>
        animator.SetTrigger(CharacterAnimatorConsts.AnimTrigger.catArmShoot);

    protected override void Update()
    {
        float baseDamage = basePlayerShootingComponent.Damage;
        if (shootDamageMultiplier > 0f)
            shootingComponent.Damage = shootDamageMultiplier * baseDamage;
        if (plasmaEyesShootDamageMultiplier > 0f)
        {
            plasmaEyesAttackStats.BaseCriticalChance = attackStats.criticalChance.GetChance();
            plasmaEyesShootingComponent.Damage = plasmaEyesShootDamageMultiplier * baseDamage;
        }
    }
}
