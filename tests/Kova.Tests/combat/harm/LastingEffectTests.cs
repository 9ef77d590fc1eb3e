/*
 * Checks harm and healing that go on over time or follow from movement: a parasite, regeneration,
 * a landing blast and a fence that gives way. Each test sets its effect's numbers by hand, lets
 * time pass or calls the landing directly, and then compares health with the sum those numbers
 * give.
 */
namespace Kova.Tests;

public sealed class LastingEffectTests : HarmTest
{
    [Fact]
    public void TheWormSparesItsHost()
    {
        var host = Hero().GetComponent<PowerupBehaviourComponent>()!;
        host.dermodaWorm = new()
        {
            damageTime = Time.Now,
            damageInterval = 0.1f,
            damageHealthPercentage = 0.3f,
        };
        // The settings are in place before the worm wakes. At 30 percent every 0.1 seconds, two
        // seconds would kill many times over, yet the host is left with 1 health.
        host.SetDermodaWormActive(true);
        Seconds(2f);

        Assert.Equal(1f, host.HealthComponent.HealthValue, 3);
    }

    [Fact]
    public void RegenerationStopsAtItsLimit()
    {
        var zombie = Zombie();
        zombie.HealthValue = 5f;
        // The base run does not have this system, so the test adds it.
        Run.GameObject.AddComponent<AutoHealthRegenSystem>();
        var settings = new HealthRegen.Settings
        {
            healPercentage = 0.125f,
            healIntervalSeconds = 1f,
            maximumHealthGeneratePercentage = 0.25f,
        };
        HealthRegen.instances.Add(
            1,
            new()
            {
                healthComponent = zombie,
                settings = settings,
                regenOutsideOfGameplay = true,
            }
        );
        // Each second heals 12.5, so 5 becomes 17.5 and then 30. The limit is on the amount
        // healed, 25 of 100, not on the level reached; without it, five seconds would give 67.5.
        Seconds(5f);
        Assert.Equal(30f, zombie.HealthValue);

        zombie.GameObject.Destroy();
        // The entry goes by itself once its body is destroyed.
        Frames(2);
        Assert.Equal(0, HealthRegen.instances.Count);
    }

    [Fact]
    public void ALongFallInBombBootsHurtsEveryoneNearAndThenCoolsDown()
    {
        var boots = Hero().GetComponent<PowerupBehaviourComponent>()!;
        HealthComponent[] zombies = [Zombie(), Zombie(), Zombie()];
        // The hero is at -20, so two zombies are 1.5 m from him, one on each side, and the third
        // is 10 m away.
        foreach (var (zombie, x) in zombies.Zip([-21.5f, -18.5f, -10f]))
            zombie.Transform.Position2D = new(x, 0f);
        var bomb = Template.Named("bomb").Inactive().Damaging(0f).With<TeamComponent>().With<PoolingComponent>();
        boots.playerComponent = Template.Named("gear").With<PlayerPowerupComponent>().Get<PlayerPowerupComponent>();
        boots.playerComponent.bombaBootsExplosionEffectHash = Run.PoolingSystem.RegisterPoolingInstance(
            bomb.Get<PoolingComponent>(),
            3
        );
        boots.bombaBoots = new()
        {
            active = true,
            dropDistanceThreshold = 2f,
            bombScale = 1f,
            bombDamage = 30f,
            bombCooldown = 1f,
        };

        // A drop equal to the threshold is not enough; it has to be longer.
        boots.OnLanding(2f);
        Assert.Equal(100f, zombies[0].HealthValue);
        boots.OnLanding(3f);
        // Falls within the one-second cooldown, so the near zombies end at 70 and not 40.
        boots.OnLanding(3f);
        Assert.Equal([70f, 70f, 100f], zombies.Select(zombie => zombie.HealthValue));
    }

    [Fact]
    public void AHazardBreaksAfterBeingPushedForLongEnough()
    {
        var fence = Zombie(more: body =>
            body.At(0.7f, 0f)
                .Edit<Body>(fixedBody => fixedBody.Type = BodyType.Static)
                .With<TimedTouchDestroy>(timer => timer._healthComponent = body.Get<HealthComponent>())
        );
        // Held upright, the pusher slides into the fence without tipping over.
        var pusher = Zombie(more: body => body.Edit<Body>(upright => upright.FreezeRotation = true));
        // Gravity pulls sideways and does the pushing. The gap between the two bodies is 0.1 m,
        // closed in about 0.14 seconds.
        PhysicsWorld.Gravity = new(10f, 0f);

        // About 0.76 seconds of contact is not enough to break the fence; half a second more is,
        // and the pusher is named as the killer.
        Seconds(0.9f);
        Assert.False(fence.Killed);
        Seconds(0.5f);
        Assert.Equal((true, pusher.GameObject), (fence.Killed, fence.Killer));
    }
}
