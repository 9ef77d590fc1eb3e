namespace com.quorvane.KOVA;

/// <summary>Tags by which a room's shapes get their theme's ceiling and wall art.</summary>
public static class TagConsts
{
    public const string BackgroundCeiling = "BackgroundCeiling";
    public const string BackgroundHalfWall = "BackgroundHalfWall";
    public const string BackgroundWall = "BackgroundWall";
}
