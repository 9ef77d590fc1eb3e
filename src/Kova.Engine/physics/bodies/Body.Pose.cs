namespace Kova.Engine.Physics;

// The body's pose is the truth; the transform shows it, up to a step late when interpolated. Only what someone else changed
// in the transform is taken back, so turning an interpolated character round doesn't drag it backwards.
public sealed partial class Body
{
    private static readonly List<Body> Moved = [];
    private static readonly List<Body> ToShow = [];
    private static Body? _showing;

    // Turning alone leaves the shape as it was, up to this much rounding.
    private const float ShapeTolerance = 1e-4f;

    private Pose _pose;
    private Pose _previousPose;
    private Pose _shownPose;
    private bool _transformMoved;
    private bool _waitsToShow;

    // Below this share of the axes' squared lengths a change of form is rounding, so the shape needs no second look.
    private const float FormTolerance = 1e-6f;

    // The scale and mirroring that the transform gives the body's own points, as last seen.
    private Vector4 _shape;

    // What a turn leaves of the transform's axes, as when the shape was last read: a body moved and turned but never
    // scaled reads its shape again only when this changes.
    private Vector4 _form;
    private bool _flipped;

    /// <summary>How often a moved body's shape has been read in full, which a move or turn alone never asks.</summary>
    internal static int ShapeReadings { get; private set; }

