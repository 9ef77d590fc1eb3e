namespace com.quorvane.KOVA;

/// <summary>Spins its object while it moves, the way it would roll.</summary>
public sealed class RotateBasedOnDirection : Behaviour
{
    /// <summary>In tens of degrees a second.</summary>
    [Authored]
    public float rotationSpeed = 180f;

    private float _lastX;

    protected override void OnEnable() => _lastX = Transform.Position.X;

    protected override void Update()
    {
        float moved = Transform.Position.X - _lastX;
        if (MathF.Abs(moved) > float.Epsilon)
            Transform.Rotate(new(0f, 0f, -10f * rotationSpeed * Time.DeltaTime * Maths.Sign(moved)));
        _lastX = Transform.Position.X;
    }
}
