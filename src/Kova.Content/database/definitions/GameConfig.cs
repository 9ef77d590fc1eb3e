namespace Kova.Content;

/// <summary>The catalogues that the hub is given.</summary>
public static class GameConfig
{
    public static ConfigCollection Collection =>
        field ??= new()
        {
            _garageData = CarCatalogue.Garage,
            _equipmentCollectionData = EquipmentCatalogue.Collection,
            _sceneCollection = Levels,
        };

    /// <summary>The picture of a stage still to come. Screens show it without working out every level.</summary>
    public static Sprite ComingSoonPreview => field ??= Art.Sprite("stages/coming-soon#preview");

    public static SceneCollection Levels =>
        field ??= new()
        {
            _lootingBaseScene = LootingScenes.Base,
            _lootingLevelConfigs = StageCatalogue.Stages,
            _dailyChallengeConfigs = ChallengeLevels.All,
            _drivingBaseScene = DrivingScenes.Base,
            _drivingLevelConfigs = DrivingLevelCatalogue.Levels,
            _comingSoonLevelPreview = ComingSoonPreview,
            _themesetBindings = StageCatalogue.Themes,
            _survivalModeConfigs = SurvivalArenas.Levels,
        };
}
