namespace Kova.Tests;

public sealed class BulletTrailTests : ShootingRange
{
    [Fact]
    public void A_shot_stretches_its_trail_out_from_nothing_each_time_it_leaves_the_pool()
    {
        // A pool of one, so that the second shot is the first bullet back from the pool.
        var gun = Shooter(Round(), pool: 1);
        List<float> atShot = [];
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
        Assert.Equal(1f, later, 0.001f);
        Assert.Equal(FrameLength * 10f, Trail(second).LocalScale.X, 0.0001f);
    }

    private static Transform Trail(GameObject bullet) => bullet.GetComponentInChildren<BulletTrailScale>()!.Transform;
}
