/*
 * Checks that a deflected bullet is replaced by copies that fight for the hero. The constructor
 * pools an enemy bullet, and the test places one in front of the hero, arms the deflection and
 * passes the collision to the damage system by hand. The copies are then struck against both
 * enemies to see whom they can hurt.
 */
namespace Kova.Tests;

public sealed class DeflectionTests : HarmTest
{
    private readonly int _pool;

    public DeflectionTests()
    {
        Template
            .Named("spit")
            .Inactive()
            .OnLayer("Bullet")
            .Damaging(20f)
            .With<PoolingComponent>(out var pooling)
            .With<TeamComponent>(side => side.team = Team.Enemy)
            .With<OwnerComponent>()
            .With<ProjectileMovementComponent>()
            .With<Projectile>(bullet => bullet.Validate());
        _pool = Run.PoolingSystem.RegisterPoolingInstance(pooling, 4);
    }

    /// <summary>
    /// The copies share 50 damage between them: one does 50, two do 25 each.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 50f)]
    [InlineData(true, 2, 25f)]
    public void OneBulletGoesBackAndHurtsOnlyItsTargets(bool atAll, int copies, float damage)
    {
        var (hero, shooter, bystander) = (Hero(), Zombie(), Zombie());
        var incoming = Run.PoolingSystem.Place(_pool, new(-19f, 0f, 0f))!.GetComponent<Projectile>()!;
        (incoming.owner!.Spawner, incoming.movement!.MovingDirection) = (shooter.GameObject, -Vector2.UnitX);
        // Good for one bullet: the deflector is null again after the collision.
        Damage.deflectState = new() { deflector = hero, targetAll = atAll };

        Damage.ProcessCollisionDamage(
            hero.GameObject,
            incoming.GameObject,
            hero.GetComponent<TeamComponent>(),
            incoming.team
        );

        var sentBack = Projectile.instances.Where(bullet => bullet != incoming).ToList();
        Assert.Equal((100f, copies, null), (hero.HealthValue, sentBack.Count, Damage.deflectState.deflector));
        foreach (var bullet in sentBack)
        {
            Assert.Equal((Team.Player, 1f), (bullet.team!.team, MathF.Round(bullet.movement!.MovingDirection.X)));
            // Every copy strikes both enemies. With two copies a victim still loses only 25, so a
            // copy hurts its own target and spares the other.
            Strike(bullet.damage!, shooter);
            Strike(bullet.damage!, bystander);
        }
        Assert.Equal((100f - damage, atAll ? 100f - damage : 100f), (shooter.HealthValue, bystander.HealthValue));
    }
}
