/*
 * Names the engine and boost loops that a car can be given. CarVisual passes the chosen values to
 * SoundLibrary to look up the sound: the engine's once in Initialise, the boost's each time
 * boosting starts.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarModel : Behaviour
{
    /// <summary>Which engine loop a car plays.</summary>
    public enum CarEngineType
    {
        Predator,
        Diesel,
        Van,
        Truck,
        Hovercraft,
        Supercar,
        Train,
        Tank,
        Pizza,
        Forklift,
        Speedster,
        WreckingBall,
    }

    /// <summary>Which boost loop a car plays.</summary>
    public enum CarBoostType
    {
        Predator,
        Diesel,
        Van,
        Truck,
        Hovercraft,
        Supercar,
        Train,
        Tank,
        Pizza,
        Forklift,
        Speedster,
        WreckingBall,
    }
}
