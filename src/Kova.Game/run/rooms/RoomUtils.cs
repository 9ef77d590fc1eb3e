/*
 * Sorts room types into safe and unsafe: merchant and break rooms get no fight, while an unknown
 * type is logged and counts as unsafe.
 */
namespace com.quorvane.KOVA;

/// <summary>Questions about kinds of room.</summary>
public static class RoomUtils
{
    public static bool IsSafeRoom(Room room) => IsSafeRoom(room.RoomType);

    public static bool IsSafeRoom(RoomType roomType)
    {
        if (roomType is < RoomType.Standard or > RoomType.Boss)
            Log.Warning($"Unrecognised {nameof(RoomType)} {roomType}");
        return roomType is RoomType.Merchant or RoomType.Break;
    }
}
