/*
 * Describes the garage as one lazily built GarageData, whose cars all come from Car. A car's index
 * gives its ID, which the stage rewards and the driving levels also derive from the same index, so
 * reordering the cars affects those too.
 */
namespace Kova.Content;

/// <summary>The cars, in garage order.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// Sits between the theme bundles, counted from 1, and the driving levels' bundles, which start
    /// at 101.
    /// </summary>
    private const int VehicleBundle = 100;

    public static GarageData Garage =>
        field ??= new()
        {
            remoteVehicleBundleID = VehicleBundle,
            _garageCarConfigs =
            [
                Car(
                    0,
                    Cars.Pickup,
                    pieces: 0,
                    CarTuning.Of(speed: (16, 20), fuel: (110, 130), power: 1.4f, health: 400)
                ),
                Car(1, Cars.Buggy, pieces: 4, CarTuning.Of(speed: (13, 19), fuel: (27, 79))),
                Car(2, Cars.Bus, pieces: 5, CarTuning.Of(speed: (13, 20), fuel: (29, 83), power: 1.1f, health: 130)),
            ],
        };

    private static GarageData.GarageCarConfig Car(int index, CarDesign design, int pieces, CarProperties tuning) =>
        new()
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
            carPieceSprites = GarageCars.Pieces[..pieces],
            numberOfCarPieceNeededToUnlock = pieces,
            carTokenSprite = CarGear.Sprite("token"),
            carUpgrade = CarParts.Milestones,
            carProperties = tuning,
        };
}
