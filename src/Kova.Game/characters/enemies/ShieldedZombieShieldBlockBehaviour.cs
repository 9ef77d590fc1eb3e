namespace com.quorvane.KOVA;

/// <summary>
/// The shield of a shielded zombie. It swallows the hero's ordinary bullets: each still lands as a blow, so that its
/// sound and effects play, but the bearer is invincible for that moment. A critical bullet passes and hits as usual.
/// </summary>
public sealed class ShieldedZombieShieldBlockBehaviour : Behaviour, ITriggerEnter, ICollisionEnter
{
    [Authored]
    internal TeamComponent? _teamComponent;

    protected override void Start() => _teamComponent ??= GetComponent<TeamComponent>();

    public void OnTriggerEnter(Collider other) => Block(other.GameObject);

    public void OnCollisionEnter(Collision collision) => Block(collision.Collider.GameObject);

    /// <summary>True when the shield stopped the object.</summary>
    public bool Block(GameObject other)
    {
        if (
            !other.TryGetComponent<Projectile>(out var projectile)
            || projectile.team is not { } team
            || team.team != Team.Player
            || projectile.damage is not { IsCriticalDamage: false } damage
            || GetComponentInParent<HealthComponent>() is not { } health
            || SkillLooting.Instance.OrNull() is not { } run
        )
            return false;

        health.invincibilityStats.ability = true;
        run.DamageSystem.ProcessMeleeDamage(
            new()
            {
                gameObject = projectile.GameObject,
                damageComponent = damage,
                teamComponent = team,
            },
            new()
            {
                gameObject = GameObject,
                healthComponent = health,
                teamComponent = _teamComponent,
            },
            projectile.Transform.Position,
            ignoreSameframeCheck: false
        );
        health.invincibilityStats.ability = false;

        projectile.bulletBehaviour?.ResetAllEffects();
        run.EntitySystem.AddToKill(projectile.GameObject, null);
        return true;
    }
}
