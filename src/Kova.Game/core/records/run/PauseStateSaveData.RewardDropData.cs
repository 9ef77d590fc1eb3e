/*
 * Moves a run's rewards between the live RewardDrop and a form that can be saved. CopyFrom takes
 * the snapshot and WriteTo puts it back when the run is resumed. Equipment is stored by the id of
 * its config and looked up again on the way back, which is why WriteTo needs the equipment
 * collection. A reward added to this class must be added to both methods, or it is lost on the
 * way.
 */
namespace com.quorvane.KOVA;

public sealed partial class PauseStateSaveData
{
    /// <summary>The part of a reward bundle that a looting run can yield, in a form that can be saved.</summary>
    public sealed class RewardDropData
    {
        public GoldReward gold;
        public CashReward cash;
        public int experience;
        public int normalGachaKey;
        public int premiumGachaKey;
        public int crateCount;
        public int piggyBankTokens;
        public int heroFood;
        public List<DropToken> dropTokens = [];
        public List<EquipmentDropData> equipmentDrops = [];
        public List<CarPieceDropData> carPieceDrops = [];

        /// <summary>
        /// Copying an empty bundle resets whatever CopyFrom covers, so the fields needn't be listed
        /// a second time.
        /// </summary>
        public void Clear() => CopyFrom(new RewardDrop(RewardSource.Unknown));

        public void CopyFrom(RewardDrop source)
        {
            gold = source.gold;
            cash = source.cash;
            experience = source.experience;
            normalGachaKey = source.normalGachaKey;
            premiumGachaKey = source.premiumGachaKey;
            crateCount = source.crateCount;
            piggyBankTokens = source.piggyBankTokens;
            heroFood = source.heroFood;

            // Copies: the run goes on raising its own tokens, and the snapshot must not follow.
            dropTokens = source.dropTokens.ConvertAll(token => new DropToken(token));
            // Only the config's id is kept, so a restored item gets the config that the collection
            // holds at that time.
            equipmentDrops = source.equipmentDrops.ConvertAll(item => new EquipmentDropData
            {
                configTypeID = item.config.typeID,
                rarity = item.rarity,
                level = item.level,
            });
            carPieceDrops = source.carPieceDrops.ConvertAll(piece => new CarPieceDropData
            {
                carTypeID = piece.carTypeID,
                pieceOrder = piece.pieceOrder,
            });
        }

        /// <summary>
        /// Overwrites the target and doesn't add to it: saved experience of 20 written over 50
        /// leaves 20. Rewards that the snapshot doesn't cover keep the target's values.
        /// </summary>
        public void WriteTo(RewardDrop target, EquipmentCollectionData eCollectionData)
        {
            target.gold = gold;
            target.cash = cash;
            target.experience = experience;
            target.normalGachaKey = normalGachaKey;
            target.premiumGachaKey = premiumGachaKey;
            target.crateCount = crateCount;
            target.piggyBankTokens = piggyBankTokens;
            target.heroFood = heroFood;

            // The target's list is emptied and refilled, not replaced, so code that already holds
            // it sees the restored tokens.
            target.dropTokens.Clear();
            // New tokens again, so that the resumed run can raise its own without changing the
            // snapshot.
            foreach (var token in dropTokens)
                target.dropTokens.Add(new DropToken(token));

            RestoreEquipment(target.equipmentDrops, eCollectionData);

            target.carPieceDrops.Clear();
            foreach (var piece in carPieceDrops)
                target.carPieceDrops.Add(
                    new CarPieceDrop { carTypeID = piece.carTypeID, pieceOrder = piece.pieceOrder }
                );
        }

        private void RestoreEquipment(List<EquipmentDrop> target, EquipmentCollectionData collection)
        {
            target.Clear();
            foreach (var item in equipmentDrops)
            {
                // An id that the collection doesn't know costs only that item: it is logged and
                // skipped, and the rest are restored. The target can therefore end up shorter than
                // the saved list.
                if (collection.TryGetEquipmentConfig(item.configTypeID, out var config))
                    target.Add(
                        new EquipmentDrop
                        {
                            config = config,
                            rarity = item.rarity,
                            level = item.level,
                        }
                    );
                else
                    Log.Warning($"Failed to restore equipment with config type id \"{item.configTypeID}\"");
            }
        }
    }

    /// <summary>An equipment item won in the run.</summary>
    public struct EquipmentDropData
    {
        public string configTypeID;
        public EquipmentRarity rarity;
        public int level;
    }

    /// <summary>A car piece won in the run.</summary>
    public struct CarPieceDropData
    {
        public string carTypeID;
        public CarPieceOrder pieceOrder;
    }
}
