namespace com.quorvane.KOVA;

/// <summary>The hero who sits in the car during a drive.</summary>
public sealed class CarDriver : Behaviour
{
    // TODO: lean with the car's acceleration.
}
