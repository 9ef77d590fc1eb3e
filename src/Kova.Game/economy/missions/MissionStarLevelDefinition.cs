namespace com.quorvane.KOVA;

/// <summary>One level of the mission stars.</summary>
// TODO: its stars and rewards.
public sealed class MissionStarLevelDefinition
{
    public int displayLevel;
}
