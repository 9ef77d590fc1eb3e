namespace com.quorvane.KOVA;

/// <summary>What a room of a looting run is for.</summary>
public enum RoomType
{
    Standard = 0,
    Merchant = 1,
    Break = 2,
    Miniboss = 3,
    Boss = 4,
}
