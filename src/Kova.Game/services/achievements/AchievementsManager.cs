namespace com.quorvane.KOVA;

/// <summary>Reports the player's achievements to the platform.</summary>
// TODO: sign in, report and show them.
public static class AchievementsManager
{
    public static bool IsAvailable => false;

    public static void ShowAchievementsUI() { }
}
