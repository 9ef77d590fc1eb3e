/*
 * Puts a reward line into a bundle, and can first fix a random line to one particular item.
 * PopulateRewardDrop switches on the kind: plain counters go through PlainAmountOf, and heroes,
 * tech parts and equipment through a Pick method that either looks up the stored id or draws from
 * a pool. ResolveRandomItem uses the same Pick methods for most kinds but writes the result back
 * into the line. Call it before granting when the item shown must be the item given, since an
 * unresolved random line draws again at each grant.
 */
namespace com.quorvane.KOVA;

public sealed partial class RewardItemDefinition
{
    /// <summary>Adds this line to a bundle. Its cash and gold count as a seasonal event's, whoever grants them.</summary>
    public void PopulateRewardDrop(GameManager gameManager, RewardDrop rewardDrop, bool scaleRewards)
    {
        switch (rewardType)
        {
            // Kinds that are a mere count are caught here by their accessor, which returns a
            // reference, so the addition lands in the bundle's own field. A new kind of this sort
            // needs an arm in PlainAmountOf and none here.
            case var _ when PlainAmountOf(rewardType) is { } plainAmount:
                plainAmount(rewardDrop) += amount;
                break;
            case RewardType.Cash:
                // Scaling touches cash and blueprints alone; gold, keys and the other kinds are
                // added at their authored amount.
                rewardDrop.cash.seasonalEventReward += scaleRewards
                    ? LevelConfigDatabaseUtils.GetCashScaled(gameManager, amount)
                    : amount;
                break;
            case RewardType.Gold:
                rewardDrop.gold.seasonalEventReward += amount;
                break;
            case RewardType.Blueprint:
                AddBlueprints(
                    rewardDrop,
                    scaleRewards ? LevelConfigDatabaseUtils.GetBlueprintScaled(gameManager, amount) : amount
                );
                break;
            case RewardType.EventCurrency:
                rewardDrop.eventTokens.Add(new EventCurrencyReward { eventId = eventId, amount = amount });
                break;
            case RewardType.ScrapMetal:
                rewardDrop.AddToken(TokenCategory.Car, PlayerStateDefaults.car_global).tokenValue = amount;
                break;
            case RewardType.HeroPosters or RewardType.RandomHeroPosters:
                // An id that isn't found or an empty pool gives null, and the line then adds
                // nothing and logs nothing here. The tech part and equipment cases below do the
                // same.
                if (PickHero(gameManager) is { } hero)
                    rewardDrop.GetOrAddHeroDropToken(hero.typeID).tokenValue += amount;
                break;
            case RewardType.TechPart or RewardType.RandomTechPart:
                // One call adds one item, and amount is not read for tech parts or equipment.
                // Lines made by GetRewardDefinitions leave it at 0 for these kinds.
                if (PickTechPart(gameManager.EquipmentCollectionData) is { } part)
                    rewardDrop.techPartsDrops.Add(new TechPartsDrop { config = part, rarity = equipmentRarity });
                break;
            case RewardType.Equipment
            or RewardType.RandomEquipmentNormal
            or RewardType.RandomEquipmentSGrade
            or RewardType.EquipmentSGradePlayersChoice:
                if (PickEquipment(gameManager.EquipmentCollectionData) is { } item)
                    rewardDrop.equipmentDrops.Add(new EquipmentDrop { config = item, rarity = equipmentRarity });
                break;
            default:
                Log.Error($"RewardItem.PopulateRewardDrop : Unhandled reward type {rewardType}");
                break;
        }
    }

    /// <summary>Turns a random kind into one particular item, for a prize that is drawn once and then saved.</summary>
    internal void ResolveRandomItem(GameManager gameManager)
    {
        var items = gameManager.EquipmentCollectionData;
        switch (rewardType)
        {
            // The right side is evaluated before either field is assigned, so PickEquipment still
            // sees the random kind and draws. Were rewardType set first, it would look up the old
            // equipmentId instead. With an empty pool the kind changes all the same and
            // equipmentId becomes null.
            case RewardType.RandomEquipmentNormal:
                (equipmentId, rewardType) = (PickEquipment(items)?.typeID, RewardType.Equipment);
                break;
            case RewardType.RandomEquipmentSGrade:
                // Weapons are left out of this draw, which is why it doesn't go through
                // PickEquipment: that one draws from the full S-grade list.
                var pool = Array.FindAll(
                    items.SGradeRankEquipmentConfigs,
                    item => item.EquipmentType != EquipmentType.Weapon
                );
                (equipmentId, rewardType) = (Draw(pool)?.typeID, RewardType.Equipment);
                break;
            case RewardType.RandomTechPart:
                (equipmentId, rewardType) = (PickTechPart(items)?.typeID, RewardType.TechPart);
                break;
            case RewardType.RandomHeroPosters:
                (heroId, rewardType) = (PickHero(gameManager)?.typeID ?? "", RewardType.HeroPosters);
                break;
        }
    }

    /// <summary>
    /// The empty pool is tested first because there is no valid index to read from it.
    /// </summary>
    internal static T? Draw<T>(IReadOnlyList<T> pool)
        where T : class => pool.Count == 0 ? null : pool[Rng.Range(0, pool.Count)];

    private void AddBlueprints(RewardDrop rewardDrop, int count)
    {
        // Without a slot the count is spread by TokenUtils; with one, it is added to that slot's
        // single token.
        if (blueprintType == TokenType.None)
            TokenUtils.AddDistributedTokens(rewardDrop, count);
        else
            rewardDrop.GetOrAddEquipmentDropToken(blueprintType).tokenValue += count;
    }

    /// <summary>
    /// Any kind other than HeroPosters leads to a random draw, so call it for the two poster kinds
    /// alone. PickTechPart follows the same pattern.
    /// </summary>
    private HeroDefinition? PickHero(GameManager hub) =>
        rewardType == RewardType.HeroPosters ? FindHero(hub) : Draw(hub.HeroManager.CollectionData.HeroDefinitions);

    private TechPartsConfig? PickTechPart(EquipmentCollectionData items) =>
        rewardType == RewardType.TechPart ? items.GetTechPartsConfig(equipmentId) : Draw(items.TechPartConfigs);

    /// <summary>
    /// The last arm serves RandomEquipmentSGrade and also a player's choice that has not been made,
    /// where the chosen id is empty.
    /// </summary>
    private EquipmentConfig? PickEquipment(EquipmentCollectionData items) =>
        rewardType switch
        {
            RewardType.Equipment => items.GetEquipmentConfig(equipmentId),
            RewardType.RandomEquipmentNormal => Draw(items.NormalRankEquipmentConfigs),
            RewardType.EquipmentSGradePlayersChoice when !string.IsNullOrEmpty(sGradePlayersChoiceEquipment) =>
                items.GetEquipmentConfig(sGradePlayersChoiceEquipment),
            _ => Draw(items.SGradeRankEquipmentConfigs),
        };
}
