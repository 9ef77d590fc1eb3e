namespace com.quorvane.KOVA;

/// <summary>The room numbers of a stage's bosses.</summary>
public static class RoomConsts
{
    public const int firstMinibossRoomNumber = 10;
    public const int secondMinibossRoomNumber = 20;
    public const int mainBossRoomNumber = 30;
}
