namespace com.quorvane.KOVA;

/// <summary>What a room can drop.</summary>
public enum DropType
{
    Cash = 0,
    Gold = 1,
    EquipmentToken = 2,
    PiggyBankToken = 3,
    HeroFood = 4,
}
