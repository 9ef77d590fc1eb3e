namespace com.quorvane.KOVA;

public sealed partial class EquipmentMergeOfferManager
{
    /// <summary>The store product of a price category.</summary>
    public sealed class OfferCategoryDefinition
    {
        [Authored]
        public OfferCategory category;

        [Authored]
        public string iapProductID = "";

        /// <summary>Filled once the store has its products.</summary>
        public IBillingProduct? billingProduct;
    }

    /// <summary>Which equipped items can be offered for, and in which price category.</summary>
    public sealed class OfferDefinition
    {
        /// <summary>Weapons only, or everything but weapons.</summary>
        [Authored]
        public bool isWeapon;

        /// <summary>The rarity matched, and sold.</summary>
        [Authored]
        public EquipmentRarity equipmentRarity;

        /// <summary>S-grade items only, or normal ones only.</summary>
        [Authored]
        public bool isSGrade;

        [Authored]
        public OfferCategory offerCategory;

        [Authored]
        public EquipmentMergeRule.EquipmentRequirement equipmentRequirement;

        public bool Matches(EquipmentSaveData item) =>
            isWeapon == (item.EquipmentType == EquipmentType.Weapon)
            && isSGrade == (item.EquipmentRank == EquipmentRank.SGrade)
            && equipmentRarity switch
            {
                EquipmentRarity.Rare
                or EquipmentRarity.Epic
                or EquipmentRarity.EpicPlusOne
                or EquipmentRarity.LegendaryPlusTwo => item.EquipmentRarity == equipmentRarity,
                EquipmentRarity.Legendary => item.EquipmentRarity
                    is EquipmentRarity.Legendary
                        or EquipmentRarity.LegendaryPlusOne,
                _ => false,
            };

        /// <summary>
        /// For trying offers out: grants the player the items that this definition would offer for, and returns the
        /// candidate they make. No game flow calls it.
        /// </summary>
        public CandidateOffer RandomGenerateCandidateOffer(
            EquipmentCollectionData collection,
            PlayerEquipmentSaveData playerEquipment
        )
        {
            int count = equipmentRarity is EquipmentRarity.Rare or EquipmentRarity.EpicPlusOne ? 2 : 1;
            var slot = isWeapon ? EquipmentType.Weapon : (EquipmentType)Rng.Range(1, 6);
            var configs = collection.GetConfigs(slot, isSGrade ? EquipmentRank.SGrade : EquipmentRank.Normal);
            if (configs.Count == 0)
                return new(this, [], "");
            var config = configs[Rng.Range(0, configs.Count)];
            List<string> items = [];
            for (int i = 0; i < count; i++)
            {
                int level = Rng.Range(1, 10);
                var item = playerEquipment.RewardItem(
                    null,
                    config.typeID,
                    config.EquipmentType,
                    i == 0 ? level : 0,
                    equipmentRarity
                );
                items.Add(item.guid);
            }
            string target = config.typeID;
            if (isSGrade && equipmentRequirement == EquipmentMergeRule.EquipmentRequirement.SameSlot)
            {
                var normal = collection.GetConfigs(slot, EquipmentRank.Normal);
                if (normal.Count > 0)
                    target = normal[Rng.Range(0, normal.Count)].typeID;
            }
            return new(this, items, target);
        }
    }

    /// <summary>An offer that the loadout makes possible: the owned items to merge, and the type that would be sold.</summary>
    public sealed class CandidateOffer(
        OfferDefinition offerDefinition,
        List<string> exsitingItems,
        string targetEquipmentTypeID
    )
    {
        public readonly OfferDefinition offerDefinition = offerDefinition;
        public readonly List<string> exsitingItems = exsitingItems;
        public readonly string targetEquipmentTypeID = targetEquipmentTypeID;
    }

    /// <summary>What a merge offer's purchase carries, so that it is granted as sold even after the offer has gone.</summary>
    public sealed class PendingEquipmentMergeOfferPurchase
    {
        public OfferCategory offerCategory;
        public string offerEquipmentType = "";
        public List<string> exsitingItems = [];
        public EquipmentRarity equipmentRarity;
    }
}
