/*
 * Decides whether a part's next level can be bought, and buys it. CanAfford is the shared test of
 * tokens, price and level cap, behind the hints, CanLevelUp and LevelUp. LevelUp then raises the
 * level, spends the tokens, saves both and tells onUpgrade, in that order, so a listener sees the
 * finished purchase.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarUpgradeManager
{
    /// <summary>Wrecked at the end of the first drive, so never worth pointing the player to.</summary>
    private const string FirstCarID = "car_00";

    public Action<UpgradeStats>? onUpgrade;

    public bool HasAnyHasPurchaseableUpgrades =>
        _gameManager.PlayerState.PlayerCarSaveData.CarSaveData.Any(DoesCarHaveAnyPurchaseableUpgrades);

    public bool DoesCarHaveAnyPurchaseableUpgrades(int car) =>
        SaveOf(car) is { } save && DoesCarHaveAnyPurchaseableUpgrades(save);

    /// <summary>
    /// Leaving out the first car affects this hint alone; CanLevelUp and LevelUp do not look at
    /// FirstCarID.
    /// </summary>
    public bool DoesCarHaveAnyPurchaseableUpgrades(CarSaveData car) =>
        car.Unlocked
        && car.carTypeID != FirstCarID
        && Enum.GetValues<CarUpgradeType>().Any(part => CanAfford(car, part));

    public bool CanLevelUp(int car, CarUpgradeType part) =>
        SaveOf(car) is { Unlocked: true } save && CanAfford(save, part);

    public bool LevelUp(int car, CarUpgradeType part)
    {
        if (SaveOf(car) is not { } save || TokensOf(save) is not { } tokens || !CanAfford(save, part))
            return false;

        int level = save.GetUpgradeLevel(part);
        // Has to be read before the level goes up: at level 3 this is the cost of level 4, but
        // after SetUpgradeLevel a fresh look at the level would give the cost of level 5.
        int price = GetUpgradePrice(save.carTypeID, part, level);
        save.SetUpgradeLevel(part, level + 1);
        tokens.SpendToken(price);
        _gameManager.PlayerState.Save(SavingSlot.Car | SavingSlot.Token);

        // The purchase stands without a listener, but the sounds play only when there is one.
        if (onUpgrade is null)
            return true;
        onUpgrade(new UpgradeStats(part, level + 1, price, tokens.Token));
        AudioManager.Instance?.PlayOneShot(SoundLibrary.CarUpgradeGeneric);
        AudioManager.Instance?.PlayOneShot(SoundOf(part));
        return true;
    }

    private bool CanAfford(CarSaveData car, CarUpgradeType part)
    {
        int level = car.GetUpgradeLevel(part);
        // TotalUpgradeType needs turning away because Enum.GetValues lists it with the real parts.
        // A car with no token record gives null, and null >= price is false, so it cannot pay.
        return part != CarUpgradeType.TotalUpgradeType
            && TokensOf(car)?.Token >= GetUpgradePrice(car.carTypeID, part, level)
            && level < GetCurrentUpgradeLevelCap(car.carTypeID, part);
    }

    private CarTokenSaveData? TokensOf(CarSaveData car) =>
        _gameManager.PlayerState.PlayerTokenSaveData.TryGetCarTokenSaveData(car.carTypeID, out var tokens)
            ? tokens
            : null;

    private static SoundId SoundOf(CarUpgradeType part) =>
        part switch
        {
            CarUpgradeType.Engine => SoundLibrary.CarUpgradeEngine,
            CarUpgradeType.Transmission => SoundLibrary.CarUpgradeTransmission,
            CarUpgradeType.Wheel => SoundLibrary.CarUpgradeWheel,
            CarUpgradeType.Gun => SoundLibrary.CarUpgradeGun,
            CarUpgradeType.Boost => SoundLibrary.CarUpgradeBoost,
            CarUpgradeType.Weight => SoundLibrary.CarUpgradeWeight,
            CarUpgradeType.ZombieKit => SoundLibrary.CarUpgradeZombiekit,
            CarUpgradeType.Fuel => SoundLibrary.CarUpgradeFuel,
            _ => default,
        };

    /// <summary>A purchase: the part, its new level, the tokens paid and the tokens left.</summary>
    public readonly record struct UpgradeStats(CarUpgradeType component, int carLevel, int scrapUsed, int scrapBalance);
}
