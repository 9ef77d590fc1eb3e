/*
 * Checks how car upgrades are bought with tokens: the price, the level cap, the saved level and
 * the badge. The constructor gives the hub two cars and puts an upgrade manager on it. Tests own a
 * car through RewardVehicle, fund it through Give and then ask the manager, which takes a car's
 * index where the save data takes its type ID.
 */
namespace Kova.Tests;

public sealed class CarUpgradeTests : HubTest
{
    private const CarUpgradeType Wheels = CarUpgradeType.Wheel;

    private readonly CarUpgradeManager _upgrades;

    public CarUpgradeTests()
    {
        Hub.GarageData._garageCarConfigs = [new() { typeID = "car_00" }, new() { typeID = "car_01" }];
        _upgrades = Hub.GameObject.AddComponent<CarUpgradeManager>(upgrades => upgrades._gameManager = Hub);
    }

    [Fact]
    public void AnExactBalanceBuysOneLevelAndIsSaved()
    {
        State.PlayerCarSaveData.RewardVehicle("car_01", 0);
        int price = _upgrades.GetUpgradePrice(1, Wheels, 0);
        CarUpgradeManager.UpgradeStats reported = default;
        _upgrades.onUpgrade += stats => reported = stats;

        // One token short is refused, and the single token added next makes the exact price, so
        // the refused try must not have spent anything.
        Give(price - 1);
        Assert.False(_upgrades.LevelUp(1, Wheels));
        Give(1);
        Assert.True(_upgrades.LevelUp(1, Wheels));
        Assert.Equal(new(Wheels, 1, price, 0), reported);

        Restart();
        Assert.Equal(1, State.PlayerCarSaveData.GetCarSaveData("car_01")!.GetUpgradeLevel(Wheels));
    }

    [Fact]
    public void APartStopsAtItsCapAndNamesItsLooksOnTheWay()
    {
        State.PlayerCarSaveData.RewardVehicle("car_01", 0);
        Give(1000);
        List<(int Current, int Next)> looks = [];
        while (_upgrades.LevelUp(1, Wheels))
            looks.Add(
                (_upgrades.GetCurrentVisualUpdateLevel(1, Wheels), _upgrades.GetNextVisualUpdateLevel(1, Wheels))
            );

        // One pair for each level from 1 to 5: at level 1 the look is still 0 and the next comes
        // at 2, and at levels 2 to 4 the look stays 2.
        Assert.Equal([(0, 2), (2, 0), (2, 0), (2, 0), (5, 0)], looks);
        Assert.Equal(int.MaxValue, _upgrades.GetUpgradePrice(1, Wheels, 5));
        Assert.False(
            _upgrades.CanLevelUp(1, CarUpgradeType.NotUsing_Grip)
                || _upgrades.CanLevelUp(1, CarUpgradeType.TotalUpgradeType)
        );
    }

    [Fact]
    public void TheFirstCarNeverRaisesTheBadge()
    {
        Give(1000);
        State.PlayerCarSaveData.RewardVehicle("car_00", 0);
        Assert.True(_upgrades.CanLevelUp(0, Wheels));
        Assert.False(_upgrades.HasAnyHasPurchaseableUpgrades);

        State.PlayerCarSaveData.RewardVehicle("car_01", 0);
        Assert.True(_upgrades.HasAnyHasPurchaseableUpgrades);
    }

    /// <summary>
    /// Tokens go into the pool found under car_01, whichever car the test goes on to ask about.
    /// </summary>
    private void Give(int tokens)
    {
        Assert.True(State.PlayerTokenSaveData.TryGetCarTokenSaveData("car_01", out var pool));
        pool.AddToken(tokens);
    }
}
