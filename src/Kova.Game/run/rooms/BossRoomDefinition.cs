namespace com.quorvane.KOVA;

/// <summary>The boss rooms that a stage chooses from.</summary>
public sealed class BossRoomDefinition : Asset
{
    [Authored]
    internal SourceBossRoomData[] _bossRooms = [];

    public SourceBossRoomData[] BossRooms => _bossRooms;
}
