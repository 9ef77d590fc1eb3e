/*
 * Describes the scenes that make up a drive. Base is built once and shared by the routes, while Of
 * pairs a route's backdrop with its driving scene, whose roots are made by Roots when the scene
 * asks for them. Roots yields the settings, then the level controller, and on the first drive the
 * opening as well. Config and Gameplay fill the settings from the route's plan and landscape, and
 * Controller wires the managers to the Level component.
 */
namespace Kova.Content;

/// <summary>The scenes of a drive: the base that all levels share, and each route's own two.</summary>
public static class DrivingScenes
{
    private const float CameraZoom = 4.7f;

    /// <summary>The share of speed and acceleration that the ground takes from a car without grip.</summary>
    private const float GripPenalty = 0.1f;

    public static SceneDefinition Base =>
        field ??= new(
            "DrivingBase",
            () => [Template.Named("spawner").Tagged(Level.SpawnerTag).At(RoadPlan.SpawnX, 1f)]
        );

    /// <summary>
    /// The scene takes its name from Ids.DrivingLevel, as Config does for its Name, so both follow
    /// the route's index together.
    /// </summary>
    public static SceneCollection.DrivingSceneConfig Of(Route route) =>
        new()
        {
            backgroundScene = Backdrop.Scene(route.Land),
            drivingScene = new(Ids.DrivingLevel(route.Index), () => Roots(route)),
        };

    /// <summary>
    /// Sections, pools and pickup totals come from the same plan, so the totals change with the
    /// road that is built.
    /// </summary>
    public static LevelSceneConfig Config(Route route)
    {
        var pickups = route.Plan.Pickups;
        // The two arrays are matched by position, so the weights are made from this one and have
        // its length. Each hero weighs 1, which makes them equally likely: four heroes give 1, 1,
        // 1, 1.
        var heroes = HeroCatalogue.Collection.HeroDefinitions.Select(hero => hero.typeID).ToArray();
        return new()
        {
            Name = Ids.DrivingLevel(route.Index),
            _levelIndex = route.Index,
            _levelSectionPrefabs = [.. route.Plan.Sections.Select(SectionTemplate.Make)],
            _levelPoolableConfigEntries = [.. RoadPools.For(route.Plan)],
            totalCashCollectable = pickups.cash,
            totalGoldCollectable = pickups.gold,
            totalCarTokenCollectable = pickups.carTokens,
            totalEquipmentTokenCollectable = pickups.equipmentTokens,
            totalHeroFoodCollectable = pickups.heroFood,
            totalHeroPosterCollectable = pickups.heroPoster,
            heroTypeProbabilities = new() { values = heroes, probabilities = [.. heroes.Select(_ => 1f)] },
        };
    }

    private static IEnumerable<Template> Roots(Route route)
    {
        yield return Template
            .Named("settings")
            .With<DrivingSceneBehaviour>(scene =>
                (scene._levelSceneConfig, scene._levelGameplayConfig, scene._cameraZoom) = (
                    Config(route),
                    Gameplay(route),
                    CameraZoom
                )
            );
        yield return Controller(route.Land);
        if (route.IsFirstDrive)
            yield return Intro.Opening();
    }

    private static LevelGameplayConfig Gameplay(Route route) =>
        new()
        {
            _terrainType = route.Land.Terrain,
            _maxSpeedCoefficientPenalty = GripPenalty,
            _maxAcclerationCoefficientPenalty = GripPenalty,
        };

    /// <summary>
    /// The order of the calls matters: each step hands out a variable that a later one captures.
    /// The pools come before the streaming manager that uses them, and Level comes last because it
    /// takes the wall, the weather node and the managers. A landscape without weather still gets an
    /// empty node, so that _levelPS has a transform to point to.
    /// </summary>
    private static Template Controller(Landscape land) =>
        Template
            .Named("level")
            .Child(
                Template.Named("left wall").Kinematic(out var wall).Box(1f, 60f),
                Template.Named("weather").Child(land.Weather is null ? [] : [land.Weather()]).As(out var sky)
            )
            .With<FailChecker>()
            .With<LevelPoolingManager>(out var pools)
            .With<LevelStreamingManager>(out var streaming, manager => manager._levelPoolingManager = pools)
            .With<ZombieRagdollManager>(
                out var ragdolls,
                manager => manager._zombieRagdollMapping = DrivingZombies.Ragdolls
            )
            .With<DrivingLevelMilestones>(
                out var milestones,
                goals => goals._rewardPrefab = Fixtures.MilestoneCrate.Get<Animator>()
            )
            .With<WeatherData>(out var weather, Breeze)
            .With<Level>(level =>
            {
                (level._leftwall, level._levelPS, level._weatherData) = (wall, sky.Transform, weather);
                (level._levelStreamingManager, level._zombieManager, level._milestones) = (
                    streaming,
                    ragdolls,
                    milestones
                );
                level._enemyLibrary = DrivingZombies.Library;
                // The same landscape value that Gameplay puts in _terrainType, so the two agree.
                level._currentTerrainType = land.Terrain;
                level._dustParticlePrefab = CarEffects.WheelDust(land.Dust.Light, land.Dust.Dark).Get<ParticleSystem>();
                level._collectableParticlePrefab = RoadPickups.FlyingIcons.Get<DrivingCollectableParticleSystem>();
                level._drivingCollectableSprites = RoadPickups.Icons;
            });

    private static void Breeze(WeatherData weather)
    {
        weather.activateWind = true;
        // Both velocities below have a negative x and no y, so the wind blows level towards
        // negative x, at 0.6 to 1.4.
        weather.minMaxFrequency = new(0.6f, 1.2f);
        (weather.minVelocity, weather.maxVelocity) = (new(-0.6f, 0f), new(-1.4f, 0f));
    }
}
