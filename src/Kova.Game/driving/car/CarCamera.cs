/*
 * Places the camera once a frame, after the car has moved. LateUpdate adds the pan and the shake
 * to the car's eased centre of mass, leans the result towards a second target if there is one,
 * eases the zoom and hands the position to MoveTo, which also rebuilds the visible bounds. Init
 * must supply a car first; without one LateUpdate leaves the view where it is. Unscaled time is
 * used throughout, so slow motion does not slow the camera.
 */
namespace com.quorvane.KOVA;

/// <summary>Follows the car in real time: further ahead as it speeds up, further down as it flies.</summary>
public sealed partial class CarCamera : Behaviour
{
    [Authored]
    internal Camera _camera = null!;

    [Authored]
    internal Camera? _backgroundCamera;

    [Authored]
    internal PostEffect _postEffect = null!;

    private Car? _car;
    private Bounds _cameraBounds;
    private Vector3 _historyPosition;
    private float _historyCameraSize;
    /// <summary>
    /// In the car's own space. It trails the body's centre of mass at 0.5 units per second, so a
    /// sudden change of that centre does not jerk the view.
    /// </summary>
    private Vector2 _comShift;
    private float _shakeAmplitue;
    private Transform? _secondTarget;
    private float _secondaryTargetFactor;

    public Camera Camera => _camera;
    public Bounds CameraBounds => _cameraBounds;
    public PostEffect PostEffect => _postEffect;

    public void Init(Car car, GameManager gameManager)
    {
        _car = car;
        _baseSize = gameManager.drivingCameraZoom;
        _panShift = _comShift = Vector2.Zero;
        Enabled = true;
        SetZoom(1f);
        MoveTo(car.RigidBody2D.WorldCenterOfMass);
    }

    /// <summary>
    /// Requests do not add up: the largest one wins, and Shake then lets it fade.
    /// </summary>
    public void RequestShake(float amount) => _shakeAmplitue = MathF.Max(_shakeAmplitue, amount);

    /// <summary>Leans the view a share of the way towards something else.</summary>
    public void SetSecondaryTarget(Transform? target, float factor) =>
        (_secondTarget, _secondaryTargetFactor) = (target, factor);

    public void ResetCar() => _car = null;

    public void ResetPosition()
    {
        Transform.Position = _historyPosition;
        _camera.Size = _historyCameraSize;
    }

    public void Recenter()
    {
        if (!_car.Exists())
            return;
        _comShift = _car.RigidBody2D.CenterOfMass;
        MoveTo(_car.RigidBody2D.WorldCenterOfMass);
    }

    protected override void OnCreate()
    {
        _baseSize = GameManager.Instance?.drivingCameraZoom ?? _camera.Size;
        SetZoom(1f);
        // Recorded after SetZoom, so ResetPosition brings back a size already fitted to the
        // screen.
        _historyPosition = Transform.Position;
        _historyCameraSize = _camera.Size;
    }

    protected override void LateUpdate()
    {
        if (!_car.Exists())
            return;

        float dt = Time.UnscaledDeltaTime;
        _comShift = Vector2.MoveTowards(_comShift, _car.RigidBody2D.CenterOfMass, 0.5f * dt);
        Pan(_car, dt);

        var position = _car.Transform.TransformPoint(_comShift) + _panShift + Shake(_car, dt);
        if (_secondTarget.Exists())
            position = Vector2.LerpClamped(position, _secondTarget.Position2D, _secondaryTargetFactor);
        // The zoom must be settled before MoveTo, which works out the bounds from the camera's
        // size.
        if (_autoScale)
            EaseZoom(_car.InSlowTime, dt);
        MoveTo(position);
    }

    private Vector2 Shake(Car car, float dt)
    {
        // The boost shake starts above 10 metres per second and reaches its cap of 0.03 at 22,
        // since 12 / 400 = 0.03. A stopped clock asks for none.
        if (car.IsBoosting && Time.Scale > 0f)
            RequestShake(Maths.Clamp((car.RigidBody2D.Velocity.X - 10f) / 400f, 0f, 0.03f));

        // The reach from before the fade is used, so even a small request shows for at least one
        // frame.
        float reach = _shakeAmplitue;
        _shakeAmplitue = Maths.MoveTowards(reach, 0f, 2f * dt);
        return new Vector2(Rng.Range(-reach, reach), Rng.Range(-reach, reach));
    }

    private void MoveTo(Vector2 position)
    {
        Transform.Position2D = position;
        // The camera's size is half its view height, while Bounds is given full sizes. A size of 5
        // at an aspect of 1.6 gives extents of 8 by 5 and bounds of 16 by 10.
        var extents = new Vector3(_camera.Size * _camera.Aspect, _camera.Size, 10f);
        _cameraBounds = new Bounds(position.ToVector3(), 2f * extents);
    }
}
