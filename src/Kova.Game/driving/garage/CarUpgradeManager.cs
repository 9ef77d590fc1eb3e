/*
 * Looks up a car's upgrade levels in the save, its prices, caps and power in the upgrade table,
 * and its tuning limits in the garage data. TypeOf turns a garage index into the car's type id,
 * and SaveOf and the table lookups work from that id. RowsOf picks a car's rows for one part; the
 * price, cap, power and look queries are all built on it.
 */
namespace com.quorvane.KOVA;

/// <summary>Answers for the levels, prices and caps of the cars' parts. A car is its index in the garage.</summary>
public sealed partial class CarUpgradeManager : Behaviour
{
    [Authored]
    internal GameManager _gameManager = null!;

    /// <summary>In the order of the garage's rows.</summary>
    [Authored]
    internal UpgradePartData[] _upgradeItems = [];

    public UpgradePartData[] UpgradeItems => _upgradeItems;

    public UpgradePartData? GetUpgrade(CarUpgradeType part) => Array.Find(_upgradeItems, item => item.type == part);

    public int[]? GetUpgradeLevels(int car) => SaveOf(car)?.UpgradeLevels;

    public int GetUpgradeLevel(int car, CarUpgradeType part) => SaveOf(car)?.GetUpgradeLevel(part) ?? 0;

    public int GetCarLevel(int car) => SaveOf(car)?.Level ?? 0;

    /// <summary>
    /// currentLevel is the level already owned: passing 2 gives the cost in the row for level 3.
    /// </summary>
    public int GetUpgradePrice(int car, CarUpgradeType part, int currentLevel) =>
        GetUpgradePrice(TypeOf(car), part, currentLevel);

    /// <summary>More than anyone can pay when there is no next level.</summary>
    public int GetUpgradePrice(string carTypeID, CarUpgradeType part, int currentLevel) =>
        RowOf(carTypeID, part, currentLevel + 1)?.UpgradeCost ?? int.MaxValue;

    public int GetCurrentUpgradeLevelCap(int car, CarUpgradeType part) => GetCurrentUpgradeLevelCap(TypeOf(car), part);

    /// <summary>
    /// The number of rows serves as the highest level, which holds only while the levels run 1, 2,
    /// 3 and so on without gaps or repeats.
    /// </summary>
    public int GetCurrentUpgradeLevelCap(string carTypeID, CarUpgradeType part) => RowsOf(carTypeID, part).Count();

    /// <summary>
    /// Reads the row of the given level itself, unlike the price; for the gain from the next level,
    /// pass the current one plus 1.
    /// </summary>
    public int GetCarPowerIncrease(int car, CarUpgradeType part, int level) =>
        RowOf(TypeOf(car), part, level)?.PowerIncrease ?? 0;

    /// <summary>The next level below the cap that changes the car's look, or 0.</summary>
    public int GetNextVisualUpdateLevel(int car, CarUpgradeType part)
    {
        int current = GetUpgradeLevel(car, part);
        int cap = GetCurrentUpgradeLevelCap(car, part);
        // With new looks at 3, 6 and 10 and a cap of 10, level 3 gives 6, while level 6 gives 0
        // because 10 is not below the cap.
        return VisualLevels(car, part).FirstOrDefault(level => level > current && level < cap);
    }

    public int GetCurrentVisualUpdateLevel(int car, CarUpgradeType part)
    {
        int current = GetUpgradeLevel(car, part);
        // With new looks at 3 and 6, level 5 gives 3, and level 2 gives 0 as no look has been
        // reached.
        return VisualLevels(car, part).LastOrDefault(level => level <= current);
    }

    /// <summary>How far the car's tuning goes, which need not be how far the part can be bought.</summary>
    public int GetGameplayUpgradeMaxLevel(CarUpgradeType part, int car)
    {
        var tuning = _gameManager.GarageData.GetCarProperties(car);
        return part switch
        {
            CarUpgradeType.Engine => tuning.engineMaxLevel,
            CarUpgradeType.Transmission => tuning.transmissionMaxLevel,
            CarUpgradeType.Wheel => tuning.wheelMaxLevel,
            CarUpgradeType.Gun => tuning.gunConfigs.Length,
            CarUpgradeType.Boost => tuning.boostMaxLevel,
            CarUpgradeType.Weight => tuning.weightMaxLevel,
            CarUpgradeType.ZombieKit => tuning.zombieKitConfigs.Length,
            CarUpgradeType.Fuel => tuning.fuelMaxLevel,
            _ => 0,
        };
    }

    internal static IEnumerable<Database.CarUpgrade> RowsOf(string carTypeID, CarUpgradeType part) =>
        Database.CarUpgrade.Entities.Where(row => row.UpgradeType == part && row.CarID == carTypeID);

    private static Database.CarUpgrade? RowOf(string carTypeID, CarUpgradeType part, int level) =>
        RowsOf(carTypeID, part).FirstOrDefault(row => row.Level == level);

    /// <summary>
    /// The ascending order lets callers take the first match as the nearest level above and the
    /// last match as the nearest one reached.
    /// </summary>
    private IEnumerable<int> VisualLevels(int car, CarUpgradeType part) =>
        RowsOf(TypeOf(car), part).Where(row => row.IsVisualUpgrade).Select(row => row.Level).Order();

    private string TypeOf(int car) => _gameManager.GarageData.GetCarTypeID(car);

    private CarSaveData? SaveOf(int car) => _gameManager.PlayerState.PlayerCarSaveData.GetCarSaveData(TypeOf(car));
}
