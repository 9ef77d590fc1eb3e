/*
 * Picks powerups on the hero and inspects the objects they drive: items orbiting him, a mine
 * spawner and a zapping cap. Where a collision matters, the test calls the trigger handler itself
 * with a bullet from Shot. The last test uses no powerup and steps a ZapEffect routine by hand.
 */
namespace Kova.Tests;

/// <summary>The rings round the hero, his naval mines and his zaps, on the real hero.</summary>
public sealed class OrbitMineZapTests : HeroTest
{
    private static PlayerPowerupComponent Gear => Hero.powerupBehaviour.playerComponent!;

    [Fact]
    public void TheThirdJunkPickGivesSixLumpsThatKeepTheirSizesAndLeaveTheGameDrawsAlone()
    {
        Pick<KineticJunk>(2);
        var ring = Gear.kineticJunkChildOrbit!;
        // Two picks give four lumps. Their sizes and the random state are noted now, to be
        // compared after the third pick.
        float[] sizes = [.. ring.ActiveInstance.Select(item => item.Transform.LocalScale.X)];
        ulong state = Rng.State;

        var junk = Template.Named("junk").With(out KineticJunk _).Spawn().GetComponent<KineticJunk>()!;
        // Level 2 stands for the two earlier picks, so applying this new component acts as the
        // third.
        junk.Level = 2;
        junk.ApplyPowerup(Run, Hero);

        // An unchanged state proves that the lump sizes do not draw from Rng; if they did, later
        // game draws would shift.
        Assert.Equal(state, Rng.State);
        Assert.Equal(6, ring.ActiveInstance.Count);
        Assert.Equal(sizes, ring.ActiveInstance.Take(4).Select(item => item.Transform.LocalScale.X));
        Assert.All(ring.ActiveInstance, item => Assert.InRange(item.Transform.LocalScale.X, 1.3f, 1.425f));
        // Index 5 is the last of the new lumps. It deals half the weapon's scaled and adjusted
        // damage.
        var damage = ring.ActiveInstance[5].GetComponent<DamageComponent>()!;
        var weapon = Hero.shootingComponents.weapon;
        Assert.Equal(weapon.ScaledDamage * weapon.PowerupAdjustCoefficient / 2f, damage.DamageValue, 3);
    }

    [Fact]
    public void AHologramStopsOneEnemyBulletThenRestsAndLetsTheHerosOwnThrough()
    {
        Pick<KineticHologram>(1, kind => (kind.startWithExtraHologram, kind.barrierOnHit) = (true, 0.25f));
        var holograms = Gear.kineticHologramChildOrbit!.ActiveInstance.Cast<KineticHologramBehaviour>().ToArray();
        Assert.Equal(2, holograms.Length);
        var (first, second, own) = (Shot(Team.Enemy), Shot(Team.Enemy), Shot(Team.Player));

        // The hero's own bullet goes first, while the hologram is ready, to show that it starts no
        // cooldown. The first enemy bullet is then stopped and adds 0.25 to the barrier, and the
        // second passes because the hologram is resting. The rest is over within 3.1 s.
        holograms[0].OnTriggerEnter(own);
        Assert.False(holograms[0].InCooldown);
        holograms[0].OnTriggerEnter(first);
        holograms[0].OnTriggerEnter(second);

        Assert.True(holograms[0].InCooldown);
        Assert.Equal(0.25f, Hero.health.barrier.value, 4);
        Assert.Same(holograms[0].GameObject, first.GetComponent<EntityComponent>()!.DeathTrigger);
        Assert.Null(second.GetComponent<EntityComponent>()!.DeathTrigger);
        Play(3.1f);
        Assert.False(holograms[0].InCooldown);
    }

    /// <summary>
    /// Builds a bullet of the given side with the collider the handler receives. It lies far from
    /// the hero so that physics sets off no contact of its own.
    /// </summary>
    private static Collider Shot(Team team)
    {
        var bullet = Template
            .Named("shot")
            .At(40f, 40f) // out of everyone's way
            .OnLayer("Bullet")
            .Circle(0.1f)
            .Trigger()
            .With<EntityComponent>()
            .With<TeamComponent>(side => side.team = team)
            .With<ProjectileMovementComponent>()
            .Spawn();
        return bullet.GetComponent<Collider>()!;
    }

    [Fact]
    public void MinesPickedPastTheirConfigsKeepTheLastButRaiseTheirLevel()
    {
        NavalMinePowerup.Config[] configs =
        [
            new() { spawnNumber = 1, spawnCooldown = 6f },
            new()
            {
                spawnNumber = 3,
                spawnCooldown = 4f,
                timeBetweenNavalMine = 0.3f,
            },
        ];
        // There are two configs for four picks, so the third and fourth keep the second config's
        // values while the level goes on to 4.
        Pick<NavalMinePowerup>(4, kind => kind._configs = configs);

        var spawner = Hero.gameObject.GetComponent<NavalMineSpawnerBehaviour>()!;
        Assert.True(spawner.Enabled);
        Assert.Equal(
            (3, 4f, 0.3f, 4),
            (spawner.SpawnNumber, spawner.SpawnCooldown, spawner.TimeBetweenNavalMine, spawner.Level)
        );
    }

    /// <summary>
    /// The cooldown is 4 - 0.5 * (picks - 1), never under 1 s: four picks give 2.5, and nine would
    /// give 0 but stay at 1. The number of targets equals the picks.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4f)]
    [InlineData(4, 4, 2.5f)]
    [InlineData(9, 9, 1f)]
    public void TheCapZapsMoreBulletsAndSoonerButNeverOftenerThanEverySecond(int picks, int targets, float cooldown)
    {
        Pick<NeuroCap>(picks, kind => (kind._cooldownBase, kind._cooldownDecreasePerLevel) = (4f, 0.5f));

        var cap = Hero.gameObject.GetComponentInChildren<NeuroCapBehaviour>()!;
        Assert.Equal((targets, cooldown), (cap.TargetCount, cap.Cooldown));
    }

    [Fact]
    public void WithNoEnemyBulletInFlightADestroyRoutineEndsAtOnceWithoutDrawing()
    {
        var line = Template.Named("line").Line(0.1f, Color.White).Spawn().GetComponent<LineRenderer>()!;
        var zap = new ZapEffect(new() { lineRenderers = [line] }, Run, Run);

        var routine = zap.DestroyProjectilesRoutine(3);

        // A false first MoveNext means the routine ends before its first yield, although three
        // bullets were asked for, and the effect is left inactive.
        Assert.False(routine.MoveNext());
        Assert.Equal(ZapEffect.State.Inactive, zap.CurrentState);
        Assert.True(line.GameObject.ActiveSelf); // never switched on or off
    }
}
