namespace Kova.Tests;

public sealed class DistanceDampingTests : ShootingRange
{
    [Theory]
    [InlineData(false, 10f)] // a weapon without a curve of its own, as when a bouncing powerup turns damping on
    [InlineData(true, 5f)]
    public void DampingFollowsTheWeaponsCurveAndWithoutOneTakesNothing(bool curved, float lost)
    {
        var target = Enemy(4f);
        var gun = Shooter(Round());
        gun.DistanceDampingCurve = curved ? Curve.Constant(0.5f) : new Curve();
        gun.onShootBulletEffect.AddListener((_, bullet, _) => bullet.DamageComponent!.HasDistanceDamping = true);

        FireAll(gun, target);
        Seconds(1f);

        Assert.Equal(lost, Lost(target));
    }
}
