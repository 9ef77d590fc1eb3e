/*
 * Checks the trail drawn behind a bullet: its length is the X scale of its transform, which grows
 * from 0 at the shot towards 1. The first two tests use a pool of one, so that recycling and
 * firing again brings back the same bullet and shows whether the scale was reset. The last test
 * compares the trail's place and direction with the flight.
 */
namespace Kova.Tests;

public sealed class BulletTrailTests : ShootingRange
{
    [Fact]
    public void AShotStretchesItsTrailOutFromNothingEachTimeItLeavesThePool()
    {
        // A pool of one, so that the second shot is the first bullet back from the pool.
        var gun = Shooter(Round(), pool: 1);
        List<float> atShot = [];
        // The listener runs during the shot, before a frame has passed, so it catches the starting
        // scale. Without a reset the second shot would record about 1 here.
        gun.onShootBulletEvent.AddListener(bullet => atShot.Add(Trail(bullet).LocalScale.X));

        var first = Assert.Single(FireAll(gun)).GameObject;
        Frames(1);
        float firstFrame = Trail(first).LocalScale.X;
        Seconds(1f);
        float later = Trail(first).LocalScale.X;
        first.GetComponent<PoolingComponent>()!.Recycle();
        Frames(2);
        var second = Assert.Single(FireAll(gun)).GameObject;
        Frames(1);

        Assert.Same(first, second);
        Assert.Equal([0f, 0f], atShot);
        // Each frame closes a sixth of the gap, at sixty frames a second.
        Assert.Equal(FrameLength * 10f, firstFrame, 0.0001f);
        // After sixty frames the gap left is (5/6)^60, about 0.00002, well within the tolerance.
        Assert.Equal(1f, later, 0.001f);
        Assert.Equal(FrameLength * 10f, Trail(second).LocalScale.X, 0.0001f);
    }

    /// <summary>
    /// The same bullet is fired three times, as fire, plain and fire again, so each look follows
    /// the other once and has to start its trail from nothing.
    /// </summary>
    [Fact]
    public void ALookThatAPowerupSwitchesOnStartsItsOwnTrailAndThePlainLookStartsAgainAfterIt()
    {
        var kind = BulletKind.HeroShot("trail looks", "bullets/hero#round", 0.1f, 10f);
        var gun = Shooter(kind, pool: 1);
        bool fiery = true;
        List<float> atShot = [];
        // The fire look is switched on before the scale is read, as a powerup does it at the shot.
        // The listener reads the captured flag, so the flag has to be set before each FireAll.
        gun.onShootBulletEvent.AddListener(bullet =>
        {
            if (fiery)
                bullet.GetComponent<BulletsBehaviour>()!.EnableFireBullet();
            atShot.Add(Trail(bullet, fiery ? "fire" : "round").LocalScale.X);
        });

        var bullet = Assert.Single(FireAll(gun)).GameObject;
        Seconds(1f);
        float fireLater = Trail(bullet, "fire").LocalScale.X;
        Assert.False(Look(bullet, "round").ActiveSelf);
        Assert.True(Look(bullet, "fire").ActiveSelf);

        foreach (bool next in (bool[])[false, true])
        {
            bullet.GetComponent<PoolingComponent>()!.Recycle();
            Frames(2);
            fiery = next;
            Assert.Same(bullet, Assert.Single(FireAll(gun)).GameObject);
            Frames(1);
            var (shown, hidden) = next ? ("fire", "round") : ("round", "fire");
            Assert.True(Look(bullet, shown).ActiveSelf);
            Assert.False(Look(bullet, hidden).ActiveSelf);
            Assert.Equal(FrameLength * 10f, Trail(bullet, shown).LocalScale.X, 0.0001f);
        }

        Assert.Equal(1f, fireLater, 0.001f);
        Assert.Equal([0f, 0f, 0f], atShot);
    }

    /// <summary>
    /// Both shots are flying left when they are measured: the missile was aimed at an enemy on the
    /// left, while the hero's round was fired right and came back off the wall at 3.
    /// </summary>
    [Theory]
    [InlineData("bullets/enemy#missile", true, false)]
    [InlineData("bullets/hero#round", false, true)]
    public void ATrailStaysBehindItsShotWhenTheShotFliesLeftMirroredOrRebounds(string art, bool upright, bool rebounds)
    {
        var kind = BulletKind.Named($"trail behind {art}", art, 0.1f, 10f);
        if (upright)
            kind.Upright();
        if (rebounds)
        {
            kind.Rebounding(walls: 1);
            Wall(3f);
        }
        var bullet = Fire(kind, Enemy(rebounds ? 10f : -10f)).GameObject;
        Seconds(rebounds ? 0.6f : 0.3f);

        var trail = bullet.GetComponentInChildren<BulletTrailScale>()!.Transform;
        var head = trail.Parent!;
        // Only the length of the offset is taken; the direction comes from the flight, so a trail
        // mirrored to the front of its shot fails the check below.
        var back = trail.LocalPosition2D.Length();
        var flight = bullet.GetComponent<ProjectileMovementComponent>()!.MovingDirection;
        Near(-Vector2.UnitX, flight);
        Near(head.Position2D - flight * back, trail.Position2D, 0.001f);
        // Stretched along the flight, and drawn the same way up as the shot.
        Near(flight, Vector2.Normalize(trail.TransformVector(Vector2.UnitX)), 0.001f);
        Near(head.TransformVector(Vector2.UnitY), trail.TransformVector(Vector2.UnitY), 0.001f);
    }

    private static GameObject Look(GameObject bullet, string name) =>
        bullet.Transform.Children.Single(child => child.GameObject.Name == name).GameObject;

    /// <summary>
    /// Finds the trail of a named look even when that look is switched off; the overload below
    /// finds only one that is showing.
    /// </summary>
    private static Transform Trail(GameObject bullet, string look) =>
        Look(bullet, look).GetComponentInChildren<BulletTrailScale>(includeInactive: true)!.Transform;

    private static Transform Trail(GameObject bullet) => bullet.GetComponentInChildren<BulletTrailScale>()!.Transform;
}
