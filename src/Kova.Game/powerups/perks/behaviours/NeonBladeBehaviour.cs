/*
 * Enabling adds a shot listener to the hero's selected guns and disabling removes it, both through
 * Listen. On a critical shot the listener fills the bullet's neon fire effect with the settings
 * held here; the burning itself is not done in this class.
 */
namespace com.quorvane.KOVA;

/// <summary>Critical hits set enemies on neon fire.</summary>
public sealed class NeonBladeBehaviour : Behaviour
{
    [Authored]
    public PlayerShootingComponents.ComponentType affectedShootingComponents =
        PlayerShootingComponents.ComponentType.HeroWeapon
        | PlayerShootingComponents.ComponentType.GroundLasers
        | PlayerShootingComponents.ComponentType.AirLasers
        | PlayerShootingComponents.ComponentType.CyborgEyes;

    public float baseDamagePercent;
    public Curve? healthDamagePercentCurve;
    public float damageTickInterval; // seconds
    public float effectDuration; // seconds

    private GameObject? _playerGameObject;
    private ShootingComponent? _playerShootingMain;

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listen)
    {
        var hero = PlayerComponents.instance;
        // The hero must be there when the component is enabled, since nothing tries again later.
        if (!hero.IsValid || hero.shootingComponents.OrNull() is not { } shooters)
            return;
        (_playerGameObject, _playerShootingMain) = (hero.gameObject, shooters.weapon);
        // Adding and removing both go through the components these flags select at that moment, so
        // the flags should not change while the component is enabled.
        using var scope = new PlayerShootingComponents.ComponentScope(shooters, affectedShootingComponents);
        foreach (var shooter in scope.ShootingComponents)
        {
            if (listen)
                shooter.onShootBulletEffect.AddListener(OnShootBulletEffect);
            else
                shooter.onShootBulletEffect.RemoveListener(OnShootBulletEffect);
        }
    }

    private void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullets, AttackContext context)
    {
        if (!context.isCriticalDamage || _playerShootingMain == null)
            return;
        // The base is the main weapon's damage at the time of the shot, even when a laser or
        // another selected gun fired the bullet.
        bullets.neonFireEffect = new()
        {
            active = true,
            baseDamage = _playerShootingMain.ScaledDamage,
            baseDamageScale = baseDamagePercent,
            healthDamagePercentCurve = healthDamagePercentCurve,
            damageTick = damageTickInterval,
            duration = effectDuration,
            damagePerformer = _playerGameObject,
        };
    }
}
