/*
 * Lines up cars from the garage catalogue in a grid, one row a car and one column an upgrade
 * share, and pictures them standing, boosting and damaged. The three picture methods differ only
 * in the page number they give to Tell. Page is evaluated once for the stage and once for the
 * cars, and both use the row index, so a car always lands over its own shelf. Park spawns and sets
 * up a car; Batter wears it down for the last shot.
 */
namespace Kova.Playtest;

/// <summary>
/// Every car as it comes, half built and fully built: parked, boosting, and wrecked. Four cars to a page, so that each
/// can be seen.
/// </summary>
internal static class CarSheet
{
    private const float RowHeight = 2.7f;
    private const float ColumnWidth = 5f;
    private const int RowsPerPage = 4;

    private static readonly float[] UpgradeShares = [0f, 0.58f, 1f];

    /// <summary>
    /// Three pages of four rows reach the first twelve cars of the catalogue; a thirteenth would
    /// need another method like these.
    /// </summary>
    [Picture("cars")]
    private static void FirstPage(Story story) => Tell(story, 0);

    [Picture("cars-2")]
    private static void SecondPage(Story story) => Tell(story, 1);

    [Picture("cars-3")]
    private static void ThirdPage(Story story) => Tell(story, 2);

    // The catalogue is built where the story plays, not where it is declared.
    private static GarageData.GarageCarConfig[] Page(int page) =>
        [.. CarCatalogue.Garage.GarageCarConfigs.Skip(page * RowsPerPage).Take(RowsPerPage)];

    private static void Tell(Story story, int page)
    {
        story.Play(
            new SceneDefinition("Cars", () => Stage(Page(page))),
            player =>
            {
                // The array is filled at once, so the cars exist before the wait, and it is kept
                // because Batter needs them later. The 1.5 s give them time to settle from their
                // spawn height, 0.6 above the shelf.
                Car[] cars =
                [
                    .. Page(page)
                        .Index()
                        .SelectMany(row =>
                            UpgradeShares.Index().Select(column => Park(row.Item, column.Item, column.Index, row.Index))
                        ),
                ];
                player.Wait(1.5f);
                player.Screenshot("parked");

                // The key is still down when the picture is taken and is released before the
                // damage begins.
                player.Hold(Key.Space);
                player.Wait(0.45f);
                player.Screenshot("boosting");
                player.Release(Key.Space);

                foreach (var car in cars)
                    Batter(car);
                player.Wait(0.45f);
                player.Screenshot("battered");
            }
        );
    }

    /// <summary>
    /// The camera is centred on four rows even when a page holds fewer. Its y is 0.6 - 2.7 * 3 / 2
    /// = -3.45, and its half height is 2.7 * 4 / 2 + 0.3 = 5.7.
    /// </summary>
    private static IEnumerable<Template> Stage(GarageData.GarageCarConfig[] configs) =>
        [
            Template
                .Named("camera")
                .At(ColumnWidth + 0.8f, 0.6f - RowHeight * (RowsPerPage - 1) / 2f, -10f)
                .MainCamera(RowHeight * RowsPerPage / 2f + 0.3f, Color.Hex("#d9777a")),
            .. configs.Select((_, row) => Shelf().At(0f, -RowHeight * row - 0.6f)),
        ];

    /// <summary>
    /// The line is 0.06 thick and drawn 0.03 below the edge, so its top meets the surface that the
    /// wheels touch.
    /// </summary>
    private static Template Shelf() =>
        Template
            .Named("shelf")
            .OnLayer("LandScape")
            .Edge(new(-10f, 0f), new(40f, 0f))
            .Line(0.06f, Paint.Ink, [new(-10f, -0.03f), new(40f, -0.03f)]);

    private static Car Park(GarageData.GarageCarConfig config, float share, int column, int row)
    {
        var save = new CarSaveData { carTypeID = config.typeID };
        // The cast rounds down: at a share of 0.58 a part with 10 levels gets 5. The levels must
        // be in the save before the visuals and Setup read it.
        foreach (var part in CarParts.All)
            save.SetUpgradeLevel(part.Type, (int)(part.Levels * share));

        var car = config.carAssetHolder.Asset.carPrefab.Clone(
            new Vector3(ColumnWidth * column, -RowHeight * row, 0f),
            Quaternion.Identity
        );
        car.CarVisuals!.Initialise(new CarSettings { carSaveData = save, driverPrefab = Drivers.Greyson });
        car.Setup(save.UpgradeLevels, config.carProperties, 0f, 0f);
        return car;
    }

    private static void Batter(Car car)
    {
        // Stops at 20 or less instead of going on to zero. With full hits a car at 100 takes six
        // and ends at 10. The loop counts on a hit lowering CurrentHealth.
        while (car.CurrentHealth > 20f)
            car.AddDamage(15f, car.Transform.Position, Vector2.Zero, new Vector2(-40f, 50f), DamageType.Collision);
    }
}
