/*
 * Checks the explosive barrel: its fuse, its blast and its blinking. Barrel clones the prefab and
 * can swap the pool its blast comes from. The tests then light the fuse with TriggerExplosion and
 * let simulated time pass.
 */
namespace Kova.Tests;

public sealed class RoomDefenceTests : HarmTest
{
    /// <summary>
    /// Leaving blast null keeps the prefab's own pool hash; a value replaces it before the fuse is
    /// lit.
    /// </summary>
    private static MerchantExplosives Barrel(float x = 0f, int? blast = null)
    {
        var barrel = RoomDefences.Barrel.GameObject.Clone(new Vector3(x, 0f, 0f), Quaternion.Identity, null);
        var explosives = barrel.GetComponent<MerchantExplosives>()!;
        if (blast is { } hash)
            explosives._explosionPoolingHash = hash;
        return explosives;
    }

    [Fact]
    public void TheBlastTakesItsShareOfEveryEnemyNearbyAndTheBarrelGoes()
    {
        // The blast is taken from a pool, so the pool must exist before the barrel goes off.
        Run.PoolingSystem.CreatePoolingInstances(
            new() { objectLibraries = [new() { entries = [RoomDefences.BlastPool()] }] }
        );
        var near = Zombie(100f);
        var far = Zombie(100f);
        far.Transform.Position = new Vector3(30f, 0f, 0f);
        var barrel = Barrel();

        barrel.TriggerExplosion(0.5f);
        Seconds(0.3f);
        // At 0.3 s the fuse of 0.5 s is still burning, so no damage may have been done yet.
        Assert.Equal(100f, near.HealthValue);
        Seconds(0.5f);

        // The blast takes 80 percent of the 100 health. The other zombie, 30 units away, is out of
        // reach.
        Assert.Equal(20f, near.HealthValue, 0.01f);
        Assert.Equal(100f, far.HealthValue);
        Assert.False(barrel.Exists());
    }

    [Fact]
    public void ABarrelWithoutABlastGoesQuietly()
    {
        var near = Zombie(100f);
        var barrel = Barrel(blast: -1);

        barrel.TriggerExplosion(0.2f);
        Seconds(0.5f);

        Assert.Equal(100f, near.HealthValue);
        Assert.False(barrel.Exists());
    }

    [Fact]
    public void AShortFuseWarmsUpAtOnceAndBlinksFasterAsItBurns()
    {
        var barrel = Barrel(blast: -1);
        var animator = barrel.GetComponent<Animator>()!;
        // Gives the animator time to enter its idle clip, so the change after the trigger is
        // visible.
        Frames(2);
        Assert.Equal("Idle", animator.GetCurrentClip(0)?.Name);

        barrel.TriggerExplosion(1.5f);
        Frames(2);
        Assert.NotEqual("Idle", animator.GetCurrentClip(0)?.Name);
        float early = animator.GetFloat("BlinkSpeed");
        // About 0.7 s into a fuse of 1.5 s, so the barrel still exists when the speed is read
        // again.
        Seconds(0.7f);
        Assert.True(animator.GetFloat("BlinkSpeed") > early);
    }
}
