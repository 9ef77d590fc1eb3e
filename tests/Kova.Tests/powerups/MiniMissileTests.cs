/*
 * Tests how a missile launcher paces its bursts by rewriting its gun's cooldown. A pod with a gun,
 * targeting, attack stats and the launcher is spawned, and Setup gives the burst size and rest.
 * Each OnShootBulletEvent call then counts as one missile fired, so a test steps through a burst
 * without waiting for real shots.
 */
namespace Kova.Tests;

public sealed class MiniMissileTests : RunTest
{
    private readonly MiniMissileShootingBehaviour _launcher;
    private readonly ShootingComponent _gun;
    private readonly TargetingComponent _eyes;

    public MiniMissileTests()
    {
        // The out variables wire the template's components to one another. The tests work on those
        // fetched from the spawned pod, so the fields are filled from it.
        var pod = Template
            .Named("pod")
            .With<AttackStatsComponent>(out var stats)
            .With<ShootingComponent>(out var gun)
            .With<TargetingComponent>(out var eyes, eyes => eyes._checkTargetInterval = 0.3f)
            .With<AttackComponent>(attack => attack._stats = stats)
            .With<MiniMissileShootingBehaviour>(launcher =>
                (launcher._shootingComponent, launcher._targetingComponent) = (gun, eyes)
            )
            .Spawn();
        (_launcher, _gun, _eyes) = (
            pod.GetComponent<MiniMissileShootingBehaviour>()!,
            pod.GetComponent<ShootingComponent>()!,
            pod.GetComponent<TargetingComponent>()!
        );
        _launcher._attackComponent = pod.GetComponent<AttackComponent>();
        Frames(1);
    }

    [Fact]
    public void ABurstGoesQuicklyThenRestsAndStartsAgainWhenSwitchedOff()
    {
        _launcher.Setup(new() { spawnNumber = 3, spawnCooldown = 5f });

        // Inside a burst the cooldown is 0.1 s, and the last target check is set to minus the 0.3
        // s interval given to the targeting above. The third of three missiles switches to the 5 s
        // rest.
        _launcher.OnShootBulletEvent(_gun.GameObject);
        Assert.Equal((0.1f, -0.3f), (_gun._attackCooldown, _eyes.LastCheckTargetTime));
        _launcher.OnShootBulletEvent(_gun.GameObject);
        _launcher.OnShootBulletEvent(_gun.GameObject);
        Assert.Equal((5f, 5f), (_gun._attackCooldown, _gun._attackCooldownInitial));

        _launcher.OnShootBulletEvent(_gun.GameObject); // the next burst's first
        _launcher.Enabled = false;
        _launcher.Enabled = true;
        _launcher.OnShootBulletEvent(_gun.GameObject);
        _launcher.OnShootBulletEvent(_gun.GameObject);
        Assert.Equal(0.1f, _gun._attackCooldown); // the second of a new burst, not the third of the old
    }

    [Fact]
    public void OneMissileABurstRestsAfterEachAndStandingStillShortensTheRest()
    {
        // With a burst of one the first missile is also the last, so the rest starts straight
        // away. The pod never moves, and after a frame its cooldown builds up at 1.5 times the
        // rate, which makes 5 s pass in about 3.3 s.
        _launcher.Setup(new() { spawnNumber = 1, spawnCooldown = 5f });

        _launcher.OnShootBulletEvent(_gun.GameObject);
        Frames(1);

        Assert.Equal(5f, _gun._attackCooldown);
        Assert.Equal(1.5f, _launcher._attackComponent!.Stats.AttackCooldownAccumulationScale);
    }
}
