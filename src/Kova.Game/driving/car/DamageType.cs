namespace com.quorvane.KOVA;

/// <summary>What hurt the car.</summary>
public enum DamageType
{
    Obstacle = 0,
    Collision = 1,
    LevelSkip = 2,
}
