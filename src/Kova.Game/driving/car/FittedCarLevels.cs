/*
 * Reads the saved levels by the number of their CarUpgradeType and lowers them to the tuning's
 * caps when a property is read; the gun's level passes through as saved. The array needs an entry
 * for each type that is read.
 */
namespace com.quorvane.KOVA;

/// <summary>A car's saved upgrade levels, cut down to what its tuning provides for.</summary>
internal readonly struct FittedCarLevels(int[] levels, CarProperties tuning)
{
    public int Engine => Capped(CarUpgradeType.Engine, tuning.engineMaxLevel);
    public int Transmission => Capped(CarUpgradeType.Transmission, tuning.transmissionMaxLevel);
    public int Wheel => Capped(CarUpgradeType.Wheel, tuning.wheelMaxLevel);
    public int Gun => levels[(int)CarUpgradeType.Gun];
    public int Boost => Capped(CarUpgradeType.Boost, tuning.boostMaxLevel);
    public int Weight => Capped(CarUpgradeType.Weight, tuning.weightMaxLevel);
    /// <summary>
    /// Levels count from 0, so four configs allow level 3 at most.
    /// </summary>
    public int ZombieKit => Capped(CarUpgradeType.ZombieKit, tuning.zombieKitConfigs.Length - 1);
    /// <summary>
    /// The fuel level must also stay within the table of amounts, so the lower of the two caps
    /// applies.
    /// </summary>
    public int Fuel => Capped(CarUpgradeType.Fuel, Math.Min(tuning.fuelMaxLevel, tuning.fuelAmount.Length - 1));
    public int Sum => Engine + Transmission + Wheel + Gun + Boost + Weight + ZombieKit + Fuel;

    private int Capped(CarUpgradeType part, int cap) => Math.Min(levels[(int)part], cap);
}
