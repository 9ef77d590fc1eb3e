namespace com.quorvane.KOVA;

/// <summary>The theme and arena of a survival level.</summary>
public sealed class SurvivalModeLevelConfig : Asset
{
    [Authored]
    public WorldTheme worldTheme;

    [Authored]
    public SubWorldTheme subWorldTheme;

    [Authored]
    public StandardRoomData roomData = null!;

    [Authored]
    public LevelReskinnableTintColorProfileCollection? reskinnableTintProfileCollection;
}
