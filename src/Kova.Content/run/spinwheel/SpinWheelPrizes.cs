/*
 * Supplies the standard wheel's eight slot rewards and its equipment odds by stage. Settings
 * builds a new object on every read and calls Band once for each range of stages.
 */
namespace Kova.Content;

/// <summary>What the slots of the standard spin wheel hold, and how rare its equipment is as the stages go on.</summary>
internal static class SpinWheelPrizes
{
    /// <summary>
    /// The number of rewards equals Slices in SpinWheelScreen, so change the two together. Each
    /// band's weights add up to 100, as 70 + 25 + 5 do from stage 1.
    /// </summary>
    public static SpinWheelSettings Settings =>
        new()
        {
            slotRewards =
            [
                SpinnerRewardType.CashSmall,
                SpinnerRewardType.Powerup,
                SpinnerRewardType.Gold,
                SpinnerRewardType.Crate,
                SpinnerRewardType.CashMedium,
                SpinnerRewardType.Powerup,
                SpinnerRewardType.Equipment,
                SpinnerRewardType.CashSmall,
            ],
            stageEquipmentRarities =
            [
                Band(1, (EquipmentRarity.Common, 70), (EquipmentRarity.Uncommon, 25), (EquipmentRarity.Rare, 5)),
                Band(4, (EquipmentRarity.Uncommon, 60), (EquipmentRarity.Rare, 32), (EquipmentRarity.Epic, 8)),
                Band(8, (EquipmentRarity.Rare, 65), (EquipmentRarity.Epic, 30), (EquipmentRarity.Legendary, 5)),
            ],
        };

    /// <summary>
    /// Splits the pairs into two lists in the same order, so entry i of probabilities belongs to
    /// entry i of values.
    /// </summary>
    private static SpinWheelSettings.StageEquipmentRarity Band(
        int startStage,
        params (EquipmentRarity Rarity, float Weight)[] odds
    ) =>
        new()
        {
            startStage = startStage,
            rarityProbabilities = new()
            {
                values = [.. odds.Select(odd => odd.Rarity)],
                probabilities = [.. odds.Select(odd => odd.Weight)],
            },
        };
}
