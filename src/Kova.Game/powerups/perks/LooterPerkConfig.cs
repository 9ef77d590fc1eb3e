/*
 * Holds the tuning for drops from enemies and works out, for a room index, the chance of a drop
 * and the cap on drops. Both methods compute from the authored fields alone and keep no state, so
 * a caller has to count its own drops against the caps.
 */
namespace com.quorvane.KOVA;

/// <summary>What the looter perk drops.</summary>
public sealed class LooterPerkConfig : Asset
{
    [Authored]
    public PowerupSettings powerupSettings = new();

    [Authored]
    public GunPartsProbabilities gunPartSettings = new();

    /// <summary>The ways to drop gun parts, of which a run draws one.</summary>
    public sealed class GunPartsProbabilities : Probabilities<GunPartsConfig>;

    /// <summary>How often, and how many, powerups drop.</summary>
    public sealed class PowerupSettings
    {
        public float[] initialRoomEnemyDropProbabilities = []; // by room index
        public float remainingRoomEnemyDropProbability = 0.4f;
        public float remainingRoomEnemyDropProbabilityIncreasePerRoom = 0.1f;
        public int maxDropsPerStage = 100;
        public int maxDropsPerRoom = 10;
        public int maxDropsIncreaseRoomInterval = 5;
        public int maxDropsIncreaseAmount = 1;

        /// <summary>
        /// A negative index gives 0. Past the table the chance grows by a share of the base: with
        /// three table entries and the default numbers, room 5 is 2 past the table and gives 0.4 *
        /// (1 + 0.1 * 2) = 0.48.
        /// </summary>
        public float GetDropProbability(int roomIndex)
        {
            if (roomIndex < 0)
                return 0f;
            int pastTable = roomIndex - initialRoomEnemyDropProbabilities.Length;
            return pastTable < 0
                ? initialRoomEnemyDropProbabilities[roomIndex]
                : remainingRoomEnemyDropProbability
                    * (1f + remainingRoomEnemyDropProbabilityIncreasePerRoom * pastTable);
        }

        /// <summary>
        /// The whole-number division comes before the multiplication, so the cap rises in steps: by
        /// default rooms 1 to 5 give 10 and room 6 gives 11. An interval below 1 leaves the cap
        /// flat, which also avoids dividing by zero.
        /// </summary>
        public int GetMaxDropCount(int roomIndex) =>
            maxDropsIncreaseRoomInterval >= 1 && maxDropsIncreaseAmount >= 1
                ? maxDropsPerRoom + (roomIndex - 1) / maxDropsIncreaseRoomInterval * maxDropsIncreaseAmount
                : maxDropsPerRoom;
    }
}
