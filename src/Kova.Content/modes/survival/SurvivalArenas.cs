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
                ScrapMachines.HealthStation().At(-3.5f, 0f),
                HolidayLights()
            )
            .Build();

    /// <summary>The winter holidays' window of the year around now: from mid-December to the first week of January.</summary>
    private static readonly RepeatingCalendar.Slot Holidays = new(12, 15, 23);

    /// <summary>Coloured bulbs strung under the girder, lit only in the winter holidays.</summary>
    private static Template HolidayLights()
    {
        const float span = 2.4f; // one drawing's width
        const float underGirder = 0.6f;
        var lights = Template.Named("holiday lights").Inactive();
        for (float x = Plan.Left + 0.4f; x + span < Plan.Right; x += span)
            lights.Child(
                Template
                    .Named("bulbs")
                    .At(x, Plan.Height - underGirder)
                    .Sprite("survival/holiday-lights", 6, "Background")
            );
        DateTime now = UnbiasedTime.Instance.UtcNow;
        var window = RepeatingCalendar.CurrentOrNext(RepeatingCalendar.Around(now, [Holidays]), now);
        var season = Template
            .Named("holiday season")
            .With(
                out TimeLimitedGameplayEvent dates,
                dates =>
                    (dates._startDate, dates._endDate) = (
                        TimeUtils.UtcToEpoch(window?.Start ?? now),
                        TimeUtils.UtcToEpoch(window?.End ?? now)
                    )
            );
        dates._onWithinTimeRange.Add(lights.GameObject, static lights => lights.SetActive(true));
        return Template.Named("holidays").Child(lights, season);
    }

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
