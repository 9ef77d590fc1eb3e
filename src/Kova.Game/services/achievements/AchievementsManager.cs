namespace com.quorvane.KOVA;

/// <summary>Reports the player's achievements to the platform.</summary>
// TODO: sign in, report and show them.
public sealed class AchievementsManager : Behaviour
{
    public static bool IsAvailable => false;

    public static void ShowAchievementsUI() { }
}
