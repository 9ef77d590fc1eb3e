/*
 * Holds the data types that the spawning code of RewardSystem works from. CollectableItems
 * supplies the template to clone, SpawnTrajectories the range of impulses to throw it with, and
 * SpecialAbilityReward the payload that a pickup can carry in place of a powerup.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class RewardSystem
{
    /// <summary>The templates of the pickups that are not pooled.</summary>
    public sealed class CollectableItems
    {
        public LootingCollectableItem? equipmentToken;
        public LootingCollectableItem? equipment;
        public LootingCollectableItem? carToken;
        public LootingCollectableItem? carPiece;
        public LootingCollectableItem? piggyBankToken;
        public LootingCollectableItem? heroFood;
        public LootingCollectableItem? heroPoster;
        public LootingCollectableItem? key;
        public LootingCollectableItem? survivalModeToken;
        public LootingCollectableItem? survivalModeMinibossCrate;
        public LootingCollectableItem? powerup;
        public LooterPerkCollectable[] gunPart = [];

        public bool TryGetGunPart(PowerupType type, [NotNullWhen(true)] out LootingCollectableItem? collectable)
        {
            // The first entry of the type wins, and a type without an entry gives null and so
            // false.
            collectable = Array.Find(gunPart, part => part.powerupType == type)?.collectable;
            return collectable.Exists();
        }

        /// <summary>The pickup of one gun part.</summary>
        public sealed class LooterPerkCollectable
        {
            public PowerupType powerupType;
            public LootingCollectableItem? collectable;
        }
    }

    /// <summary>How a pickup is thrown.</summary>
    public struct SpawnTrajectory
    {
        /// <summary>
        /// A throw uses one of the two sideways ranges, picked at even odds, so a gap can be kept
        /// between them to stop pickups from going straight up.
        /// </summary>
        public Rangef xRangePos;
        public Rangef xRangeNeg;
        public Rangef yRange;
    }

    /// <summary>The throw of each family of pickup.</summary>
    public struct SpawnTrajectories
    {
        /// <summary>
        /// Also used for pooled pickups and for the prizes of a stage.
        /// </summary>
        public SpawnTrajectory standard;
        public SpawnTrajectory gunParts;
        public SpawnTrajectory powerups;
    }

    /// <summary>The special ability that a pickup holds.</summary>
    public struct SpecialAbilityReward
    {
        public string typeId;
        public float value;
    }
}
