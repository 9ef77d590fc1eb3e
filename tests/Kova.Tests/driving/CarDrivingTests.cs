/*
 * Drives a car on the flat road with queued key presses and simulated time, then reads its speed,
 * fuel, boost, pitch and wheel drag. Park and Drop from the base class build the car, and Hold
 * presses a key for a while and releases it. Tests that need the key still down as they look queue
 * the key-down themselves. Expected values come from the car's own tuning where it has them, and
 * otherwise from ranges wide enough for the physics to vary.
 */
using static com.quorvane.KOVA.CarUpgradeType;

namespace Kova.Tests;

public sealed class CarDrivingTests : CarTest
{
    [Fact]
    public void AParkedCarSettlesOnItsSpringsAndBurnsNothing()
    {
        var car = Park();
        // The brake key alone must not start the engine, so three seconds of it burn no fuel.
        Hold(Key.S, 3f);

        Assert.False(car.EngineStarted);
        Assert.Equal(0f, car.FuelConsumed);
        Assert.True(car.CarModel.AllWheelsOnGround);
        Assert.InRange(car.RigidBody2D.Position.Y, 0.48f, 0.57f);
        Assert.InRange(car.RigidBody2D.Velocity.Length(), 0f, 0.02f);
    }

    [Fact]
    public void ItNearsItsTopSpeedThenRunsDryOnceAndStops()
    {
        var car = Park();
        int emptied = 0;
        car.onFuelConsumed += () => emptied++;

        Hold(Key.W, 6f);
        Assert.InRange(car.RigidBody2D.Velocity.X, 0.9f * car.MaxForwardSpeed, car.MaxForwardSpeed + 0.1f);
        // Fuel burns at one unit a second, so six seconds of throttle use about 6.
        Assert.Equal(6f, car.FuelConsumed, 0.1f);

        // The argument is read before the key goes down: it is the fuel left, plus six seconds for
        // the car to roll to a stop with the throttle still held.
        Hold(Key.W, car.FuelAmount + 6f);
        Assert.Equal((1, 0f), (emptied, car.FuelAmount));
        Assert.InRange(car.RigidBody2D.Velocity.X, -0.1f, 0.1f);
    }

    [Fact]
    public void AFullBoosterTakesTheNeedleToTheEndAndGivesTheWeightBack()
    {
        var car = Park(FullyUpgraded);
        // Read before the first boost, so that a change of mass which boosting makes and does not
        // undo shows at the end.
        float mass = car.RigidBody2D.Mass;
        int emptied = 0;
        car.onBoostConsumed += () => emptied++;

        Hold(Key.W, 4f);
        Hold(Key.Space, 5.5f);
        Assert.InRange(car.RigidBody2D.Velocity.X, 53f, 54.5f);
        Assert.InRange(car.Pitch, -5f, 5f);

        Hold(Key.Space, 1f);
        Assert.Equal(1, emptied);
        // Another press on the spent booster reports it empty a second time, so the event comes
        // once for each press that runs out, not once for each car.
        Hold(Key.Space, 0.5f);
        Assert.Equal(2, emptied);
        Assert.Equal(mass, car.RigidBody2D.Mass, 0.001f);
    }

    [Theory]
    [InlineData(Key.A, 1)]
    [InlineData(Key.Right, -1)]
    public void HalfASecondOfTiltTurnsAFlyingCarByAUsefulAngle(Key key, int sign)
    {
        // From a height of 30 the car is still in the air after half a second, so the road has no
        // part in the angle.
        var car = Drop(30f, 0f);
        car.EngineStarted = true;
        Hold(key, 0.5f);
        // The sign folds both directions into one range: A must raise the pitch and Right must
        // lower it.
        Assert.InRange(sign * car.Pitch, 25f, 60f);
    }

    [Theory]
    [InlineData(8f, 0f, 1)]
    [InlineData(2.5f, 0f, 0)]
    [InlineData(8f, 62f, 0)]
    public void OnlyALevelLandingAfterALongFallRefillsTheBooster(float height, float pitch, int landings)
    {
        var car = Drop(height, pitch, (Boost, 3));
        // Emptied first, so that any boost found after the landing came from the refill.
        car.BoostAmount = 0f;
        int perfect = 0;
        car.CarModel.onPerfectLanding += () => perfect++;
        Seconds(4f);

        Assert.Equal(landings, perfect);
        Assert.Equal(landings > 0, car.BoostAmount > 0f);
    }

