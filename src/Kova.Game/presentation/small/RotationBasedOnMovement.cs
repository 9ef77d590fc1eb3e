/*
 * Each frame it compares the position with the last one and turns the object along the step,
 * keeping its angle when it has barely moved.
 */
namespace com.quorvane.KOVA;

/// <summary>Points its object the way it moves.</summary>
public sealed class RotationBasedOnMovement : Behaviour
{
    private const float Moved = 1e-10f; // squared units

    private Vector2 _lastPosition;
    private Vector2 _currentPosition;

    protected override void Start() => _lastPosition = Transform.Position2D;

    protected override void Update()
    {
        _currentPosition = Transform.Position2D;
        var step = _lastPosition - _currentPosition;
        // The step points backwards, hence the added half turn: moving right gives 180 + 180 =
        // 360, which faces right.
        if (step.LengthSquared() >= Moved)
            Transform.EulerAngles = new(0f, 0f, MathF.Atan2(step.Y, step.X) * Maths.Rad2Deg + 180f);
        _lastPosition = _currentPosition;
    }
}
