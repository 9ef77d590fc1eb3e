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
}
