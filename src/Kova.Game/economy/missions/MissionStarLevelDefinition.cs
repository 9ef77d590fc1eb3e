namespace com.quorvane.KOVA;

/// <summary>One level of the missions bar: its number as shown, and the stars that reach it.</summary>
public sealed class MissionStarLevelDefinition(int displayLevel, int starsRequired)
{
    public readonly int displayLevel = displayLevel; // the row index + 1
    public readonly int starsRequired = starsRequired;

    public static MissionStarLevelDefinition Of(int rowIndex) =>
        new(rowIndex + 1, MissionRewardConfig.GetEntity(rowIndex).StarsRequired);
}
