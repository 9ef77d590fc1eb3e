/*
 * Brings a drive from an empty scene to a moving car, as a coroutine. StartDrive waits for the
 * car's asset and for the level scene, builds the road, finds the ground under the spawner, and
 * then clones the car, sets it up and resets the run's statistics. The order matters: the settings
 * must exist before the car, and the car before the camera, wall, statistics and particles that
 * read it. The car stays disabled until the end, and _inDriving is set last, so Update does not
 * check a half-built drive.
 */
using System.Collections;

namespace com.quorvane.KOVA;

public sealed partial class Level
{
    /// <summary>
    /// The ray starts this far above the spawner and is twice as long, so it finds ground from 100
    /// above to 100 below it.
    /// </summary>
    private const float SpawnRayHeight = 100f;
    private const float SpawnClearance = 0.6f;

    private IEnumerator StartDrive()
    {
        int carIndex = _gameManager.CurrentCar.Index;
        var carConfig = _gameManager.GarageData.GarageCarConfigs[carIndex];
        var load = carConfig.carAssetHolder.Load();
        yield return load;
        carConfig.loadedHandler = load;
        // All that follows reads the scene's configs, so the coroutine looks again at the end of
        // each frame until the scene is there.
        while (!DrivingLevelState.currentScene.Exists())
            yield return Wait.EndOfFrame;

        var scene = DrivingLevelState.currentScene;
        float firstLeft = BuildSections(scene.SceneConfig);
        _drivingDropConfig = new DrivingDropConfig(_gameManager, scene.SceneConfig);
        var settings = CreateCarSettings(carIndex);

        var spawner = GameObject.FindWithTag(SpawnerTag)!.Transform.Position;
        // BuildSections has set this to the summed width of the sections; the stretch before the
        // spawner is not driven and comes off. With 500 of road beginning at -20 and the spawner
        // at 10, 500 - 30 leaves 470.
        DrivingLevelState.distanceToLootingStation -= spawner.X - firstLeft;
        _carSpawnedPosition = _carPosition = OnTheGround(spawner);

        var car = CreateCar(load.Result!.carPrefab, settings);
        SetUpCar(car, carIndex, scene.GameplayConfig);
        _leftwall.Transform.Position = new(_carPosition.X - _horizontalOffset, _carPosition.Y, Transform.Position.Z);
        ResetStats(car);
        _gameManager.Analytics.TrackDrivingStart();
        foreach (var particles in _collectableParticleInstances)
            particles.Car = car;
        _gameManager.SetCarTokenTexture(settings.carTokenSprite!.ToTexture());
        _gameManager.EnterDrivingGame();
        car.Enabled = true;
        _inDriving = true;
    }

    private CarSettings CreateCarSettings(int carIndex) =>
        new()
        {
            audioManager = _gameManager.AudioManager,
            driverPrefab = _gameManager.HeroManager.TryGetCurrentHeroDefinition(out var hero)
                ? hero.drivingPrefab
                : null,
            carSaveData = _gameManager.GetCarSaveData(carIndex),
            carUpgrade = _gameManager.GarageData.GetCarUpgrade(carIndex),
            carTokenSprite = _gameManager.GarageData.GetCarTokenSprite(carIndex),
            terrainType = _currentTerrainType,
            dustParticlePrefab = _dustParticlePrefab,
            weaponTargets = _weaponTargets,
            getLevelSection = GetLevelSection,
        };

    /// <summary>
    /// Without a hit the spawner's own position is used, z included. With one, z becomes 0 and the
    /// car starts a little above the ground: a hit at y 2 gives 2.6. The hit buffer is shared, so
    /// it is emptied after use.
    /// </summary>
    private static Vector3 OnTheGround(Vector3 spawner)
    {
        var hits = SharedBuffer.raycastHits;
        var origin = spawner.XY + Vector2.Up * SpawnRayHeight;
        if (
            PhysicsWorld.Raycast(origin, Vector2.Down, 2f * SpawnRayHeight, MaskConsts.GroundAndDynamicBreakable, hits)
            == 0
        )
            return spawner;
        var ground = hits[0].Point;
        Array.Clear(hits);
        return new Vector3(ground.X, ground.Y + SpawnClearance, 0f);
    }

    private Car CreateCar(Car template, CarSettings settings)
    {
        var car = template.Clone(_carSpawnedPosition, Quaternion.Identity);
        car.Settings = settings;
        car.CarModel.OrNull()?.Settings = settings;
        car.CarWeapon.OrNull()?.Settings = settings;
        car.CarVisuals.OrNull()?.Initialise(settings);
        car.SlowMoShooting.OrNull()?.AttackDamage = 0;
        DrivingLevelState.currentCar = _car = car;
        _gameManager.LastLoadedGameType = GameType.Driving;
        car.Enabled = false;
        return car;
    }

    private void SetUpCar(Car car, int carIndex, LevelGameplayConfig gameplay)
    {
        car.Setup(
            _gameManager.CarUpgradeManager.GetUpgradeLevels(carIndex)!,
            _gameManager.GarageData.GetCarProperties(carIndex),
            gameplay.MaxAcclerationCoefficientPenalty,
            gameplay.MaxSpeedCoefficientPenalty
        );
        _gameManager.CarCamera.Init(car, _gameManager);
    }

    private void ResetStats(Car car)
    {
        var record = _gameManager.PlayerState.CurrentDrivingLevelSaveData!;
        var stats = _drivingGameStats;
        stats.Reset();
        stats.runID = $"{_gameManager.PlayFabService?.PlayFabId}_{record.levelID}";
        stats.carStartX = car.Transform.Position.X;
        stats.previousHighestDistance = record.HighestDistance;
        // The index of the last marker that the record has reached, or -1 if none. With markers at
        // 100, 250 and 500, a record of 300 gives 1. Both fields start equal, so milestones beaten
        // in earlier runs do not count as new.
        stats.lastBeatenMilestoneIndex = stats.currentBeatenMilestoneIndex = Array.FindLastIndex(
            DrivingLevelState.distanceBarMarkerDistances,
            distance => record.HighestDistance >= distance
        );
    }
}
