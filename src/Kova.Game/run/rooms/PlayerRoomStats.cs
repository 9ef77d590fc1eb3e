namespace com.quorvane.KOVA;

/// <summary>What the hero did in one room.</summary>
public struct PlayerRoomStats
{
    public int damageTakenCount;
    public int jumpCount;
}
