/*
 * Holds the exact child names by which parts of driving and looting level templates can be found,
 * plus one array that gathers the driving names for code that walks them together. The strings
 * must match the templates character for character.
 */
namespace com.quorvane.KOVA;

/// <summary>The names of the children of level templates.</summary>
public static class ComponentNames
{
    public const string drivingStartVert = "Start_Vert";
    public const string drivingEndVert = "End_Vert";
    public const string drivingDecoration = "Decoration";
    public const string drivingEnemies = "Enemies";
    public const string drivingInteractive = "Interactive";
    public const string drivingLandscape = "Landscape";
    public const string drivingTerrain = "Terrain";
    public const string drivingEditorOnly = "Editor_Only";
    /// <summary>
    /// The leading symbols are part of the looting names, and their number counts: the entry door
    /// has three ampersands, the end door two.
    /// </summary>
    public const string lootingDecoration = "!!Decoration";
    public const string lootingEntryDoor = "&&&Door_Entry";
    public const string lootingEndDoor = "&&Door_End";
    public const string lootingLevelDesign = "!!Level Design";
    public const string lootingStartDoor = "^^Door_Start";
    public const string lootingEnemies = "!!Enemies";

    /// <summary>
    /// Editor_Only is left out, so a loop over this array does not touch that child.
    /// </summary>
    public static readonly string[] allDrivingLevelBaseNames =
    [
        drivingStartVert,
        drivingEndVert,
        drivingDecoration,
        drivingEnemies,
        drivingInteractive,
        drivingLandscape,
        drivingTerrain,
    ];
}
