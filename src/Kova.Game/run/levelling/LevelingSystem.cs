namespace com.quorvane.KOVA;

/// <summary>Works out a character's stats from its level.</summary>
public static class LevelingSystem
{
    // TODO: scale the hero's and the enemies' stats.
    public static void ApplyLevelStats(SkillLooting skillLooting, LevelComponent level) { }
}
