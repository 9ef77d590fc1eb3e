using com.quorvane.KOVA.ui;

namespace com.quorvane.KOVA;

/// <summary>What the slots of a looting run's spin wheel hold.</summary>
public sealed class SpinWheelSettings
{
    public SpinnerRewardType[] slotRewards = [];

    /// <summary>Ascending by start stage.</summary>
    public StageEquipmentRarity[] stageEquipmentRarities = [];

    /// <summary>The rarity of the wheel's equipment at a stage: the last band that the stage has reached, else Common.</summary>
    public EquipmentRarity GetEquipmentRarity(int stageNumber)
    {
        for (int i = stageEquipmentRarities.Length - 1; i >= 0; i--)
        {
            if (stageNumber >= stageEquipmentRarities[i].startStage)
                return stageEquipmentRarities[i].rarityProbabilities.GetRandomValue();
        }
        return EquipmentRarity.Common;
    }

    /// <summary>The rarities of the wheel's equipment from one stage on.</summary>
    public sealed class StageEquipmentRarity
    {
        public int startStage;
        public EquipmentRarityProbabilities rarityProbabilities = new();
    }
}
