/*
 * Checks how a target is chosen, held and followed. The first tests call TargetFinder directly
 * with a shared search, the middle ones let a TargetingComponent look over simulated time and
 * record its events, and the last two watch the wanted marks and a turning barrel. Enemies stand
 * on the x axis in nearly all of them, so a target can be told by its x alone. Time has to pass
 * between placing an enemy and asking what a TargetingComponent holds.
 */
namespace Kova.Tests;

public sealed class TargetingTests : ShootingRange
{
    private static readonly TargetFinder.Filters Enemies = new() { team = Team.Enemy };
    /// <summary>
    /// The range is a full width: 20 reaches 10 to either side. Tests vary it through "with", which
    /// makes a changed copy and leaves this one as it is.
    /// </summary>
    private static readonly TargetFinder.TargetingData Search = new() { range = new(20f), ignoreRayCastThreshold = 2f };

    [Theory]
    [InlineData(TargetingType.Nearest, 2f)]
    [InlineData(TargetingType.Farthest, 10f)]
    [InlineData(TargetingType.LowestHealthPercent, -5f)]
    [InlineData(TargetingType.HighestHealthPercent, 7f)]
    public void ASearchPicksByItsPreferenceAmongTheVisibleInRange(TargetingType preference, float x)
    {
        // The enemy at 10 is just in range and the one at 10.1 just out. With 1 health the latter
        // would win the lowest-health search if it counted, but the answer is -5, with 100.
        foreach (var (at, health) in new[] { (2f, 500f), (10f, 500f), (10.1f, 1f), (-5f, 100f), (7f, 900f) })
            Enemy(at).GetComponent<HealthComponent>()!.HealthValue = health;
        // At 1 m and with its full 1000 health, this one would win both the nearest and the
        // highest-health search if it could be seen.
        Enemy(1f).Invisible = true;
        Assert.Equal(x, TargetFinder.FindTarget(Search with { targetingType = preference }, Enemies)!.TargetPosition.X);
    }

