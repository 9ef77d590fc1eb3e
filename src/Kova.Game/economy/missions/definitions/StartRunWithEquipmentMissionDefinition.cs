/*
 * Settles the mission at the moment RegisterEvents is called, by looking through the equipment in
 * SkillLooting.context. It subscribes to nothing, so it has no listener to remove.
 */
namespace com.quorvane.KOVA;

/// <summary>Start a run wearing an item in a given slot.</summary>
public sealed class StartRunWithEquipmentMissionDefinition : MissionDefinition
{
    [Authored]
    public EquipmentType equipmentType = EquipmentType.Weapon;

    public override int Target => 1;

    public override bool InSingleRun => true;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        // The context must hold the run's equipment by now. An item without a config compares as
        // null and never matches.
        if (SkillLooting.context.equippedEquipment.Exists(item => item.config?.EquipmentType == equipmentType))
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) =>
        UIText(
            gameManager,
            UI_Text.mission_start_with_equipment_type,
            gameManager.LocalizationManager.GetEquipmentTypeName(equipmentType)
        );
}
