namespace com.quorvane.KOVA;

public sealed partial class SceneCollection
{
    /// <summary>The rewards tied to a stage's rooms.</summary>
    public struct LootingRewardData()
    {
        public static readonly LootingRewardData empty = new();

        /// <summary>A car that becomes owned when this stage is unlocked.</summary>
        public string forceUnlockCarID = "";
        public CarPieceUnlockConfig? tutorialCarPiece;

        /// <summary>Entry i lies in the i-th of the stage's miniboss and boss rooms.</summary>
        public List<CarPieceUnlockConfig> carPieces = [];

        /// <summary>Only the first entry is offered, in the final room, until the stage is won.</summary>
        public List<HeroPosterReweardConfig> endOfLevelHeroPoster = [];

        /// <summary>Only the first entry is offered, in the final room, until the stage is won.</summary>
        public List<KeyRewardConfig> bossRoomKeyRewards = [];

        /// <summary>Entry i is paid the first time the i-th miniboss or boss room is cleared.</summary>
        public List<EquipmentRewardConfig> equipment = [];
    }

    /// <summary>One piece of a car.</summary>
    public sealed class CarPieceUnlockConfig
    {
        public string carID = "";
        public CarPieceOrder pieceOrder;

        public bool IsValid => !string.IsNullOrEmpty(carID);
    }

    /// <summary>Posters of one hero.</summary>
    public sealed class HeroPosterReweardConfig
    {
        public string heroTypeID = "";
        public int numberOfPieces;

        public bool IsValid => !string.IsNullOrEmpty(heroTypeID) && numberOfPieces > 0;
    }

    /// <summary>Keys of one kind of crate.</summary>
    public sealed class KeyRewardConfig
    {
        public CrateGachaType keyType;
        public int quantity;

        public bool IsValid => quantity > 0;
    }

    /// <summary>Random items of normal rank at one rarity.</summary>
    public sealed class EquipmentRewardConfig
    {
        public EquipmentRarity equipmentRarity;
        public int rewardEquipmentCount;

        public bool IsValid => rewardEquipmentCount > 0;
    }
}
