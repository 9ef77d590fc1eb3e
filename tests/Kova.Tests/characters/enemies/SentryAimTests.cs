namespace Kova.Tests;

public sealed class SentryAimTests : EnemyTest
{
    // A shot holds the gun's aim for a while, and the sentry's gun turns with its figure: the figure must face the hero
    // before the gun aims, or the aim of the frame that first sees him is mirrored and the shot flies away from him.
    [Theory]
    [InlineData(4f)]
    [InlineData(-3f)]
    public void ASentryAimsAtTheHeroInTheFrameItFirstSeesHim(float x)
    {
        Run.AimSystem.Enabled = true;
        var sentry = Place<HealthComponent>(LootingEnemies.Sentry, x);
        var aim = sentry.GetComponentInChildren<AimComponent>()!;
        Play(0.5f);

        SeeHero(sentry);
        Play(1f / 60f);
        aim.Enabled = false; // as the shot that starts in the next frame does
        Play(0.2f);

        float towardHero = MathF.Sign(Hero.transform.Position.X - x);
        Assert.True(
            aim.AimingTransform!.Right.X * towardHero > 0.9f,
            $"the gun points along {aim.AimingTransform.Right}"
        );
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(-3f)]
    public void ASentryWhoseGunIsReadyFiresItsFirstPelletAtTheHeroItHasJustSeen(float x)
    {
        CollisionMatrix.Apply();
        (Run.AttackSystem._damageSystem, Run.AttackSystem._healthSystem) = (Run.DamageSystem, Run.HealthSystem);
        Run.ProjectileMovementSystem._targetSystem = Run.TargetSystem;
        Run.TargetSystem.Enabled = Run.AimSystem.Enabled = Run.AttackSystem.Enabled = true;
        Run.ProjectileMovementSystem.Enabled = true;
        Run.PoolingSystem.CreatePoolingInstances(new() { projectileLibraries = [Bullets.Pools] });
        Hero.targetable.Enabled = false; // out of its sight until long after its gun is ready
        Place<HealthComponent>(LootingEnemies.Sentry, x);
        Play(3f);

        Hero.targetable.Enabled = true;
        for (int frame = 0; frame < 120 && Projectile.instances.Count == 0; frame++)
            Play(1f / 60f);

        var pellet = Assert.Single(Projectile.instances);
        float towardHero = MathF.Sign(Hero.transform.Position.X - x);
        Assert.True(
            pellet.movement!.MovingDirection.X * towardHero > 0.9f,
            $"it flies {pellet.movement.MovingDirection}"
        );
    }
}
