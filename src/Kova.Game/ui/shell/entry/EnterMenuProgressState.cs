namespace com.quorvane.KOVA.ui;

/// <summary>A snapshot of the player's progress, before or after a run.</summary>
// TODO: take the snapshot.
public sealed class EnterMenuProgressState
{
    public MissionStarLevelDefinition? currentLevelDef;

    public MissionStarLevelDefinition? nextLevelDef;

    public LootingBoss defeatedBosses;

    public int missionStars;

    public void Refresh() { }
}
