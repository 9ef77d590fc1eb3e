/*
 * Sets up the scene for shooting and targeting tests and gives them the pieces to fill it. The
 * constructor connects the run's systems to one another and only then switches them on. Shooter
 * pools a bullet kind and spawns a gun for it, FireAll pulls that gun's trigger once by hand and
 * collects what leaves it, and Fire does both and insists on exactly one bullet. Enemy and Wall
 * place what the shots and searches meet.
 */
namespace Kova.Tests;

/// <summary>A run whose clock ticks and whose attack systems are on, with things to shoot with and to shoot at.</summary>
public abstract class ShootingRange : HarmTest
{
    protected const float Health = 1000f;

    /// <summary>
    /// Numbers the kinds made by Round, so two rounds in one test have different names.
    /// </summary>
    private int _kinds;

    protected ShootingRange()
    {
        CollisionMatrix.Apply();
        (Run.CollisionDetectionSystem._skillLooting, Run.CollisionDetectionSystem._entitySystem) = (
            Run,
            Run.EntitySystem
        );
        (Run.AttackSystem._damageSystem, Run.AttackSystem._healthSystem) = (Run.DamageSystem, Run.HealthSystem);
        Run.ProjectileMovementSystem._targetSystem = Run.TargetSystem;
        Run.TargetSystem.Enabled = Run.AimSystem.Enabled = Run.AttackSystem.Enabled = true;
        Run.ProjectileMovementSystem.Enabled = true;
    }

    /// <summary>A one-metre box whose aim point is its centre.</summary>
    protected static Template Character(Team team, float x, float y = 0f) =>
        Template
            .Named($"{team} at {x}")
            .At(x, y)
            .OnLayer(team == Team.Enemy ? "EnemyCharacter" : "Character")
            .Box(1f, 1f)
            .Trigger()
            .With<EntityComponent>()
            .With<TeamComponent>(side => side.team = team)
            .Targetable(height: 0f)
            .Mortal(Health, bar: false);

    protected static TargetableComponent Enemy(float x, float y = 0f) =>
        Character(Team.Enemy, x, y).Spawn().GetComponent<TargetableComponent>()!;

    /// <summary>
    /// Health lost since spawning, right only for a body that began with Health: a victim at 990
    /// has lost 10.
    /// </summary>
    protected static float Lost(Component victim) => Health - victim.GetComponent<HealthComponent>()!.HealthValue;

    protected static GameObject Wall(float x, float y = 0f, float width = 1f, float height = 40f) =>
        Template.Named("wall").At(x, y).OnLayer("Wall").Box(width, height).Spawn();

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected BulletKind Round(float speed = 10f) =>
        BulletKind.Named($"round {_kinds++}", "bullets/hero#round", 0.1f, speed);

    /// <summary>
    /// Returns the key under which the pool was registered. The template is made inactive before it
    /// is registered, so the pool is handed a switched-off prefab.
    /// </summary>
    protected int Pool(BulletKind kind, int size = 16)
    {
        kind.Template.Inactive();
        return Run.PoolingSystem.RegisterPoolingInstance(kind.Template.Get<PoolingComponent>(), size);
    }

    /// <summary>A hero (or, on the enemies' side, an enemy) at the origin who fires once a second, for 10 damage.</summary>
    protected ShootingComponent Shooter(
        BulletKind kind,
        Action<ShootingComponent>? configure = null,
        Team team = Team.Player,
        int pool = 16
    )
    {
        // The pool must exist before the gun can draw bullets from it, so it is registered ahead
        // of the spawn.
        Pool(kind, pool);
        var shooter = Character(team, 0f).Targeting(40f, 40f);
        shooter.Shooting(
            kind,
            shooter.Transform,
            cooldown: 1f,
            gun =>
            {
                // With the starting delay and both random offsets at zero, the one-second cooldown
                // is the only timing left and shots come at predictable moments.
                gun._attackCooldownInitial =
                    gun._attackCooldownInitialRandomOffset =
                    gun._attackCooldownRandomOffset =
                        0f;
                gun._gunshotEvent = default;
                // Runs last, so a test can override the zeroed timings and the cleared sound
                // event.
                configure?.Invoke(gun);
            }
        );
        return shooter.Spawn().GetComponent<ShootingComponent>()!;
    }

    /// <summary>Fires one bullet from the origin, and gives it as it leaves the muzzle.</summary>
    protected Projectile Fire(
        BulletKind kind,
        TargetableComponent? at = null,
        Action<ShootingComponent>? configure = null
    ) => Assert.Single(FireAll(Shooter(kind, configure), at));

    protected static List<Projectile> FireAll(ShootingComponent gun, TargetableComponent? at = null, int frames = 2)
    {
        List<Projectile> fired = [];
        gun.GetComponent<AttackStatsComponent>()!.Enabled = false;
        // The listener goes on before the trigger is pulled, or a bullet that left at once would
        // be missing from the list.
        gun.onShootBulletEvent.AddListener(bullet => fired.Add(bullet.GetComponent<Projectile>()!));
        gun.OnAttackTarget(new() { attack = gun.GetComponent<AttackComponent>(), target = at });
        // Only bullets that leave within these frames are in the list when it is returned, so a
        // gun that spreads its shots over time needs a larger count.
        Frames(frames);
        return fired;
    }
}
