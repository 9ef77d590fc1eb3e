using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The fighter foresees an enemy's shot or a roller where the game will carry it, however it moves.</summary>
public sealed class FighterForesightTests : ShootingRange
{
    private const float Step = 1f / 15f;
    private static readonly Vector2 Away = new(-40f, 0f);

    [Theory]
    [InlineData(false)] // straight
    [InlineData(true)] // turning after its target from the side, and speeding up
    public void AShotIsForeseenWhereItWillBe(bool homes)
    {
        var kind = homes ? Round(5f).Homing(70f).Accelerating(0.4f, 1f, seconds: 0.8f) : Round(5f);
        var threats = new Threats(Reflexes.Sharp, seed: 1);
        var shot = Assert.Single(FireAll(EnemyGun(kind), Hero(0f, 6f))).Transform;
        var straight = shot.Position2D + shot.Right.XY * 5f;
        threats.Look(Vector2.Zero, now: 0f);

        Seconds(1f);
        var there = shot.Position2D - new Vector2(0f, Threats.HalfHero.Y);
        threats.Imagine();
        for (int step = 1; step < 15; step++)
            Assert.Equal(0f, threats.DangerAt(Away, step * Step));
        Assert.True(threats.DangerAt(there, 1f) > 4f, $"no danger where the shot is, at {there}");

        // A shot that homes is not where it would be had it flown straight.
        if (homes)
        {
            threats.Imagine();
            for (int step = 1; step < 15; step++)
                threats.DangerAt(Away, step * Step);
            Assert.Equal(0f, threats.DangerAt(straight - new Vector2(0f, Threats.HalfHero.Y), 1f));
        }
    }

    /// <summary>
    /// A shot is seen a reaction time after it leaves the muzzle, unless the fighter had taken in its announcement: then
    /// it is expected, and seen at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnnouncedShotIsSeenAsItLeaves(bool announced)
    {
        var gun = EnemyGun(Round(5f));
        if (announced)
            gun.GameObject.AddComponent<AnimationDrivenShootingAttack>(windUp =>
                (windUp._shootingComponent, windUp._inAttack) = (gun, true)
            );
        var threats = new Threats(new Reflexes { ReactionSeconds = 0.25f }, seed: 1);
        threats.Look(Vector2.Zero, now: 0f);
        threats.Look(Vector2.Zero, now: 0.3f);

        var shot = Assert.Single(FireAll(gun, Hero(0f, 6f))).Transform;
        Seconds(1f);
        threats.Look(Vector2.Zero, now: 0.35f);
        threats.Imagine();
        var there = shot.Position2D - new Vector2(0f, Threats.HalfHero.Y);
        float danger = threats.DangerAt(there, 0.01f);
        Assert.True(announced ? danger > 4f : danger == 0f, $"danger {danger} where the shot is");

        // Taken in or not, it is seen once the reaction time has gone by.
        threats.Look(Vector2.Zero, now: 0.6f);
        threats.Imagine();
        Assert.True(threats.DangerAt(shot.Position2D - new Vector2(0f, Threats.HalfHero.Y), 0.01f) > 4f);
    }

    /// <summary>A roller's body stands still while its tyre rides the track: it is the track that it is seen to move on.</summary>
    [Fact]
    public void ARollerIsSeenComingAlongItsTrack()
    {
        var root = Template
            .Named("roller")
            .With<Spline>(track => (track.IsLinear, track.Points) = (true, [(-5f, 0f), (5f, 0f)]))
            .Kinematic();
        var tyre = Template
            .Named("tyre")
            .OnLayer("EnemyCharacter")
            .Circle(0.5f)
            .Trigger()
            .With<SplineFollower>(follower => (follower.Spline, follower.FollowSpeed) = (root.Get<Spline>(), 9f));
        var follower = root.Child(tyre).Spawn().GetComponentInChildren<SplineFollower>()!;
        Frames(2);
        var threats = new Threats(Reflexes.Sharp, seed: 1);
        threats.Look(Vector2.Zero, now: 0f);

        threats.Imagine();
        var ahead = follower.Transform.Position2D + new Vector2(4.5f, -0.5f);
        for (int step = 1; step < 7; step++)
            threats.DangerAt(Away, step * Step);
        Assert.True(threats.DangerAt(ahead, 0.5f) > 4f, "the roller is not foreseen where it rolls to");
    }

    /// <summary>An enemy's gun at the origin, aimed along its right, that fires where it faces.</summary>
    private ShootingComponent EnemyGun(BulletKind kind) =>
        Shooter(kind, static gun => gun._noAimShoot = true, Team.Enemy);

    private static TargetableComponent Hero(float x, float y) =>
        Character(Team.Player, x, y).Spawn().GetComponent<TargetableComponent>()!;
}
