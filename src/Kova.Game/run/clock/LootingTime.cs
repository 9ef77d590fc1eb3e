namespace com.quorvane.KOVA;

/// <summary>The run's clock, in seconds. It stands still while the run is paused.</summary>
public static class LootingTime
{
    public static bool inGameplay; // unpaused, in a room that has started and is not cleared
    public static float deltaTime;
    public static float fixedDeltaTime;
    public static float timeSinceStageStart;
    public static float timeSinceRoomStart;
    public static float nonInvincibleTimeSinceStageStart;

    static LootingTime() => GameLoop.OnReset += Reset;

    public static void Reset()
    {
        inGameplay = false;
        deltaTime = fixedDeltaTime = 0f;
        timeSinceStageStart = timeSinceRoomStart = nonInvincibleTimeSinceStageStart = 0f;
    }
}
