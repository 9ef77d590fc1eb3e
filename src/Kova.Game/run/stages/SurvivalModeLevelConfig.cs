/*
 * Holds the authored data of one survival level, whose single room
 * SurvivalModeLootingSceneBehaviour wraps as a one-room sequence for the run.
 */
namespace com.quorvane.KOVA;

/// <summary>The theme and arena of a survival level.</summary>
public sealed class SurvivalModeLevelConfig : Asset
{
    [Authored, IgnoreFlags(typeof(WorldTheme))]
    public WorldTheme worldTheme;

    [Authored, IgnoreFlags(typeof(SubWorldTheme))]
    public SubWorldTheme subWorldTheme;

    [Authored]
    public StandardRoomData roomData = null!;

    [Authored]
    public LevelReskinnableTintColorProfileCollection? reskinnableTintProfileCollection;
}