    /// <summary>
    /// Walls are 1 m thick. One at 2 begins at 1.5, inside the 2 m threshold, and hides nothing.
    /// One at 4.5 covers 4 to 5, so it hides the enemy at 5.6 but not the one at 3, which stands
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f, true)]
    [InlineData(4.5f, 5.6f, false)]
    [InlineData(4.5f, 3f, true)]
    public void OnlyWallsPastTheThresholdHideATarget(float wall, float x, bool seen)
    {
        Wall(wall);
        Enemy(x);
        Assert.Equal(seen, TargetFinder.FindTarget(Search, Enemies) != null);
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(1.9f, true)]
    public void WhatIsHighOverheadCanBeIgnored(float y, bool found)
    {
        // Both heights are within 30 degrees of straight up, about 9.5 at 3 m and 14.7 at 1.9 m,
        // so the angle alone does not part the cases. The lower enemy is about 1.96 m away, inside
        // the search's 2 m threshold.
        Enemy(0.5f, y);
        Assert.Equal(found, TargetFinder.FindTarget(Search with { ignoreAboveTargetAngle = 30f }, Enemies) != null);
    }

    [Fact]
    public void TwoGunsShareALoneEnemyAndPreferAClearLine()
    {
        var front = Enemy(2f);
        TargetFinder.FindDualTargets(Search, Enemies, out var first, out var second);
        Assert.Equal((front, front), (first, second));

        // This enemy stands behind the front one on the same line. The second gun passes it over
        // for the one at -8, which is twice as far but has nothing in the way.
        Enemy(4f);
        var clear = Enemy(-8f);
        TargetFinder.FindDualTargets(Search, Enemies, out first, out second);
        Assert.Equal((front, clear), (first, second));
    }

    /// <summary>A player's targeting that sees 20 m, and writes down each acquire, change and release it raises.</summary>
    private TargetingComponent Eyes(List<string>? heard = null)
    {
        var eyes = Character(Team.Player, 0f).Targeting(20f, 20f).Spawn().GetComponent<TargetingComponent>()!;
        // The listeners are attached before a frame has run, so the first acquire is heard too.
        if (heard is not null)
        {
            eyes.onAcquireTarget.AddListener(() => heard.Add("acquire"));
            eyes.onTargetChange.AddListener(() => heard.Add("change"));
            eyes.onReleaseTarget.AddListener(() => heard.Add("release"));
        }
        return eyes;
    }

    [Fact]
    public void TargetingAnnouncesEachChangeOfTarget()
    {
        List<string> heard = [];
        var eyes = Eyes(heard);
        var far = Enemy(8f);
        // The far enemy has to be held before the near one appears; otherwise the near one would
        // be acquired first and no change would be raised.
        Seconds(0.4f);
        var near = Enemy(3f);
        Seconds(0.4f);
        Assert.Equal((true, false), (near.IsBeingTargeted, far.IsBeingTargeted));

        // Both go together, so there is no other target to change to and the next event is a
        // release.
        far.Enabled = near.Enabled = false;
        Frames();
        Assert.Equal(["acquire", "change", "release"], heard);
    }

    [Fact]
    public void TargetingSwitchedOffHoldsNoTargetAndSwitchedOnLooksAgainAtOnce()
    {
        var eyes = Eyes();
        var enemy = Enemy(3f);
        Seconds(0.4f);
        Assert.Same(enemy, eyes.Target);

        // As a pooled shot that homed: held, the target would keep the enemy and whatever it stood in.
        eyes.Enabled = false;
        // Both references are empty as soon as the component is off, with no frame in between.
        Assert.Null(eyes.Target);
        Assert.Null(eyes.PreviousTarget);
        eyes.Enabled = true;
        // One frame is enough here, where the other waits are 0.4 seconds: switching on brings the
        // next look forward.
        Frames();
        Assert.Same(enemy, eyes.Target);
    }

    [Fact]
    public void ATargetLetGoWhenSwitchedOffIsHeardReleasedOnceSwitchedOnWithNoneInSight()
    {
        // As the hero's through a teleporter: the minigun's barrel spins while it hears a target held.
        List<string> heard = [];
        var eyes = Eyes(heard);
        var enemy = Enemy(3f);
        Seconds(0.4f);
        eyes.Enabled = false;
        // The enemy goes while the eyes are off, so the first look after they are switched on
        // finds nothing.
        enemy.Enabled = false;
        Seconds(0.4f);
        eyes.Enabled = true;
        Seconds(0.4f);
        Assert.Equal(["acquire", "release"], heard);

        // Told once: another look that finds nothing says nothing more.
        Seconds(1.2f);
        Assert.Equal(["acquire", "release"], heard);
    }

    [Fact]
    public void WantedMarksComeOneAFrameUpToTheLimit()
    {
        TargetableComponent[] crowd = [Enemy(2f), Enemy(4f), Enemy(6f), Enemy(8f)];
        Run.TargetSystem.wantedPosterMaxTargets = 3;
        // Two frames give two marks. Five more could mark the whole crowd of four, but the limit
        // stops them at three.
        Frames(2);
        Assert.Equal(2, crowd.Count(enemy => enemy.IsWantedPosterTarget));
        Frames(5);
        Assert.Equal(3, crowd.Count(enemy => enemy.IsWantedPosterTarget));
    }

    [Fact]
    public void ABarrelSnapsThenTurnsAtItsSpeedAndStaysUpright()
    {
        var turret = Character(Team.Player, 0f)
            .Child(Template.Named("barrel").As(out var part))
            .Targeting(20f, 20f)
            .Aiming(part.Transform, 90f);
        var barrel = turret.Spawn().Transform.Find("barrel")!;
        var target = Enemy(5f);
        // The first target is to the right, and the barrel points at it within two frames,
        // whatever its turning speed.
        Frames(2);
        Near(Vector2.Right, barrel.Right.XY);
        Near(Vector2.Up, barrel.TransformVector(Vector2.Up));

        // The small y puts the target just short of a half turn, which settles the direction: the
        // barrel swings over the top. At 90 degrees a second it has turned 45 after half a second.
        target.Transform.Position2D = new(-5f, 0.001f);
        Seconds(0.5f);
        Near(Vector2.FromHeading(45f), barrel.Right.XY, 0.03f);
        // By now 2.1 seconds have passed, enough for 189 degrees, so the half turn is complete.
        Seconds(1.6f);
        Near(Vector2.Left, barrel.Right.XY);
        // A plain half turn would leave the barrel upside down. Its own up still maps to the
        // world's up, so it is mirrored as well as turned.
        Near(Vector2.Up, barrel.TransformVector(Vector2.Up));
    }
}
