namespace com.quorvane.KOVA;

/// <summary>Spins its object by its speed, once a frame, whatever the frame's length.</summary>
public sealed class RotateWithVelocity : Behaviour
{
    [Authored]
    internal VelocityComponent? _velocity;

    [Authored]
    public float multiplyParameter = 1f;

    protected override void Update()
    {
        if (!_velocity.Exists())
        {
            Log.Warning("Rigidbody reference not assigned!", this);
            return;
        }
        var velocity = _velocity.Velocity;
        Transform.Rotate(new(0f, 0f, Maths.Sign(velocity.X) * velocity.Length() * multiplyParameter));
    }
}
