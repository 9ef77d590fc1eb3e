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
}
