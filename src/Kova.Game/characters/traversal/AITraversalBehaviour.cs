namespace com.quorvane.KOVA;

/// <summary>Where a walking enemy is headed.</summary>
public enum AITraversalBehaviour
{
    FollowTarget = 0,
    Patrol = 1,
}
