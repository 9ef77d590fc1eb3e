using Kova.Playtest;

namespace Kova.Tests;

/// <summary>How the upgraded-drive journey reads a bare car's tank.</summary>
public sealed class DriveUpgradedTests : CarTest
{
    [Fact]
    public void ATankBurntToTheLastDropIsWholeThoughItsTwoCountsRoundApart()
    {
        // Car 9's bare tank holds 38 s. A foot that comes off the gas and back at odd moments burns it at full and
        // half rate in turn, and the tank and the count of what it burnt round apart on the way.
        var car = ParkCar(9);
        float full = car.FuelAmount;
        var foot = new Random(76);
        bool pressed = false;
        for (int frame = 0; car.FuelAmount > 0f && frame < 10_000; frame++)
        {
            if (foot.Next(20) == 0)
            {
                pressed = !pressed;
                Input.Queue(pressed ? InputEvent.KeyDown(Key.W) : InputEvent.KeyUp(Key.W));
            }
            Frames();
        }

        Assert.Equal(0f, car.FuelAmount);
        Assert.True(
            car.FuelConsumed < full,
            $"{car.FuelConsumed:R} burnt of {full:R}: the counts no longer round apart"
        );
        Assert.True(DriveUpgraded.BurntWholeTank(full, car.FuelConsumed));
        Assert.False(DriveUpgraded.BurntWholeTank(full, full - FrameLength));
        Assert.False(DriveUpgraded.BurntWholeTank(0f, 0f));
    }
}
