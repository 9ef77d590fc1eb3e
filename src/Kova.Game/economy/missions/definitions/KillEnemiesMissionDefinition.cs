namespace com.quorvane.KOVA;

/// <summary>Kill enemies: any, or one kind; perhaps with a weapon or an item that the player owns.</summary>
public sealed class KillEnemiesMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int enemyCount = 50;

    [Authored]
    public int enemy; // the hash of one looting enemy kind; 0 for any

    [Authored]
    public LoadoutRequirement loadoutRequirement = LoadoutRequirement.None;

    private readonly List<string> _itemBuffer = [];

    public enum LoadoutRequirement
    {
        None = 0,
        UsingSpecificWeapon = 1,
        WithSpecificEquipmentEquipped = 3,
    }

    public override int Target => enemyCount;

    public override bool IsCurrentlyAvailable(PlayerPersistentState playerState, List<int> availableEnemyHashes) =>
        enemy == 0 || availableEnemyHashes.Contains(enemy);

    /// <summary>Picks one of the player's items, each owned copy one more chance.</summary>
    public override void ConfigureSlot(GameManager gameManager, MissionSaveSlot saveSlot)
    {
        if (loadoutRequirement == LoadoutRequirement.None)
            return;
        _itemBuffer.Clear();
        foreach (EquipmentSaveData item in gameManager.PlayerState.PlayerEquipmentSaveData.EquipmentSaveData)
        {
            if (item.EquipmentCategory != EquipmentCategory.HeroEquipment)
                continue;
            bool weapon = item.EquipmentType == EquipmentType.Weapon;
            if (weapon == (loadoutRequirement == LoadoutRequirement.UsingSpecificWeapon))
                _itemBuffer.Add(item.equipmentTypeID);
        }
        if (_itemBuffer.Count > 0)
            saveSlot.configStrings = [_itemBuffer[Rng.Range(0, _itemBuffer.Count)]];
    }

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onKill.AddListener(OnKill);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onKill.RemoveListener(OnKill);

    private void OnKill(GameObject killed)
    {
        if (enemy != 0 && killed.GetComponent<SpawnInfoComponent>()?.enemyEntry?.hashCode != enemy)
            return;
        if (RequiredItem() is { } required && !IsEquipped(required))
            return;
        Count();
    }

    private string? RequiredItem() =>
        loadoutRequirement != LoadoutRequirement.None && saveSlot is { configStrings: [var typeID, ..] }
            ? typeID
            : null;

    private bool IsEquipped(string typeID) =>
        loadoutRequirement == LoadoutRequirement.UsingSpecificWeapon
            ? SkillLooting.context.GetEquippedWeapon().FastCompare(typeID)
            : SkillLooting.context.equippedEquipment.Exists(item => item.config.typeID.FastCompare(typeID));

    /// <summary>The key of the plural of an enemy's name, given the key of the name.</summary>
    public static string PluralKey(string nameKey) => $"{nameKey}_pl";

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        LocalizationManager texts = gameManager.LocalizationManager;
        string enemies =
            enemy != 0 && gameManager.MissionSystem.Library.enemyNameLibrary?.TryGetName(enemy, out string name) == true
                ? texts.GetInGameItemLocalizedText(PluralKey(name))
                : texts.GetInGameItemLocalizedText(Game_Items.enemies);
        string text =
            loadoutRequirement != LoadoutRequirement.None
            && saveSlot is { configStrings: [var typeID, ..] }
            && gameManager.EquipmentCollectionData.TryGetEquipmentConfig(typeID, out EquipmentConfig? item)
                ? texts.GetUILocalizedText(
                    loadoutRequirement == LoadoutRequirement.WithSpecificEquipmentEquipped
                        ? UI_Text.mission_kill_enemies_equipped
                        : UI_Text.mission_kill_enemies_with_weapon,
                    CountText(Target),
                    enemies,
                    texts.GetEquipmentName(item)
                )
                : texts.GetUILocalizedText(UI_Text.mission_kill_enemies, CountText(Target), enemies);
        return FormatPreLocalisedDescription(gameManager, text, context);
    }
}
