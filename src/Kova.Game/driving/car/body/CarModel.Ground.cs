/*
 * Answers which wheels touch something, by two routes: the flags read the wheel sensors, while the
 * count asks the wheels' colliders directly. The two may therefore differ at a given moment.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarModel
{
    public bool OneWheelOnGround => Array.Exists(_wheelSensors, static sensor => sensor.ContactFound);
    public bool OneWheelOnLandScape => Array.Exists(_wheelSensors, static sensor => sensor.LandScapeContactFound);
    /// <summary>
    /// True as well when there are no sensors, unlike OneWheelOnGround.
    /// </summary>
    public bool AllWheelsOnGround => Array.TrueForAll(_wheelSensors, static sensor => sensor.ContactFound);
    /// <summary>
    /// Relies on the sensors being ordered from back to front, with at least one present.
    /// </summary>
    public bool BackWheelOnGround => _wheelSensors[0].ContactFound;
    public bool FrontWheelOnGround => _wheelSensors[^1].ContactFound;

    public int GetContactingWheelsCount() => CountWheelsTouching(ContactFilter.Solids());

    private int CountWheelsTouching(ContactFilter filter)
    {
        int count = 0;
        foreach (var wheel in _car.Wheels)
        {
            if (wheel.CircleCollider.IsTouching(filter))
                count++;
        }
        return count;
    }
}
