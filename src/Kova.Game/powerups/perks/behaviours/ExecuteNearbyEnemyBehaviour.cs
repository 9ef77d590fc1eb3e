namespace com.quorvane.KOVA;

/// <summary>Finishes off weak enemies near the hero.</summary>
// TODO: execute.
public sealed class ExecuteNearbyEnemyBehaviour : Behaviour
{
    // For the health bars, which mark whoever could be executed.
    public static bool active;
    public static EnemyTypeValue attackCandidateHealthPercent;
}
