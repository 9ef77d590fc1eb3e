/*
 * Gives driving tests a flat road at height 0 and a car built from the garage catalogue, with
 * upgrades written into a fresh save. Park and ParkCar set the car down level, just above its
 * resting height, while Drop chooses the height and the pitch; all of them end in the private
 * Drop, which runs a frame before it returns the car. Hold then drives it through the input queue.
 */
namespace Kova.Tests;

/// <summary>Puts the game's own second car on a long flat road.</summary>
public abstract class CarTest : EngineTest
{
    protected CarTest()
    {
        CollisionMatrix.Apply();
        // The scale is static and slow time changes it, so each test starts by setting it back to
        // normal speed.
        TimeManager.GameplayTimeScale = 1f;
        Template.Named("road").OnLayer("LandScape").Edge(new(-50f, 0f), new(2000f, 0f)).Spawn();
    }

    protected static CarProperties Tuning => Config.carProperties;

    protected static (CarUpgradeType, int)[] FullyUpgraded =>
        [.. CarParts.All.Select(part => (part.Type, part.Levels))];

    /// <summary>
    /// An index into the garage's list, which counts from 0.
    /// </summary>
    private const int SecondCar = 1;

    private static GarageData.GarageCarConfig Config => ConfigOf(SecondCar);

    private static GarageData.GarageCarConfig ConfigOf(int index) => CarCatalogue.Garage.GarageCarConfigs[index];

    protected static Car Park(params (CarUpgradeType Part, int Level)[] upgrades) => Drop(0.6f, 0f, upgrades);

    /// <summary>Another car of the garage than the second.</summary>
    protected static Car ParkCar(int index) => Drop(ConfigOf(index), 0.6f, 0f, []);

    protected static Car Drop(float height, float pitch, params (CarUpgradeType Part, int Level)[] upgrades) =>
        Drop(Config, height, pitch, upgrades);

    private static Car Drop(
        GarageData.GarageCarConfig config,
        float height,
        float pitch,
        (CarUpgradeType Part, int Level)[] upgrades
    )
    {
        var save = new CarSaveData { carTypeID = config.typeID };
        foreach (var (part, level) in upgrades)
            save.SetUpgradeLevel(part, level);

        var car = config.carAssetHolder.Asset.carPrefab.Clone(new Vector3(0f, height, 0f), Quaternion.AboutZ(pitch));
        // Car, model and weapon share one settings object, so targets that a test adds through the
        // car's settings are the ones its gun sees.
        car.CarWeapon.Settings = car.CarModel.Settings = car.Settings = new CarSettings { carSaveData = save };
        car.CarVisuals!.Initialise(car.Settings);
        car.Setup(save.UpgradeLevels, config.carProperties, 0f, 0f);
        Frames();
        return car;
    }

    protected static void Hold(Key key, float seconds)
    {
        Input.Queue(InputEvent.KeyDown(key));
        Seconds(seconds);
        Input.Queue(InputEvent.KeyUp(key));
        // Lets the release be handled before the caller looks, so a hold lasts two frames longer
        // than its seconds.
        Frames(2);
    }
}
