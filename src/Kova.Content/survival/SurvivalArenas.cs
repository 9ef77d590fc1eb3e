namespace Kova.Content;

/// <summary>
/// The survival arenas: one wide room a theme, with two scrap machines at its ends and a health station in the
/// middle, in a level that brings the hero in on the merchant's van and frames the machines when they are done.
/// </summary>
public static class SurvivalArenas
{
    private const float MachineX = 11.5f;

    public static List<SceneCollection.SurvivalModeLootingLevelConfig> Levels =>
        field ??= [Level(1, HeroRigs.Greyson), Level(3, HeroRigs.Sofia)];

    /// <summary>Open floor for the horde, ledges to escape onto, and room at each end for a machine.</summary>
    public static RoomPlan Plan { get; } =
        new(
            "survival arena",
            """
            ..........====........====..........
            ....=====......====.........=====...
            ___2______________1_____________3___
            """
        );

    public static Template Arena =>
        field ??= new RoomBuilder(Plan)
            .Indoors()
            .WithSpawnAreas()
            .Add(
                ScrapMachines.Machine(SurvivalModeScrapDepositArea.Skin.Red).At(-MachineX, 0f),
                ScrapMachines.Machine(SurvivalModeScrapDepositArea.Skin.Blue).At(MachineX, 0f),
                ScrapMachines.HealthStation().At(-3.5f, 0f)
            )
            .Build();

    // A stage's theme, dressing and backdrop, with the hero who goes with it in the intro.
    private static SceneCollection.SurvivalModeLootingLevelConfig Level(int stage, Rig hero)
    {
        var rooms = StageRooms.Of(stage);
        string id = $"Survival_{rooms.Theme.World}";
        var level = new SurvivalModeLevelConfig
        {
            worldTheme = rooms.Theme.World,
            subWorldTheme = WorldThemeRoot.GetSubWorldThemeFromIndex(0),
            roomData = new()
            {
                _roomType = RoomType.Standard,
                _processedPrefabAssetReference = new(Arena.GameObject.Name, () => Arena),
            },
            reskinnableTintProfileCollection = rooms.Theme.Tints,
        };
        return new()
        {
            id = id,
            include = true,
            worldTheme = rooms.Theme.World,
            backgroundScene = rooms.Background,
            lootingScene = new(id, () => [Run(level, hero)]),
        };
    }

    private static Template Run(SurvivalModeLevelConfig level, Rig hero)
    {
        var intro = SurvivalStaging.Intro(hero);
        var outro = SurvivalStaging.Outro();
        return Template
            .Named("survival")
            .Child(intro, outro)
            .With<SurvivalModeLootingSceneBehaviour>(scene => scene._levelConfig = level)
            .With<SurvivalModeLootingGameplay>(run =>
                (run._introAnimation, run._outroAnimation) = (
                    intro.Get<SurvivalIntroAnimation>(),
                    outro.Get<SurvivalOutroAnimation>()
                )
            );
    }
}
