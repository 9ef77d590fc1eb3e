/*
 * Damages cars by falls and by direct calls, and sets up targets for the gun, to check health
 * limits, damage events, armour plates, upgrade looks and the choice and timing of shots. Hit
 * deals damage without a collision, so a test picks the amount and the type. Target is a fixed
 * point with a weight that counts the shots it takes; it reaches the gun through the settings that
 * the car and its weapon share.
 */
namespace Kova.Tests;

public sealed class CarFightingTests : CarTest
{
    [Theory]
    [InlineData(0f, false)]
    [InlineData(180f, true)]
    public void AFallHurtsOnlyOnTheRoof(float pitch, bool hurt)
    {
        var car = Drop(6f, pitch);
        Seconds(3f);
        Assert.Equal(hurt, car.CurrentHealth < car.FullHealth);
    }

    [Fact]
    public void ObstaclesStopAtTheirThresholdAndOneBlowRaisesOneEvent()
    {
        var car = Park();
        List<string> raised = [];
        car.onMediumDamage += _ => raised.Add("medium");
        car.onHeavyDamage += _ => raised.Add("heavy");
        car.onVehicleDestroyed += _ => raised.Add("destroyed");

        Hit(car, 500f, DamageType.Obstacle);
        Assert.Equal(Tuning.obstacleDamageThreshold, car.CurrentHealth);
        // Collision damage, the default type, is not held at the obstacle threshold. Two blows
        // leave two entries in the list, and the destroyed event is not among them.
        Hit(car, 500f);
        Assert.Equal(["medium", "heavy"], raised);
        Assert.True(car.IsEngineBroken);
    }

    [Fact]
    public void PlatesComeOffAtTheirThresholdsAndStayBehind()
    {
        var car = Park();
        // Collected before the first hit, because a plate that comes off is no longer among the
        // car's children and could not be found afterwards.
        var plates = car.GetComponentsInChildren<CarArmor>();
        Hit(car, 40f);
        Assert.True(Assert.Single(car.GetComponentsInChildren<CarArmor>()).IsResposibleForHeavyDamage);

        Hit(car, 40f);
        Hold(Key.W, 1.5f);
        Assert.Single(plates, plate => plate.GetComponent<HingeJoint>().Exists());
        Hold(Key.W, 5f);
        // Every plate must lie at least 10 behind the car, and by the next check near the road's
        // height of 0, neither dragged along nor fallen through.
        Assert.All(plates, plate => Assert.InRange(plate.Transform.Position.X, -5f, car.Transform.Position.X - 10f));
        Assert.All(plates, plate => Assert.InRange(plate.Transform.Position.Y, -0.1f, 0.6f));
    }

    [Theory]
    [InlineData(0, "wheel-0 wheel-0")]
    [InlineData(4, "gun-2 wheel-1 wheel-1")]
    [InlineData(5, "gun-2 wheel-2 wheel-2")]
    public void ItWearsTheLooksOfItsLevels(int level, string looks)
    {
        var car = Park((CarUpgradeType.Gun, level), (CarUpgradeType.Wheel, level));
        var shown = car.GetComponent<CarAttachmentToggle>()!.ActiveSpriteRenderers.Select(sprite => sprite.Name);
        // Names ending in a digit are the looks that change with level. Level 0 shows two wheels
        // and no gun; from 4 to 5 the wheels change while the gun keeps its look.
        Assert.Equal(looks.Split(' '), shown.Where(name => char.IsDigit(name[^1])).Order());
    }

    [Fact]
    public void TheGunPicksTheWeightiestTargetInRangeAndSight()
    {
        var car = Park((CarUpgradeType.Gun, 1));
        Target near = new(new(2f, 1f), 1f),
            heavy = new(new(2.5f, 1f), 3f);
        // Each of these outweighs the valid targets, 9 against 3, so a missed check of distance or
        // sight would change the answer.
        Target tooClose = new(new(1f, 1f), 9f),
            tooFar = new(new(5f, 1f), 9f),
            buried = new(new(2.5f, -0.3f), 9f);
        car.Settings.weaponTargets.AddRange([near, tooClose, tooFar, buried, heavy]);
        Assert.Same(heavy, car.CarWeapon.GetBestTarget());

        car.RigidBody2D.Velocity = new Vector2(1f, 0f);
        // Speed alone extends the reach: at 1 unit a second the target at 5 comes into range, and
        // its weight of 9 beats 3.
        Assert.Same(tooFar, car.CarWeapon.GetBestTarget());
    }

    [Fact]
    public void AfterAChainTheGunWaitsOutTwoReloads()
    {
        var car = Park((CarUpgradeType.Gun, 1));
        var (gun, target) = (car.CarWeapon, new Target(new(2.5f, 1f), 1f));
        car.Settings.weaponTargets.Add(target);

        Seconds(1f);
        Assert.True(gun.InReload);
        Seconds(2f * gun.LongReloadTime - 0.5f);
        // Half a second before the two reloads and the first second are over, the target has taken
        // exactly one chain of shots; the next chain must begin within the half second that
        // follows.
        Assert.Equal(gun.Ammo, target.Hits);
        Seconds(0.5f);
        Assert.True(target.Hits > gun.Ammo);
    }

    private static void Hit(Car car, float damage, DamageType type = DamageType.Collision) =>
        car.AddDamage(damage, Vector3.Zero, Vector2.Zero, new Vector2(0f, 30f), type);

    private sealed class Target(Vector2 position, float weight) : IWeaponTarget
    {
        public int Hits { get; private set; }
        public Vector2 Position => position;
        public float Weight => weight;

        public void OnShoot(float damage) => Hits++;
    }
}
