namespace com.quorvane.KOVA;

/// <summary>How the looter perk drops gun parts.</summary>
public sealed partial class GunPartsConfig : Asset
{
    [Authored]
    public float spawnProbabilityPerEnemy = 0.2f;

    [Authored]
    public float minibossDropMultiplier = 1.5f;

    [Authored]
    public PowerupProbabilities powerupProbabilities = new();

    [Authored]
    public Curve healthProbabilityMultiplier = new(); // over the hero's share of health

    [Authored]
    public IntProbabilities dropCountProbabilities = new();

    [Authored]
    public MaxCounts maxCounts = new();

    /// <summary>Powerup ids with their weights.</summary>
    public sealed class PowerupProbabilities : Probabilities<int>;

    /// <summary>Counts with their weights.</summary>
    public sealed class IntProbabilities : Probabilities<int>;

    /// <summary>The most gun parts that one room drops.</summary>
    public sealed class MaxCounts
    {
        public int total = 3;
        public float totalIncreasePercentPerRoom = 0.1f;
        public int[] gunPartIds = [];
        public int[] counts = [];

        public int GetMaxTotal(int roomIndex) =>
            Maths.CeilToInt((totalIncreasePercentPerRoom * roomIndex + 1f) * total);

        /// <summary>0 means no limit for that part.</summary>
        public int GetMaxCount(int powerupID) => counts.ElementAtOrDefault(Array.IndexOf(gunPartIds, powerupID));
    }
}