    /// <summary>Setting it teleports the body and its transform.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set => Teleport(Pose with { Position = value });
    }

    /// <summary>Degrees, counter-clockwise; it keeps counting past a full turn.</summary>
    public float Rotation
    {
        get => Pose.Radians * Maths.Rad2Deg;
        set => Teleport(Pose with { Radians = value * Maths.Deg2Rad });
    }

    internal static bool IsMovingTransform => _showing is not null;

    /// <summary>How often the transform has been scaled or mirrored since the body entered the world. Joints hold their anchors in that frame.</summary>
    internal int Reshapes { get; private set; }

    internal Pose Pose
    {
        get
        {
            if (!IsInWorld)
                return Pose.Of(Transform);
            FollowTransform();
            return _pose;
        }
    }

    protected override bool WatchesTransform => true;

    internal override bool HearsMovesQuietly => true;

    /// <summary>From the body's turned but unscaled axes to the world.</summary>
    public Vector2 GetWorldPoint(Vector2 localPoint) => Vector2.Transform(localPoint, Pose.Matrix);

    public Vector2 GetLocalPoint(Vector2 worldPoint) =>
        Vector2.TransformNormal(worldPoint - Position, new Pose(Vector2.Zero, -Pose.Radians).Matrix);

    protected override void OnTransformChanged()
    {
        if (!IsInWorld || _showing == this || _transformMoved)
            return;

        // A dynamic body isn't carried along by a body above it: its transform is put back.
        if (IsMovingTransform && Type == BodyType.Dynamic)
        {
            Show(_shownPose);
            return;
        }

        _transformMoved = true;
        Moved.Add(this);
        PhysicsWorld.NeedsSync = true;
    }

    internal static void FollowMovedTransforms()
    {
        foreach (var body in Moved)
            body.FollowTransform();
        Moved.Clear();
    }

    internal static void MoveTransforms()
    {
        // The list grows while it is walked, when a parent's move displaces a child that was already shown.
        for (var i = 0; i < ToShow.Count; i++)
            ToShow[i].MoveTransform();
        ToShow.Clear();
    }

    internal static void ForgetMoved() => Moved.Clear();

    internal void ShowBetweenSteps(float progress)
    {
        if (!Interpolate)
            return;
        FollowTransform();
        var pose = progress >= 1f ? _pose : Pose.Lerp(_previousPose, _pose, progress);
        if (pose != _shownPose)
            Show(pose);
    }

    private void Show(Pose pose)
    {
        _shownPose = pose;
        if (!_waitsToShow)
            ToShow.Add(this);
        _waitsToShow = true;
    }

    private void MoveTransform()
    {
        _waitsToShow = false;
        _showing = this;
        ApplyToTransform(_shownPose);
        _showing = null;
    }

    private void ApplyToTransform(Pose pose)
    {
        var transform = Transform;
        var depth = transform.Position.Z;
        var turn = Pose.Turn(Pose.Of(transform).Radians, pose.Radians);
        var rotation = transform.LocalRotation;
        if (MathF.Abs(turn) > 1e-6f)
        {
            var mirrored = transform.Parent is { } parent && parent.World2D.GetDeterminant() < 0f;
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, mirrored ? -turn : turn);
            rotation = Quaternion.Normalize(spin * rotation);
        }
        var position = new Vector3(pose.Position, depth);
        transform.SetLocalPose(rotation, transform.Parent?.InverseTransformPoint(position) ?? position);
    }

    private void Teleport(Pose pose)
    {
        if (!IsInWorld)
        {
            ApplyToTransform(pose);
            return;
        }

        JumpTo(pose);
        Show(pose);
        MoveTransforms();
    }

    private void TakePoseFromTransform()
    {
        _transformMoved = false;
        _shownPose = Pose.Of(Transform, out var world);
        _previousPose = _shownPose;
        _shape = ShapeIn(_shownPose, world);
        (_form, _flipped) = (FormOf(world), Transform.LocalScale.Y < 0f);
        JumpTo(_shownPose);
    }

    private void FollowTransform()
    {
        if (!_transformMoved)
            return;
        _transformMoved = false;
        if (!IsInWorld)
            return;

        var seen = Pose.Of(Transform, out var world);
        if (FormChanged(world))
        {
            ShapeReadings++;
            var shape = ShapeIn(seen, world);
            if (Vector4.DistanceSquared(shape, _shape) > ShapeTolerance * ShapeTolerance)
                (_shape, Reshapes) = (shape, Reshapes + 1);
        }

        var shifted = Vector2.Distance(seen.Position, _shownPose.Position) > (Interpolate ? seen.Tolerance : 0f);
        var turn = Pose.Turn(_shownPose.Radians, seen.Radians);
        var turned = MathF.Abs(turn) > 1e-4f;
        if (!shifted && !turned)
            return;

        _shownPose = new Pose(seen.Position, _shownPose.Radians + turn);
        JumpTo(new Pose(shifted ? seen.Position : _pose.Position, turned ? _shownPose.Radians : _pose.Radians));
    }

    private static Vector4 ShapeIn(Pose pose, Matrix3x2 world)
    {
        var frame = pose.FrameOf(world);
        return new Vector4(frame.M11, frame.M12, frame.M21, frame.M22);
    }

    // The axes' squared lengths, how far they lean together and which way round they are fix the shape up to a turn.
    // A scale below zero on the up axis turns the pose half round with the same world matrix, so it is kept beside them.
    // Without a readable up axis the turn comes from elsewhere, and the shape is always read again.
    private bool FormChanged(Matrix3x2 world)
    {
        var form = FormOf(world);
        var flipped = Transform.LocalScale.Y < 0f;
        var tolerance = FormTolerance * (form.X + form.Y);
        if (
            form.Y >= Pose.ShortestUp
            && flipped == _flipped
            && Vector4.DistanceSquared(form, _form) <= tolerance * tolerance
        )
            return false;
        (_form, _flipped) = (form, flipped);
        return true;
    }

    private static Vector4 FormOf(Matrix3x2 world)
    {
        var (x, y) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        return new Vector4(x.LengthSquared(), y.LengthSquared(), Vector2.Dot(x, y), world.GetDeterminant());
    }

    private void JumpTo(Pose pose)
    {
        if (pose.Position != _pose.Position)
            _previousPose = _previousPose with { Position = pose.Position };
        if (pose.Radians != _pose.Radians)
            _previousPose = _previousPose with { Radians = pose.Radians };
        Solver.Teleport(pose);
        if (Type == BodyType.Dynamic || Solver.FixtureList.Count > 0)
            Solver.Awake = true;
        SetPose(pose);
    }

    private void SetPose(Pose pose)
    {
        _pose = pose;
        var matrix = pose.Matrix;
        foreach (var collider in _colliders)
            collider.Place(matrix);
    }
}
