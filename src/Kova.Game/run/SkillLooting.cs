namespace com.quorvane.KOVA;

/// <summary>The running looting level and its systems.</summary>
// TODO: the run.
public sealed partial class SkillLooting : Behaviour
{
    public static SkillLooting Instance => null!;

    public PoolingSystem PoolingSystem { get; set; } = null!;
    public Room? CurrentRoomInstance => null;
    public int CurrentRoomIndex { get; set; }
    public int CurrentRoomNumber => CurrentRoomIndex + 1;
    public int RoomCount => LevelUtils.ROOMS_PER_NORMAL_STAGE;
}
