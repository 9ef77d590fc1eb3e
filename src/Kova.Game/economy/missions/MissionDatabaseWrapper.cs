namespace com.quorvane.KOVA;

/// <summary>Reads the star levels and their rewards from the tables.</summary>
// TODO: the star levels and their rewards.
public sealed class MissionDatabaseWrapper
{
    public int GetMaxMissionStars() =>
        MissionRewardConfig.GetEntity(MissionRewardConfig.CountEntities - 1).StarsRequired;

    public void GetCurrentAndNextStarLevel(
        int starCount,
        out MissionStarLevelDefinition? currentLevelDef,
        out MissionStarLevelDefinition? nextLevelDef
    ) => currentLevelDef = nextLevelDef = null;
}
