namespace com.quorvane.KOVA;

/// <summary>How hard one driving level's ground, zombies and obstacles are on a car.</summary>
public sealed class LevelGameplayConfig : Asset
{
    [Authored]
    internal float _zombieBreakForceMultiplier = 1;

    [Authored]
    internal float _obstacleMassMultiplier = 1;

    /// <summary>The share of top speed lost on the landscape, before the car's grip wins some back.</summary>
    [Authored]
    internal float _maxSpeedCoefficientPenalty;

    [Authored]
    internal float _maxAcclerationCoefficientPenalty;

    [Authored]
    internal TerrainType _terrainType = TerrainType.OffRoad;

    [Authored]
    internal Curve _destructionPointSpecialZombieCurve = Curve.Linear((0, 10), (400, 20));

    public float ZombieBreakForceMultiplier => _zombieBreakForceMultiplier;
    public float ObstacleMassMultiplier => _obstacleMassMultiplier;
    public float MaxSpeedCoefficientPenalty => _maxSpeedCoefficientPenalty;
    public float MaxAcclerationCoefficientPenalty => _maxAcclerationCoefficientPenalty;
    public TerrainType TerrainType => _terrainType;
    public Curve DestructionPointSpecialZombieCurve => _destructionPointSpecialZombieCurve;
}
