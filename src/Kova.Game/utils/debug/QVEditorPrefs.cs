namespace com.quorvane.KOVA;

/// <summary>Developer switches, at the values of the shipped game.</summary>
public static class QVEditorPrefs
{
    public static bool UseRawLevelSections { get; set; }
    public static bool ResumeLootingProgressEnabled { get; set; } = true;
    public static bool FTUEEnabled { get; set; } = true;
    public static bool CloudSavingEnabled { get; set; } = true;
    public static bool VisibleJumpPointGizmos { get; set; }
    public static EnemySpawnType VisibleEnemySpawnTypeGizmos { get; set; }

    /// <summary>Only the authoring tools keep preferences to fetch.</summary>
    public static void FetchFromPref() { }
}