    [Fact]
    public void NoGaugeWrapsAndNoCarHasBoostBeforeItHasABooster()
    {
        Assert.Equal(0f, Park().BoostAmount);
        var car = Park(FullyUpgraded);
        // A full tank must read close to 1; a gauge that wrapped would read close to 0.
        Assert.InRange(car.FuelPercentageHud, 0.95f, 1f);
        Assert.InRange(car.BoostPercentageHud, 0.95f, 1f);
    }

    [Fact]
    public void TheBonusFuelComesAtFortyTwoLevels()
    {
        // The fixed parts add up to 10 + 5 + 5 + 7 + 7 + 7 = 41 levels, so the single boost level
        // is the 42nd and the difference in fuel is the bonus alone. Engine is written in full
        // because the bare name finds the namespace Kova.Engine first.
        float FuelWith(int boost) =>
            Park(
                (CarUpgradeType.Engine, 10),
                (Transmission, 5),
                (CarUpgradeType.Wheel, 5),
                (Gun, 7),
                (Weight, 7),
                (Fuel, 7),
                (Boost, boost)
            ).FuelAmount;
        Assert.Equal(Tuning.extraFuelWhenFullyUpgraded, FuelWith(1) - FuelWith(0), 0.001f);
    }

    [Fact]
    public void GrassSlowsTheCarUntilEachPatchFallsOff()
    {
        var car = Park();
        foreach (float seconds in (float[])[1f, 1f, 3f])
            car.CarObstacle!.AttachGrassPatch(seconds);
        Frames();
        // Each patch counts one, whatever its duration; after 1.1 seconds the two one-second
        // patches are gone and the three-second one remains.
        Assert.Equal(3f, car.MaxForwardSpeedImpediment);
        Seconds(1.1f);
        Assert.Equal(1f, car.MaxForwardSpeedImpediment);
    }

    [Fact]
    public void SlowTimeRampsInRunsItsRealSecondsAndRampsOut()
    {
        var car = Park();
        car.SlowMoShooting!.Enabled = false; // it aims by the hub's camera
        car.TriggerSlowTime();
        // Without a running engine the trigger is ignored; the same call works below once the
        // engine has started.
        Assert.False(car.InSlowTime);

        car.EngineStarted = true;
        car.TriggerSlowTime();
        Seconds(1.2f);
        Assert.Equal(0.6f, TimeManager.GameplayTimeScale, 0.01f);
        Seconds(Tuning.universalCarProperties.totalSlowTime);
        Assert.Equal((false, 1f), (car.InSlowTime, TimeManager.GameplayTimeScale));
    }

    [Fact]
    public void TheBoostButtonDrivesTheEngineWhileTheTankLasts()
    {
        var car = Park((Boost, 1));
        // The key is never released, so when the car stops accelerating below, it is the empty
        // tank that stops it.
        Input.Queue(InputEvent.KeyDown(Key.Space));
        Seconds(0.2f);
        Assert.True(car.EngineStarted && car.IsAccelerating && car.IsBoosting);
        Assert.True(car.FuelConsumed > 0f);

        car.BoostAmount = 0f;
        Frames(2);
        Assert.False(car.IsAccelerating || car.IsBoosting);
    }

    [Fact]
    public void CoastingLetsTheWheelsRunFreeForAMomentAndTheBrakeDragsAtOnce()
    {
        var car = Park();
        float WheelDrag() => car.Wheels[0].RigidBody.AngularDrag;
        Hold(Key.W, 1f);

        Seconds(0.3f);
        // Hold has already released the throttle: the wheels still run free 0.3 seconds later, and
        // by 0.7 seconds the brake's drag is on them.
        Assert.Equal(0f, WheelDrag());
        Seconds(0.4f);
        Assert.Equal(Tuning.brakeAngularDrag, WheelDrag());

        Hold(Key.W, 0.5f);
        Input.Queue(InputEvent.KeyDown(Key.S));
        // Two frames are far less than the free run after a release, so the drag found here comes
        // from the brake key.
        Frames(2);
        Assert.Equal(Tuning.brakeAngularDrag, WheelDrag());
        Assert.True(car.Wheels[0].WheelJoint.UseMotor);
    }
}
