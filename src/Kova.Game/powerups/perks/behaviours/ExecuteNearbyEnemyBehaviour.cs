namespace com.quorvane.KOVA;

/// <summary>Finishes off weak enemies near the hero.</summary>
// TODO: execute.
public sealed class ExecuteNearbyEnemyBehaviour : Behaviour;
