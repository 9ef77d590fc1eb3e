/*
 * Describes a scene in which a single looting room can be played from a fixed test setup. Config
 * makes the setup for a room, Scene wraps a function that yields one, and Describe turns the
 * result into the scene's templates: sound, camera, skyline, controller, the harness object and a
 * small canvas.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>A scene that plays one room without the hub, for trying heroes, enemies and rooms.</summary>
public static class RoomHarness
{
    /// <summary>A new hero in the plain room, against the first waves of stage 1.</summary>
    public static SceneDefinition Sample => field ??= Scene(() => Config(Rooms.Plain));

    /// <summary>
    /// Only the room varies. The look and the theme both come from stage 1 and the hero is fixed at
    /// level 1 with 200 health and 40 attack, so rooms are compared on equal terms.
    /// </summary>
    public static SkillLootingTestConfig Config(Template room) =>
        new()
        {
            roomPrefab = room.Get<Room>(),
            look = StageRooms.Of(1).Config,
            themeset = StageRooms.Of(1).Theme.Skin,
            data = new()
            {
                hero = new(GameplayHeroID.Greyson, level: 1, starRating: 0, baseHealth: 200, baseAttack: 40),
            },
            enemySpawnLevel = new(levelNumber: 1, roomNumber: 1),
        };

    /// <summary>
    /// Takes a function, not a finished setup, so nothing is built until the scene is described,
    /// and it is built anew at each description.
    /// </summary>
    public static SceneDefinition Scene(Func<SkillLootingTestConfig> config) =>
        new("RoomHarness", () => Describe(config()));

    private static IEnumerable<Template> Describe(SkillLootingTestConfig config)
    {
        // The bar and the text are made before the harness because its components keep references
        // to them; the same two widgets are then placed on the canvas at the end.
        var fill = Image(Paint.Bad).Filled();
        var bossBar = Box(fill).Background(Paint.Ink).Size(420, 14).Anchor(Alignment.Top, 0, -24);
        var level = Text("", TextStyles.Small).Anchor(Alignment.TopLeft, 16, -12);
        level.With<SkillLootingDebugText>(debug => debug._text = level.Get<Text>());
        // The loader and the pools come first because the editor's setup below uses both.
        var harness = Template
            .Named("harness")
            .With<DatabaseLoader>(out var tables)
            .With<PoolingSystem>(out var pools)
            .With<TestLootingSceneBehaviour>(stage => stage._testConfig = config)
            .With<SkillLootingEditor>(editor =>
            {
                (editor._testConfig, editor._databaseLoader) = (config, tables);
                (editor._heroCollectionData, editor._equipmentCollectionData) = (
                    HeroCatalogue.Collection,
                    EquipmentCatalogue.Collection
                );
                (editor._bossHealthBar, editor._healthBarFill) = (bossBar.Inactive(), fill.Get<Image>());
                (editor._poolingSystem, editor._objectPoolingLibraryCollection) = (pools, BootScene.Pools);
            });
        var camera = Template.Named("camera").At(0f, 0f, -10f).MainCamera(5f, Paint.Night);
        return
        [
            SoundBanks.Manager(),
            camera,
            Template
                .Named("stage modifiers")
                .With<StageModificationManager>(modifiers => modifiers._library = StageModifiers.Library),
            Outside(config.look ?? StageRooms.Of(1).Config),
            LootingScenes.Controller(),
            harness,
            ScreenCanvas("harness screen", bossBar, level),
        ];
    }

    /// <summary>The skyline of the look's theme, in its mood.</summary>
    private static Template Outside(SkillLootingLevelConfig look)
    {
        var theme = RoomThemes.Of(look._worldTheme);
        // The remainder wraps the index into the theme's moods: with 3 moods, index 4 gives mood
        // 1. The theme needs at least one mood, or the division fails.
        int mood = WorldThemeRoot.GetIndexFromSubWordTheme(look._subWorldTheme);
        return Skyline.Of(theme, theme.Moods[mood % theme.Moods.Length]);
    }
}
