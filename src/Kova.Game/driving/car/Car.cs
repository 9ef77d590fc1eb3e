namespace com.quorvane.KOVA;

/// <summary>The player's car.</summary>
// TODO: the car.
public sealed partial class Car : Behaviour
{
    public bool EngineStarted { get; set; }
}
