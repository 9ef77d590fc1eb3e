namespace Kova.Content;

/// <summary>The cars, in garage order.</summary>
public static class CarCatalogue
{
    private const int VehicleBundle = 100;

    public static GarageData Garage =>
        field ??= new()
        {
            remoteVehicleBundleID = VehicleBundle,
            _garageCarConfigs = [Car(0, pieces: 0), Car(1, pieces: 4), Car(2, pieces: 5)],
        };

    public static UniversalCarProperties SharedTuning =>
        field ??= new() { gravityAdjustCurve = Curve.Linear((0, 0), (0.5f, 1)) };

    // TODO: each car's templates, piece sprites and token icon, and a tuning of its own.
    private static GarageData.GarageCarConfig Car(int index, int pieces) =>
        new()
        {
            typeID = Ids.Car(index),
            bundleID = VehicleBundle,
            numberOfCarPieceNeededToUnlock = pieces,
            carUpgrade = CarParts.Milestones,
            carProperties = new() { universalCarProperties = SharedTuning },
        };
}
