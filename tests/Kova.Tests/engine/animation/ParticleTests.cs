/*
 * Checks particle systems by spawning an effect, running engine frames and reading the live
 * particles back. Spawn turns a template into its root's ParticleSystem; the tests then play, stop
 * or emit by hand and let Seconds or Frames pass. Counts are exact where rates, lifetimes and
 * limits settle them, and ranges where the scatter is random. One test follows the static
 * ParticleSystem.Listed, the order in which systems are walked.
 */
namespace Kova.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ABurstIsBornWhereThePoolPutItAndLivesAsLongAsItsChildren()
    {
        // Read again at the end: spawning and playing these effects must not draw from the shared
        // Rng.
        var random = Rng.State;
        var system = Spawn(Effect.Burst("flash", 3).Life(0.1f).And(Effect.Burst("smoke", 2).After(0.2f).Life(1f)));
        for (var use = 0; use < 2; use++)
        {
            system.Transform.Position = new Vector3(5f + use, 0f, 0f);
            system.Play();
            Frames();
            Assert.Equal((3, 5f + use), (system.ParticleCount, system.Particles[0].Position.X));
            // At 0.5 s the flash, which lives 0.1 s, is gone, while the smoke born at 0.2 s lives
            // until 1.2 s, so only the child keeps the system alive. One second later that has
            // ended too.
            Seconds(0.5f);
            Assert.True(system.IsAlive() && !system.IsAlive(withChildren: false));
            Seconds(1f);
            Assert.False(system.IsAlive());
        }
        Assert.Equal(random, Rng.State);
    }

    [Fact]
    public void OnlyPlayingSystemsAreWalkedAndAWokenOneKeepsItsTurn()
    {
        // Systems without a seed share dice, so they must draw in the order in which they were enabled.
        var (first, second) = (
            Spawn(Effect.Stream("dust", 30f).Life(0.5f)),
            Spawn(Effect.Stream("smoke", 30f).Life(0.5f))
        );
        var quiet = Spawn(Effect.Stream("mist", 30f).Life(0.5f));
        quiet.Stop(clear: true);
        Frames();
        Assert.Equal([first, second], ParticleSystem.Listed);

        first.Stop(clear: true);
        Frames();
        Assert.Equal([second], ParticleSystem.Listed);
        // Play puts it back ahead of second with no frame between, because stopping, unlike
        // disabling, does not cost a system its place.
        first.Play();
        Assert.Equal([first, second], ParticleSystem.Listed);

        second.Pause();
        Frames();
        Assert.Equal([first], ParticleSystem.Listed);
        second.Stop(); // a paused system's particles fly on after a stop
        quiet.Emit(1);
        Assert.Equal([first, second, quiet], ParticleSystem.Listed);

        first.GameObject.SetActive(false);
        Assert.Equal([second, quiet], ParticleSystem.Listed);
        first.GameObject.SetActive(true); // enabled again, it comes last
        Frames();
        Assert.Equal([second, quiet, first], ParticleSystem.Listed);
    }

    [Fact]
    public void RatesCountTimeAndDistanceUpToTheLimit()
    {
        // 10.5 a second for one second gives 10 whole particles, and 4 units at 2 per unit add 8,
        // making 18. The life of 99 s keeps any from dying meanwhile.
        var system = Spawn(
            Effect.Stream("dust", 10.5f).Life(99f).Set(s => (s.RateOverDistance, s.MaxParticles) = (2f, 40))
        );
        Seconds(1f);
        Assert.Equal(10, system.ParticleCount);
        system.Transform.Position = new Vector3(4f, 0f, 0f);
        Frames();
        Assert.Equal(18, system.ParticleCount);
        Assert.Contains(system.Particles.ToArray(), particle => particle.Position.X is > 1f and < 3f);
        system.EmissionEnabled = false;
        Seconds(1f);
        Assert.Equal(18, system.ParticleCount);
        system.Emit(100);
        Assert.Equal(40, system.ParticleCount);
    }

    [Fact]
    public void ParticlesWrittenBackFlyOnAfterAStop()
    {
        var system = Spawn(Effect.Stream("coins", 0f).Life(2f));
        system.Emit(5);
        system.Stop();
        // Room for three of the five: writing back that count drops the other two, so the system
        // ends with 3.
        var buffer = new Particle[3];
        var count = system.GetParticles(buffer);
        buffer[2].Velocity = Vector3.UnitY;
        system.SetParticles(buffer, count);
        Seconds(1f);
        Assert.Equal(3, system.ParticleCount);
        Assert.Equal(1f, system.Particles[2].Position.Y, 0.01f);
    }

    [Fact]
    public void SystemsGivenOneSeedScatterAlikeAndAgainOnTheirNextPlay()
    {
        var stars = Spawn(Effect.Burst("stars", 4).Life(9f).Set(s => s.StartSpeed = (1f, 3f)));
        var glow = Spawn(Effect.Burst("glow", 4).Life(9f).Set(s => s.StartSpeed = (1f, 3f)));
        Vector3[] Shot(ParticleSystem system, int seed)
        {
            // Clearing first leaves no old particles in the result, and the seed is set before
            // Play starts the scatter from it.
            system.Stop(clear: true);
            system.RandomSeed = seed;
            system.Play();
            Frames();
            return [.. system.Particles.ToArray().Select(particle => particle.Velocity)];
        }

        var first = Shot(stars, 7);
        Assert.Equal(first, Shot(glow, 7));
        Assert.Equal(first, Shot(stars, 7));
        Assert.NotEqual(first, Shot(glow, 8));
    }

    [Fact]
    public void APrewarmedStreamStartsAsFullAsALifeOfPlayMakesItAndABoxFillsItsCorners()
    {
        var rain = Spawn(Effect.Stream("rain", 400f).Across(2f, 1f).Life(1f).AtMost(1000).Prewarmed());
        var drops = rain.Particles.ToArray();
        Assert.InRange(drops.Length, 390, 400);
        Assert.All(drops, drop => Assert.True(MathF.Abs(drop.Position.X) <= 2f && MathF.Abs(drop.Position.Y) <= 1f));
        // Both beyond 80% of the half size: an ellipse in the same bounds could not reach there,
        // as 0.8² + 0.8² = 1.28 is over 1.
        Assert.Contains(drops, drop => MathF.Abs(drop.Position.X) > 1.6f && MathF.Abs(drop.Position.Y) > 0.8f);
        Assert.Contains(drops, drop => drop.RemainingLifetime < 0.2f);
    }

    private static ParticleSystem Spawn(Template effect) => effect.Spawn().GetComponent<ParticleSystem>()!;
}
