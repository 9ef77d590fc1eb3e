namespace com.quorvane.KOVA;

/// <summary>Where a room lies in its stage, and what kind of room it is.</summary>
public struct RoomStats
{
    public int roomIndex;
    public int stageIndex;
    public bool isTutorial;
    public bool isBossRoom;
    public bool isMiniBossRoom;
    public bool isFinalRoom;

    public readonly int roomNumber => roomIndex + 1;
    public readonly int stageNumber => stageIndex + 1;
    public readonly bool AreInterstitialsAllowed =>
        !(isTutorial || isBossRoom || isMiniBossRoom || isFinalRoom) && roomNumber > 2;
}
