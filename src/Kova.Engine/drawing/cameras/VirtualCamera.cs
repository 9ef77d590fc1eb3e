namespace Kova.Engine.Drawing;

/// <summary>
/// A shot that follows a target. Of those enabled, the newest of the highest priority steers the camera, blending
/// in from the shot before. A <see cref="CameraConfiner"/> and a <see cref="CameraNoise"/> beside it take part.
/// </summary>
[ExecutionOrder(1000)]
public sealed class VirtualCamera : Behaviour
{
    private static readonly List<VirtualCamera> Active = Rendering.NewRegistry<VirtualCamera>();
    private static VirtualCamera? _steering;

    private Vector2 _position;
    private Vector2 _velocity;
    private bool _placed;
    private (Vector2 Position, float Size) _blendFrom;
    private float _blendLeft;

    /// <summary>Null steers the main camera.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>Without a target the shot is centred on its own object.</summary>
    [Authored]
    public Transform? Follow { get; set; }

    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>Half the height of the view, in units.</summary>
    [Authored]
    public float Size { get; set; } = 5f;

    /// <summary>Roughly how many seconds the view lags behind, on each axis.</summary>
    [Authored]
    public Vector2 Damping { get; set; } = new(0.25f, 0.35f);

    /// <summary>How far the target may stray from the centre, in units, before the view moves.</summary>
    [Authored]
    public Vector2 DeadZone { get; set; }

    [Authored]
    public int Priority { get; set; }

    /// <summary>How long it takes to take over from another shot.</summary>
    [Authored]
    public float BlendSeconds { get; set; } = 0.6f;

    public bool IsLive => ReferenceEquals(this, Foremost());

    /// <summary>Jumps to the target at the end of this frame, as it does when enabled.</summary>
    public void Snap() => _placed = false;

    protected override void OnEnable()
    {
        Active.Add(this);
        Snap();
    }

    protected override void OnDisable() => Active.Remove(this);

    // The last shot to steer is remembered for the blend into the next one, and a destroyed one blends nothing; but
    // remembered past its destruction it would keep its level, with everything in it, until another shot took over.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_steering, this))
            _steering = null;
    }

    protected override void LateUpdate()
    {
        if ((Camera.Exists() ? Camera : Camera.Main) is not { } camera)
            return;
        Track(new Vector2(Size * camera.Aspect, Size));
        if (IsLive)
            Steer(camera);
    }

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (var shot in Active)
            best = best is null || shot.Priority >= best.Priority ? shot : best;
        return best;
    }

    private void Track(Vector2 halfView)
    {
        var goal = (Follow.Exists() ? Follow : Transform).Position2D + Offset;
        if (!_placed)
            (_position, _velocity, _placed) = (goal, Vector2.Zero, true);

        goal = Confined(Vector2.Clamp(_position, goal - DeadZone, goal + DeadZone), halfView);
        if (Time.DeltaTime > 0f)
        {
            _position.X = Maths.SmoothDamp(_position.X, goal.X, ref _velocity.X, Damping.X);
            _position.Y = Maths.SmoothDamp(_position.Y, goal.Y, ref _velocity.Y, Damping.Y);
        }
        _position = Confined(_position, halfView);
    }

    private Vector2 Confined(Vector2 centre, Vector2 halfView) =>
        GetComponent<CameraConfiner>() is { Enabled: true } confiner ? confiner.Confine(centre, halfView) : centre;

    private void Steer(Camera camera)
    {
        if (!ReferenceEquals(_steering, this))
        {
            _blendFrom = (camera.Transform.Position2D, camera.Size);
            _blendLeft = _steering.Exists() ? BlendSeconds : 0f;
            _steering = this;
        }
        _blendLeft = MathF.Max(_blendLeft - Time.DeltaTime, 0f);
        float behind = _blendLeft > 0f ? _blendLeft / BlendSeconds : 0f;
        behind *= behind * (3f - 2f * behind);

        var shake = GetComponent<CameraNoise>() is { Enabled: true } noise
            ? noise.Advance(Time.DeltaTime)
            : Vector2.Zero;
        camera.Transform.Position2D = Vector2.Lerp(_position, _blendFrom.Position, behind) + shake;
        camera.Size = Maths.Lerp(Size, _blendFrom.Size, behind);
    }
}
