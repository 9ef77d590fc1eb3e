/*
 * Keeps one counter for each pickup kind, raised by Add and read by GetCount or summed by Total. A
 * new kind has to go into the fields, Total, both switches, the scaling operator and ToString,
 * since a missed spot still compiles. Scaling cuts each count by itself, so the total can fall
 * below the scaled total: 5 cash and 5 gold times 0.5 give 2 and 2, which is 4 and not 5.
 */
using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>A number of driving pickups of each kind.</summary>
public struct DrivingCollectableCounts
{
    public int cash;
    public int gold;
    public int equipmentTokens;
    public int carTokens;
    public int heroFood;
    public int heroPoster;

    public readonly int Total => cash + gold + equipmentTokens + carTokens + heroFood + heroPoster;

    /// <summary>
    /// Changes the struct in place, so call it on a variable or field; on a copy, the count is lost
    /// with the copy. A kind outside the enum is ignored.
    /// </summary>
    public void Add(DrivingCollectableDropType kind)
    {
        switch (kind)
        {
            case DrivingCollectableDropType.Cash:
                cash++;
                break;
            case DrivingCollectableDropType.Gold:
                gold++;
                break;
            case DrivingCollectableDropType.EquipmentToken:
                equipmentTokens++;
                break;
            case DrivingCollectableDropType.CarToken:
                carTokens++;
                break;
            case DrivingCollectableDropType.HeroFood:
                heroFood++;
                break;
            case DrivingCollectableDropType.HeroPoster:
                heroPoster++;
                break;
        }
    }

    /// <summary>
    /// An unknown kind gives 0, in line with Add, which does not store it.
    /// </summary>
    public readonly int GetCount(DrivingCollectableDropType kind) =>
        kind switch
        {
            DrivingCollectableDropType.Cash => cash,
            DrivingCollectableDropType.Gold => gold,
            DrivingCollectableDropType.EquipmentToken => equipmentTokens,
            DrivingCollectableDropType.CarToken => carTokens,
            DrivingCollectableDropType.HeroFood => heroFood,
            DrivingCollectableDropType.HeroPoster => heroPoster,
            _ => 0,
        };

    /// <summary>Each count scaled, truncated towards zero.</summary>
    public static DrivingCollectableCounts operator *(DrivingCollectableCounts counts, float factor) =>
        new()
        {
            cash = (int)(counts.cash * factor),
            gold = (int)(counts.gold * factor),
            equipmentTokens = (int)(counts.equipmentTokens * factor),
            carTokens = (int)(counts.carTokens * factor),
            heroFood = (int)(counts.heroFood * factor),
            heroPoster = (int)(counts.heroPoster * factor),
        };

    /// <summary>
    /// The invariant culture keeps the text the same whatever the machine's locale.
    /// </summary>
    public override readonly string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "(cash: {0}, gold: {1}, equipTokens: {2}, carTokens: {3}, heroFood: {4}, heroPoster: {5})",
            cash,
            gold,
            equipmentTokens,
            carTokens,
            heroFood,
            heroPoster
        );
}
