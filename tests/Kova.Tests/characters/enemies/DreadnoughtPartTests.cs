/*
 * Clones the dreadnought from its template for each test, since xUnit builds a new instance per
 * test, and waits out its entrance before anything is asserted. The tests reach the cannons
 * through the tower's target group, by the name of the object each one hangs under, and then check
 * the grouping, the damage a single cannon takes and the wanted marks.
 */
namespace Kova.Tests;

/// <summary>The dreadnought's cannons are shot out one by one, and its tower and cannons are one enemy to aim at.</summary>
public sealed class DreadnoughtPartTests : ShootingRange
{
    private readonly GameObject _tower;

    public DreadnoughtPartTests()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        _tower = Bosses.Dreadnought.GameObject.Clone(new Vector3(8f, 0f, 0f), Quaternion.Identity);
        Seconds(4.5f); // its entrance
    }

    private TargetableComponentGroup Group => _tower.GetComponent<TargetableComponentGroup>()!;

    private TargetableComponent Cannon(string name) =>
        Group.Components.Single(part => part.Transform.Parent?.GameObject.Name == name);

    [Fact]
    public void TheTowerAndItsTwoCannonsAreOneGroup()
    {
        // False sorts before true, so the tower comes first; the sort is stable, so the cannons
        // keep the group's own order, bow before turret.
        Assert.Equal(
            [_tower.GetComponent<TargetableComponent>(), Cannon("bow"), Cannon("turret")],
            Group.Components.OrderBy(part => part != _tower.GetComponent<TargetableComponent>())
        );
        Assert.All(Group.Components, part => Assert.Same(Group, part.Group));
    }

    [Fact]
    public void ACannonShotAloneTakesTheHitAndOnceShotOutDroopsAndFallsSilent()
    {
        var (tower, bow) = (_tower.GetComponent<HealthComponent>()!, Cannon("bow").GetComponent<HealthComponent>()!);
        var gun = bow.Transform.Parent!.GetComponent<ShootingComponent>()!;
        var (towerBefore, bowBefore) = (tower.HealthValue, bow.HealthValue);

        Fire(Round(speed: 30f), at: Cannon("bow"));
        Seconds(0.6f);
        Assert.True(bow.HealthValue < bowBefore, "the cannon is hurt");
        Assert.Equal(towerBefore, tower.HealthValue);

        // With one point left the next round must kill, however much health a cannon starts with.
        bow.HealthValue = 1f;
        Fire(Round(speed: 30f), at: Cannon("bow"));
        Seconds(0.6f);
        Assert.True(bow.Killed);
        Assert.False(gun.Enabled);
        Assert.False(Cannon("bow").Enabled);
        Assert.True(bow.Transform.Parent!.Find("swivel/cradle")!.GetComponent<Animator>()!.GetBool("Dead"));
        Assert.True(bow.Transform.Parent!.Find("wreck")!.GameObject.ActiveSelf);
        Assert.True(Cannon("turret").GetComponent<HealthComponent>()!.HealthValue > 0f);
        Assert.Equal(towerBefore, tower.HealthValue);
        Assert.False(tower.Killed);
    }

    [Theory]
    [InlineData(1, false)] // the tower and its cannons are one mark
    [InlineData(2, true)]
    public void AWantedMarkOnOneCannonMarksTheWholeTowerAndCountsOnce(int marks, bool loneMarked)
    {
        var lone = Enemy(2f);
        // This mark already fills one place: a limit of 1 leaves none for the lone enemy, and a
        // limit of 2 leaves him the second.
        Cannon("turret").IsWantedPosterTarget = true;
        Run.TargetSystem.wantedPosterMaxTargets = marks;
        Frames(3);

        Assert.All(Group.Components, part => Assert.True(part.IsWantedPosterTarget));
        Assert.Equal(loneMarked, lone.IsWantedPosterTarget);
    }
}
