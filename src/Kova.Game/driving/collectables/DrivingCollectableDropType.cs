namespace com.quorvane.KOVA;

/// <summary>The kinds of pickup in a driving level.</summary>
public enum DrivingCollectableDropType
{
    Cash,
    Gold,
    EquipmentToken,
    CarToken,
    HeroFood,
    HeroPoster,
}
