namespace com.quorvane.KOVA;

public sealed partial class CarCamera
{
    private const float NarrowAspect = 1.5f;
    private const float GroundProbeHeight = 10f;

    [Authored]
    internal Vector2 _basePanShift = new(0.2f, 0.85f);

    [Authored]
    internal Vector2 _maxPanShiftSpeed = new(1f, 0.6f);

    [Authored]
    internal Vector2 _panShiftSpeedScale = Vector2.One;

    /// <summary>How far the view drops, by the car's height above the ground.</summary>
    [Authored]
    internal Curve _distanceToGroundDownView = new();

    /// <summary>How far the view leads, by the car's forward speed.</summary>
    [Authored]
    internal Curve _vehicleSpeedCameraPanShiftX = new();

    /// <summary>X applies while the zoom factor is above 1, y while it is below.</summary>
    [Authored]
    internal Vector2 _zoomSpeed = new(0.3f, 0.3f);

    [Authored]
    internal Vector2 _zoomAccleration = new(0.5f, 0.2f);

    [Authored]
    internal bool _autoScale = true;

    [Authored]
    internal float _scale = 1f;

    private float _scaleSpeed;
    private float _baseSize;
    private float _requestedBackView;
    private Vector2 _panShift;

    /// <summary>Takes some metres off the look-ahead, for this frame.</summary>
    public void RequestBackView(float amount) => _requestedBackView = MathF.Max(_requestedBackView, amount);

    private void Pan(Car car, float dt)
    {
        float speed = car.RigidBody2D.Velocity.X;
        float rest = _camera.Aspect < NarrowAspect ? 0.6f * _basePanShift.X : _basePanShift.X;
        float ahead = _vehicleSpeedCameraPanShiftX.Evaluate(speed) + rest - _requestedBackView;
        float up = _basePanShift.Y - _distanceToGroundDownView.Evaluate(HeightAboveGround(car.Transform.Position2D));
        _requestedBackView = 0f;

        // The view does not pull back while the car stands.
        float gap = MathF.Abs(_panShift.X - ahead);
        float rateX =
            _panShift.X < ahead
                ? Maths.Clamp(0.9f * gap, 0.05f, _maxPanShiftSpeed.X)
                : MathF.Min(MathF.Abs(speed), 1f) * Maths.Clamp(gap, 0.05f, _maxPanShiftSpeed.X);
        float rateY = Maths.Clamp(MathF.Abs(_panShift.Y - up), 0.01f, _maxPanShiftSpeed.Y);
        _panShift.X = Maths.MoveTowards(_panShift.X, ahead, dt * _panShiftSpeedScale.X * rateX);
        _panShift.Y = Maths.MoveTowards(_panShift.Y, up, dt * _panShiftSpeedScale.Y * rateY);
    }

    private static float HeightAboveGround(Vector2 position)
    {
        float sum = 0f;
        int hits = 0;
        for (int offset = -1; offset <= 1; offset++)
        {
            var from = position + new Vector2(offset, GroundProbeHeight);
            if (PhysicsWorld.Raycast(from, Vector2.Down, 100f, MaskConsts.Ground, out var hit))
                (sum, hits) = (sum + hit.Point.Y, hits + 1);
        }
        return hits > 0 ? position.Y - sum / hits : GroundProbeHeight;
    }

    private void EaseZoom(bool inSlowTime, float dt)
    {
        bool growing = _scale < 1f;
        if ((growing && _scaleSpeed < 0f) || (_scale > 1f && _scaleSpeed > 0f))
            _scaleSpeed = 0f;

        float wanted = growing ? _zoomSpeed.Y : -_zoomSpeed.X;
        float acceleration = growing ? _zoomAccleration.Y : _zoomAccleration.X;
        _scaleSpeed = inSlowTime ? 0f : Maths.MoveTowards(_scaleSpeed, wanted, dt * acceleration);
        _scale = Maths.MoveTowards(_scale, 1f, dt * MathF.Abs(_scaleSpeed));
        SetZoom(_scale);
    }

    // The window's shape is read anew each time, as it can be resized in mid-drive.
    private void SetZoom(float factor)
    {
        _camera.Size = factor * Utils.ScreenResolutionScale * _baseSize;
        _backgroundCamera?.Size = _camera.Size;
    }
}
