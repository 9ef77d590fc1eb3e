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

    // TODO: the two base scenes, the coming-soon preview, and the daily challenge and survival levels.
    public static SceneCollection Levels =>
        field ??= new()
        {
            _lootingLevelConfigs = StageCatalogue.Stages,
            _drivingLevelConfigs = DrivingLevelCatalogue.Levels,
            _themesetBindings = StageCatalogue.Themes,
            _predownloadAssets =
            [
                .. StageCatalogue
                    .Themes.Select(theme => theme.bundleID)
                    .Concat(DrivingLevelCatalogue.Levels.Select(level => level.bundleID))
                    .Select(Filler),
            ],
        };

    // TODO: goes when every level has its scenes. A bundle with nothing in it counts as a failed download.
    private static SceneCollection.PredownloadAssetReference Filler(int bundleID) =>
        new() { bundleID = bundleID, assetReferences = [new($"bundle {bundleID}", () => Levels)] };
}
