namespace com.quorvane.KOVA;

/// <summary>The run's clock, which stops while the run is paused.</summary>
// TODO: keep the time.
public static class LootingTime
{
    public static float timeSinceStageStart;
}
