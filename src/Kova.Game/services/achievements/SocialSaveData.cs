namespace com.quorvane.KOVA;

/// <summary>Which achievements the platform has accepted, and which wait for a sign-in.</summary>
public sealed class SocialSaveData
{
    public List<string> achievementsEarntOffline = []; // the game's own ids
    public List<string> achievementsEarnt = []; // the platform's ids
}
