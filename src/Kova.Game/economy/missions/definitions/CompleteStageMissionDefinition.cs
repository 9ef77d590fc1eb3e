namespace com.quorvane.KOVA;

/// <summary>Beat a stage's boss while wearing an item of a given rarity.</summary>
public sealed class CompleteStageMissionDefinition : MissionDefinition
{
    [Authored]
    public EquipmentRarity equipmentRarity = EquipmentRarity.Common;

    public override int Target => 1;

    public override bool InSingleRun => true;

    public override bool IsCurrentlyAvailable(PlayerPersistentState playerState, List<int> availableEnemyHashes) =>
        playerState.PlayerEquipmentSaveData.EquipmentSaveData.Exists(item =>
            item.EquipmentCategory == EquipmentCategory.HeroEquipment && item.EquipmentRarity == equipmentRarity
        );

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onRoomCleared.AddListener(OnRoomCleared);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        Room.onRoomCleared.RemoveListener(OnRoomCleared);

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (
            !forceCleared
            && room.Stats.isBossRoom
            && SkillLooting.context.equippedEquipment.Exists(item => item.rarity == equipmentRarity)
        )
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) =>
        UIText(
            gameManager,
            UI_Text.mission_complete_stage_with_equipment,
            gameManager.LocalizationManager.GetEquipmentRarityName(equipmentRarity)
        );
}
