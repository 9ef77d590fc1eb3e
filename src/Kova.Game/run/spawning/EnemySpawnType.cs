namespace com.quorvane.KOVA;

/// <summary>Kinds of enemy, as spawn areas accept them.</summary>
[Flags]
public enum EnemySpawnType
{
    None = 0,
    MeleeGroundStationary = 1,
    MeleeGroundMovement = 2,
    RangeGroundStationary = 4,
    RangeGroundMovement = 8,
    MeleeAirStationary = 16,
    MeleeAirMovement = 32,
    RangeAirStationary = 64,
    RangeAirMovement = 128,
    Fungi = 256,
}
