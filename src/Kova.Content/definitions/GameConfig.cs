/*
 * Gathers the separate catalogues into the one ConfigCollection, with Levels joining stages,
 * challenges and driving levels.
 */
namespace Kova.Content;

/// <summary>The catalogues that the hub is given.</summary>
public static class GameConfig
{
    /// <summary>
    /// The first read builds the garage, equipment and levels in turn. The result is stored only
    /// once complete, so a catalogue that read Collection while being built would recurse.
    /// </summary>
    public static ConfigCollection Collection =>
        field ??= new()
        {
            _garageData = CarCatalogue.Garage,
            _equipmentCollectionData = EquipmentCatalogue.Collection,
            _sceneCollection = Levels,
        };

    // TODO: the survival levels.
    public static SceneCollection Levels =>
        field ??= new()
        {
            _lootingBaseScene = LootingScenes.Base,
            _lootingLevelConfigs = StageCatalogue.Stages,
            _dailyChallengeConfigs = ChallengeLevels.All,
            _drivingBaseScene = DrivingScenes.Base,
            _drivingLevelConfigs = DrivingLevelCatalogue.Levels,
            _comingSoonLevelPreview = Art.Sprite("stages/coming-soon#preview"),
            _themesetBindings = StageCatalogue.Themes,
        };
}
