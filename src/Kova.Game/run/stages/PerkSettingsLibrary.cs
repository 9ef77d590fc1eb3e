namespace com.quorvane.KOVA;

/// <summary>The tuning of perks that act on rooms.</summary>
public sealed class PerkSettingsLibrary : Asset
{
    [Authored]
    public AdditionalRoomDefences additionalRoomDefences = new();

    /// <summary>The bombs that a perk drops in some rooms.</summary>
    public sealed class AdditionalRoomDefences
    {
        public MoveToTarget moveToTarget;
        public int maxPerRoom = 3;
        public float bombAssetRadius = 1f;
        public Rangef distanceTowardsTargetRange = new(1f, 3f);
        public MerchantExplosives? explosivesPrefab;
        public Rangef[] explosiveSpawnIntervals = []; // seconds, by bomb
        public Rangef[] explosionIntervals = [];
        public Rangei[] roomNumberSpawnRanges = []; // one room is drawn from each

        /// <summary>The point that the bombs are thrown towards.</summary>
        public enum MoveToTarget
        {
            EnemyAverage = 0,
            Player = 1,
        }
    }
}
