/*
 * Holds the event paths for car impacts, engines and boosts, and maps a car's engine type or boost
 * type to its sound. Twelve cars each have an engine event and a boost event. The two lookups are
 * separate switches over separate enums, so an engine of one kind can be combined with the boost
 * of another. Adding a car sound takes a field here, an enum value in CarModel and an arm in the
 * matching switch.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    /// <summary>
    /// The impacts and the grass sit directly in the Car folder and are shared by name, not split
    /// by car; neither lookup below returns them.
    /// </summary>
    public static readonly SoundId CarImpactHard = new("event:/SFX/Car/ImpactHard");
    public static readonly SoundId CarImpactLight = new("event:/SFX/Car/ImpactLight");
    public static readonly SoundId CarImpactLand = new("event:/SFX/Car/ImpactLand");
    public static readonly SoundId CarTallGrass = new("event:/SFX/Car/TallGrass");
    /// <summary>
    /// From here on the fields come in pairs, and the path repeats the car's name as folder and as
    /// prefix: Van gives Car/Van/VanEngine and Car/Van/VanBoost. The compiler cannot check these
    /// strings, so a new pair has to follow the bank's spelling exactly.
    /// </summary>
    public static readonly SoundId PredatorEngine = new("event:/SFX/Car/Predator/PredatorEngine");
    public static readonly SoundId PredatorBoost = new("event:/SFX/Car/Predator/PredatorBoost");
    public static readonly SoundId DieselEngine = new("event:/SFX/Car/Diesel/DieselEngine");
    public static readonly SoundId DieselBoost = new("event:/SFX/Car/Diesel/DieselBoost");
    public static readonly SoundId VanEngine = new("event:/SFX/Car/Van/VanEngine");
    public static readonly SoundId VanBoost = new("event:/SFX/Car/Van/VanBoost");
    public static readonly SoundId TruckEngine = new("event:/SFX/Car/Truck/TruckEngine");
    public static readonly SoundId TruckBoost = new("event:/SFX/Car/Truck/TruckBoost");
    public static readonly SoundId HovercraftEngine = new("event:/SFX/Car/Hovercraft/HovercraftEngine");
    public static readonly SoundId HovercraftBoost = new("event:/SFX/Car/Hovercraft/HovercraftBoost");
    public static readonly SoundId SupercarEngine = new("event:/SFX/Car/Supercar/SupercarEngine");
    public static readonly SoundId SupercarBoost = new("event:/SFX/Car/Supercar/SupercarBoost");
    public static readonly SoundId TrainEngine = new("event:/SFX/Car/Train/TrainEngine");
    public static readonly SoundId TrainBoost = new("event:/SFX/Car/Train/TrainBoost");
    public static readonly SoundId TankEngine = new("event:/SFX/Car/Tank/TankEngine");
    public static readonly SoundId TankBoost = new("event:/SFX/Car/Tank/TankBoost");
    public static readonly SoundId PizzaEngine = new("event:/SFX/Car/Pizza/PizzaEngine");
    public static readonly SoundId PizzaBoost = new("event:/SFX/Car/Pizza/PizzaBoost");
    public static readonly SoundId ForkliftEngine = new("event:/SFX/Car/Forklift/ForkliftEngine");
    public static readonly SoundId ForkliftBoost = new("event:/SFX/Car/Forklift/ForkliftBoost");
    public static readonly SoundId SpeedsterEngine = new("event:/SFX/Car/Speedster/SpeedsterEngine");
    public static readonly SoundId SpeedsterBoost = new("event:/SFX/Car/Speedster/SpeedsterBoost");
    public static readonly SoundId WreckingBallEngine = new("event:/SFX/Car/WreckingBall/WreckingBallEngine");
    public static readonly SoundId WreckingBallBoost = new("event:/SFX/Car/WreckingBall/WreckingBallBoost");

    /// <summary>
    /// Picks the engine event by type, so Hovercraft gives HovercraftEngine with the path
    /// event:/SFX/Car/Hovercraft/HovercraftEngine. A type with no arm gives the default SoundId and
    /// throws nothing, so a new enum value still compiles and runs without a sound of its own until
    /// an arm is added. The result is a SoundId, although the name speaks of a Guid.
    /// </summary>
    public static SoundId GetEngineSoundGuid(CarModel.CarEngineType type) =>
        type switch
        {
            CarModel.CarEngineType.Predator => PredatorEngine,
            CarModel.CarEngineType.Diesel => DieselEngine,
            CarModel.CarEngineType.Van => VanEngine,
            CarModel.CarEngineType.Truck => TruckEngine,
            CarModel.CarEngineType.Hovercraft => HovercraftEngine,
            CarModel.CarEngineType.Supercar => SupercarEngine,
            CarModel.CarEngineType.Train => TrainEngine,
            CarModel.CarEngineType.Tank => TankEngine,
            CarModel.CarEngineType.Pizza => PizzaEngine,
            CarModel.CarEngineType.Forklift => ForkliftEngine,
            CarModel.CarEngineType.Speedster => SpeedsterEngine,
            CarModel.CarEngineType.WreckingBall => WreckingBallEngine,
            _ => default,
        };

    /// <summary>
    /// Works like GetEngineSoundGuid but on CarBoostType, so Tank gives TankBoost. The two switches
    /// share no code, and a car added to one has to be added to the other by hand. Unlisted values
    /// give the default SoundId here as well.
    /// </summary>
    public static SoundId GetBoostSoundGuid(CarModel.CarBoostType type) =>
        type switch
        {
            CarModel.CarBoostType.Predator => PredatorBoost,
            CarModel.CarBoostType.Diesel => DieselBoost,
            CarModel.CarBoostType.Van => VanBoost,
            CarModel.CarBoostType.Truck => TruckBoost,
            CarModel.CarBoostType.Hovercraft => HovercraftBoost,
            CarModel.CarBoostType.Supercar => SupercarBoost,
            CarModel.CarBoostType.Train => TrainBoost,
            CarModel.CarBoostType.Tank => TankBoost,
            CarModel.CarBoostType.Pizza => PizzaBoost,
            CarModel.CarBoostType.Forklift => ForkliftBoost,
            CarModel.CarBoostType.Speedster => SpeedsterBoost,
            CarModel.CarBoostType.WreckingBall => WreckingBallBoost,
            _ => default,
        };
}
