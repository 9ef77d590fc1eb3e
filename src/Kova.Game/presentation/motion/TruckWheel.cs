namespace com.quorvane.KOVA;

/// <summary>Turns like a wheel that rolls at a given speed.</summary>
public sealed class TruckWheel : Behaviour
{
    [Authored]
    internal float _radius = 1f;

    [Authored]
    internal float _speed;

    public float Radius => _radius;

    public float Speed
    {
        set => _speed = value;
    }

    protected override void Update()
    {
        if (_speed != 0f)
            Transform.Rotate(new(0f, 0f, -_speed / _radius * Maths.Rad2Deg * Time.DeltaTime));
    }
}
