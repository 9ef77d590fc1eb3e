namespace com.quorvane.KOVA;

/// <summary>Spins its object at a speed that code can change.</summary>
public sealed class AutoRotationZ : Behaviour
{
    [Authored]
    internal float _rotationSpeed;

    public float RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    protected override void Update()
    {
        if (_rotationSpeed != 0f)
            Transform.Rotate(new(0f, 0f, _rotationSpeed * Time.DeltaTime));
    }
}
