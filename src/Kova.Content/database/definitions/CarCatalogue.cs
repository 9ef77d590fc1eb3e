/*
 * Describes the garage's cars and turns them into the GarageData that the game reads. A car is
 * known by its position: the same index picks its row in Lineup, its count in PiecesToUnlock and
 * its type id. Garage is built once, on first read, while Pieces goes through the line-up again
 * each time it is enumerated.
 */
namespace Kova.Content;

/// <summary>The cars, in garage order.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// Shared by the garage as a whole and by each car in it, so the two bundle ids stay equal.
    /// </summary>
    private const int VehicleBundle = 100;

    /// <summary>How many pieces each car is put together from; the first car comes whole.</summary>
    public static IReadOnlyList<int> PiecesToUnlock { get; } = [0, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7];

    /// <summary>Each car's drawing and how it drives, in garage order.</summary>
    private static (CarDesign Design, CarProperties Tuning)[] Lineup =>
        field ??= [
            (Cars.Pickup, CarTuning.Of(speed: (16, 20), fuel: (110, 130), power: 1.4f, health: 400)),
            (Cars.Buggy, CarTuning.Of(speed: (13, 19), fuel: (27, 79))),
            (Cars.Bus, CarTuning.Of(speed: (13, 20), fuel: (29, 83), power: 1.1f, health: 130)),
            (Cars.Hauler, CarTuning.Of(speed: (13, 20), fuel: (30, 100), power: 1.3f, health: 160)),
            (Cars.Redline, CarTuning.Of(speed: (16, 25), fuel: (24, 112), health: 90)),
            (Cars.Locomotive, CarTuning.Of(speed: (14, 21), fuel: (36, 112), power: 1.25f, health: 180)),
            (Cars.Bulwark, CarTuning.Of(speed: (12, 19), fuel: (32, 116), power: 1.4f, health: 260)),
            (Cars.Slice, CarTuning.Of(speed: (15, 23), fuel: (30, 131), health: 110)),
            (Cars.Demolisher, CarTuning.Of(speed: (13, 21), fuel: (34, 131), power: 1.35f, health: 200)),
            (Cars.Liftmaster, CarTuning.Of(speed: (12, 20), fuel: (38, 151), power: 1.2f, health: 150)),
            (Cars.Comet, CarTuning.Of(speed: (18, 28), fuel: (28, 148), power: 1.15f, health: 100)),
        ];

    /// <summary>
    /// The spread runs through the whole line-up at once, so the first read makes a config for each
    /// car.
    /// </summary>
    public static GarageData Garage =>
        field ??= new()
        {
            remoteVehicleBundleID = VehicleBundle,
            _garageCarConfigs = [.. Lineup.Select((car, index) => Car(index, car.Design, car.Tuning))],
        };

    /// <summary>What the garage's cars are put together from, which the garage measures as it is made.</summary>
    public static IEnumerable<Sprite> Pieces =>
        Lineup.SelectMany((car, index) => GarageCars.PiecesOf(car.Design, PiecesToUnlock[index]));

    private static GarageData.GarageCarConfig Car(int index, CarDesign design, CarProperties tuning)
    {
        // Index 2, the Bus, gets 5 pieces. A car added to Lineup needs an entry here too, or this
        // lookup throws.
        int pieces = PiecesToUnlock[index];
        return new()
        {
            typeID = Ids.Car(index),
            bundleID = VehicleBundle,
            carAssetHolder = new(
                Ids.Car(index),
                () =>
                    new CarAssetHolder
                    {
                        carPrefab = CarBuilder.Build(design),
                        garageCarPrefab = GarageCars.Full(design, pieces),
                    }
            ),
            lowResGarageCarPrefab = GarageCars.StandIn(design, pieces),
            carPieceSprites = GarageCars.PiecesOf(design, pieces),
            numberOfCarPieceNeededToUnlock = pieces,
            carTokenSprite = CarGear.Sprite("token"),
            carUpgrade = CarParts.Milestones,
            carProperties = tuning,
        };
    }
}
