namespace com.quorvane.KOVA;

/// <summary>A circle a little larger than a wheel, which tells what the wheel is on and when it last landed.</summary>
[ExecutionOrder(-1)]
public sealed class WheelSensor : Behaviour
{
    private const float ShortestFlight = 0.8f;

    [Authored]
    internal CircleCollider _circleCollider2D = null!;

    [Authored]
    internal CircleCollider _wheelCollider = null!;

    public Car Car { get; set; } = null!;
    public float TimeInAir { get; private set; }

    /// <summary>The level's time at the last touch-down after a real flight.</summary>
    public float ObjectContactTime { get; private set; }

    /// <summary>The car's vertical speed at that touch-down.</summary>
    public float ObjectContactVehicleSpeed { get; private set; }
    public bool BoxesContactFound { get; private set; }
    public bool ZombieContactFound { get; private set; }
    public bool TerrainContactFound { get; private set; }
    public bool LandScapeContactFound { get; private set; }
    public bool ContactFound => TerrainContactFound || ZombieContactFound || BoxesContactFound;

    public void ResetObjectContactState()
    {
        ObjectContactTime = Time.SinceSceneLoad;
        ObjectContactVehicleSpeed = 0f;
    }

    protected override void FixedUpdate()
    {
        // A step late, so that the landing's step still knows how long the flight was.
        if (ContactFound)
            TimeInAir = 0f;

        ReadContacts();
        if (!ContactFound)
        {
            TimeInAir += Time.FixedDeltaTime;
        }
        else if (TimeInAir > ShortestFlight)
        {
            ObjectContactTime = Time.SinceSceneLoad;
            ObjectContactVehicleSpeed = MathF.Abs(Car.RigidBody2D.Velocity.Y);
        }
        ChooseWheelLayer();
    }

    private void ReadContacts()
    {
        int count = _circleCollider2D.GetContacts(SharedBuffer.colliders, ContactFilter.Solids());
        if (count == 0)
            BoxesContactFound = ZombieContactFound = TerrainContactFound = LandScapeContactFound = false;

        var touched = SharedBuffer.colliders.AsSpan(0, count);
        foreach (var collider in touched)
        {
            int layer = collider.GameObject.Layer;
            BoxesContactFound |= layer == LayerConsts.DynamicBreakableObject;
            ZombieContactFound |= layer == LayerConsts.PhysicalZombie;
            TerrainContactFound |= MaskConsts.GroundAndDynamicBreakable.Contains(layer);
            LandScapeContactFound |= layer == LayerConsts.Landscape;
        }
        touched.Clear();
    }

    /// <summary>On the ground a wheel rolls through ragdolls; in the air it hits them.</summary>
    private void ChooseWheelLayer()
    {
        var wheel = _wheelCollider.GameObject;
        if (wheel.Layer == LayerConsts.CarWheels)
        {
            if (TerrainContactFound)
                wheel.Layer = LayerConsts.CarWheelsNoRagdoll;
        }
        else if (!TerrainContactFound && !ZombieContactFound)
        {
            wheel.Layer = LayerConsts.CarWheels;
        }
    }
}
