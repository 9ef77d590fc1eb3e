namespace com.quorvane.KOVA;

/// <summary>What the slots of a looting run's spin wheel hold.</summary>
public sealed class SpinWheelSettings
{
    // TODO: GetEquipmentRarity comes with the spin wheel.
    public SpinnerRewardType[] slotRewards = [];

    /// <summary>Ascending by start stage.</summary>
    public StageEquipmentRarity[] stageEquipmentRarities = [];

    /// <summary>The rarities of the wheel's equipment from one stage on.</summary>
    public sealed class StageEquipmentRarity
    {
        public int startStage;
        public EquipmentRarityProbabilities rarityProbabilities = new();
    }
}
