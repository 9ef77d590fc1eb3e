namespace Kova.Tests;

/// <summary>A few definitions of each kind, so that tests of the rules don't change with the game's content.</summary>
public static class TestCatalogue
{
    public const string SGradeWeapon = "weapon_07";
    public const string SGradeHelmet = "helmet_03";
    public const string TechPart = "tech_attack_05";

    public static ConfigCollection Config() =>
        new()
        {
            _garageData = new(),
            _equipmentCollectionData = new()
            {
                _weaponConfigs =
                [
                    new()
                    {
                        typeID = PlayerStateDefaults.weapon,
                        equipmentPerkConfig = new(),
                        playerWeaponDefinition = new(),
                    },
                    new()
                    {
                        typeID = SGradeWeapon,
                        equipmentRank = EquipmentRank.SGrade,
                        equipmentPerkConfig = new(),
                        playerWeaponDefinition = new(),
                    },
                ],
                _helmetConfigs =
                [
                    new()
                    {
                        typeID = SGradeHelmet,
                        equipmentRank = EquipmentRank.SGrade,
                        equipmentPerkConfig = new(),
                    },
                ],
                _attackTechPartsConfigs = [new() { typeID = TechPart }],
            },
            _sceneCollection = new()
            {
                _lootingLevelConfigs = [Stage(0), Stage(1), Stage(2)],
                _drivingLevelConfigs = [new() { id = PlayerStateDefaults.drivingLevel, lockey = "old_drive" }],
            },
        };

    public static HeroCollectionData Heroes() =>
        new() { _heroDefinitions = [new() { typeID = "hero_001" }, new() { typeID = "hero_002" }] };

    public static SceneCollection.StandardLootingLevelConfig Stage(int index) =>
        new()
        {
            id = $"Looting_{index + 1:00}",
            include = true,
            stageData = new() { levelIndex = index, legacySaveKey = $"old_stage_{index + 1}" },
            uiData = new() { locKey = "stage_01" },
        };
}
